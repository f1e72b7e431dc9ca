using System.Numerics;
using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>
/// What a tap that does nothing shows, so the player sees it was heard and refused: the tapped thing shakes
/// and flashes red for a moment. A cost (throwing burnt food away) floats up as "-N" where it was paid.
/// </summary>
public sealed class MoveFeedback : Component
{
    public const float ShakeSeconds = 0.35f;
    public const float FloatSeconds = 0.9f;
    public const string CostLabelName = "CostLabel";
    public const string CostLabelTemplate = "Game/CostLabel";

    /// <summary>How many cost labels can float at once without one being made in play.</summary>
    public const int CostLabelsAtOnce = 2;

    /// <summary>Tint at the height of the flash; the picture's own colour comes back as the shake settles.</summary>
    public static readonly Color Flash = new(255, 96, 88);

    private const float ShakeUnits = 0.07f;
    private const float ShakesPerSecond = 9;

    private float left;
    private Color restColor = Color.White;
    private Image? image;

    public bool Shaking => left > 0;

    /// <summary>Shakes and flashes <paramref name="target"/>; a second refusal while it shakes starts the shake over.</summary>
    public static void Refuse(GameObject target)
    {
        var feedback = target.GetComponent<MoveFeedback>() ?? target.AddComponent<MoveFeedback>();
        feedback.Begin();
    }

    /// <summary>Floats "-<paramref name="coins"/>" up from where <paramref name="at"/> stands, over everything of its screen.</summary>
    public static void Cost(GameObject at, int coins)
    {
        if (coins <= 0) return;
        var obj = Resources.Take(CostLabelTemplate, at.Root.Find(LevelLayout.FlightLayerName) ?? at.Root);
        if (obj?.GetComponent<Text>() is not { } label) return;
        label.Set($"-{coins}");
        obj.Position = at.Position + new Vector3(0, 0.3f, 0);
        obj.MoveLocalYBy(0.9f, FloatSeconds).SetEase(Ease.OutQuad);
        label.FadeTo(0, FloatSeconds).SetEase(Ease.InQuad);
    }

    /// <summary>The floating cost, taken from its pool for each throw and given back once it has faded.</summary>
    public static GameObject BuildCostLabel()
    {
        var label = UiKit.Label(null, CostLabelName, "", 54, 0, 0, 160, 70, Palette.Ui.Danger, outline: true);
        label.GameObject.AddComponent<SelfDestruct>().seconds = FloatSeconds;
        return label.GameObject;
    }

    private void Begin()
    {
        image ??= GetComponent<Image>();
        if (!Shaking && image is not null) restColor = image.Color;
        left = ShakeSeconds;
    }

    protected override void Update()
    {
        if (!Shaking) return;
        left = MathF.Max(0, left - Time.DeltaTime);
        float strength = left / ShakeSeconds;
        float phase = (ShakeSeconds - left) * ShakesPerSecond * MathF.Tau;
        // With reduced motion the refusal only flashes.
        float sway = Accessibility.ReducedMotion ? 0f : ShakeUnits;
        GameObject.AnimOffset = new Vector3(MathF.Sin(phase) * sway * strength, 0, 0);
        if (image is not null) image.Color = Color.Lerp(restColor, Flash, strength);
    }

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (!Shaking) return;
        left = 0;
        GameObject.AnimOffset = Vector3.Zero;
        if (image is not null) image.Color = restColor;
    }
}
