using System.Numerics;
using Plattery.Engine;

namespace Plattery.Content.Ui;

/// <summary>
/// Shows a short tip beside the pointer once it has rested on a picture without words (a level-type icon, a
/// booster, the gems or the lives) for <see cref="RestSeconds"/>. A picture under a popup's dimmer gets none.
/// </summary>
public sealed class HoverTips : Component
{
    public const float RestSeconds = 0.5f;
    public const string TipRoot = "Tooltip";
    public const string BackSprite = "UI/tooltip_back";

    private const float TextSize = 26;

    /// <summary>About how wide a letter of the tip's plain text is, for its size.</summary>
    private const float TipLetterShare = 0.53f;

    private Tooltip[] tips = Array.Empty<Tooltip>();
    private Vector2 lastPoint = new(float.NaN);
    private Tooltip? resting;
    private double restStart;
    private GameObject? shown;
    private Text? label;

    /// <summary>The tip that shows now, if any.</summary>
    public string? Shown => shown is { ActiveSelf: true } ? label?.Value : null;

    // The tip is made with the scene, hidden, so that the first rest on a picture in play makes nothing.
    protected override void Awake()
    {
        tips = TooltipFile.Load();
        MakeTip();
    }

    protected override void OnDestroy()
    {
        if (shown.IsAlive()) GameObject.Destroy(shown);
    }

    protected override void Update()
    {
        var pointer = EngineRuntime.Current.Pointer;
        if (pointer.Position != lastPoint)
        {
            lastPoint = pointer.Position;
            var under = pointer.IsDown ? null : TipAt(pointer);
            if (under != resting)
            {
                resting = under;
                restStart = Time.RealTime;
                Hide();
            }
        }
        if (resting is not null && shown is not { ActiveSelf: true } && Time.RealTime - restStart >= RestSeconds) Show(resting, pointer.Position);
    }

    /// <summary>The tip of the topmost picture with one under the pointer, unless something tappable of another group lies over it.</summary>
    private Tooltip? TipAt(PointerRouter pointer)
    {
        var world = PointerRouter.CanvasToWorld(pointer.Position);
        Tooltip? found = null;
        GameObject? at = null;
        var roots = EngineRuntime.Current.Roots;
        for (int i = 0; i < roots.Count; i++) Visit(roots[i], world, ref found, ref at);
        if (found is null || at is null) return null;
        var target = pointer.TargetAt(pointer.Position);
        // A target of the picture's own group (the counter's pill, the button it sits on) does not hide it; a popup's dimmer does.
        return target is null || IsWithin(at, target.GameObject) || IsWithin(target.GameObject, at.Parent ?? at) ? found : null;
    }

    private void Visit(GameObject node, Vector2 world, ref Tooltip? found, ref GameObject? at)
    {
        if (!node.ActiveSelf || node.IsDestroyed || node.Name == TipRoot) return;
        if (node.GetComponent<Image>() is { Enabled: true } image && Contains(node, world)
            && TooltipFile.For(tips, image.Sprite, node) is { } tip)
        {
            found = tip;
            at = node;
        }
        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], world, ref found, ref at);
    }

    private static bool Contains(GameObject node, Vector2 world)
    {
        var half = node.Size * new Vector2(MathF.Abs(node.WorldScale.X), MathF.Abs(node.WorldScale.Y)) / 2f;
        var centre = node.Position;
        return half.X > 0 && half.Y > 0 && MathF.Abs(world.X - centre.X) <= half.X && MathF.Abs(world.Y - centre.Y) <= half.Y;
    }

    private static bool IsWithin(GameObject node, GameObject ancestor)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>The tip below and right of the pointer, kept inside the canvas; on its own root so it lies over every popup.</summary>
    private void Show(Tooltip tip, Vector2 canvas)
    {
        if (!shown.IsAlive()) MakeTip();
        float width = tip.Text.Length * TextSize * TipLetterShare + 36;
        label!.Value = tip.Text;
        label.GameObject.Size = new Vector2(width / WorldUnits.PixelsPerUnit, 0.4f);
        shown!.Size = new Vector2(width / WorldUnits.PixelsPerUnit, 0.52f);
        float x = Math.Clamp(canvas.X + 24 + width / 2, width / 2 + 8, 1920 - width / 2 - 8);
        float y = Math.Clamp(canvas.Y + 56, 34, 1080 - 34);
        shown.LocalPosition = new Vector3(PointerRouter.CanvasToWorld(new Vector2(x, y)), 0f);
        shown.SetActive(true);
    }

    private void MakeTip()
    {
        shown = new GameObject(TipRoot);
        shown.SetParent(null);
        shown.AddComponent<Image>().Sprite = BackSprite;
        label = UiKit.Label(shown, "Label", "", TextSize, 0, 0, 0, 40, Color.White);
        shown.SetActive(false);
    }

    private void Hide()
    {
        if (shown.IsAlive()) shown!.SetActive(false);
    }
}
