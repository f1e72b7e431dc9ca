using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Level.Keys;

/// <summary>
/// Small key caps at the upper left corner of each keyed part of the kitchen, shown while the key-hint
/// setting is on or the hint key is held, and only on parts that are out.
/// </summary>
public sealed class KeyCaps : Component
{
    public const string CapSprite = "Keys/cap";
    public const float CapSize = 40;

    public LevelKeys? keys;

    private readonly List<(GameObject Cap, GameObject Target)> caps = new();

    protected override void Update()
    {
        if (keys is null) return;
        if (caps.Count == 0 && keys.Keyed.Count > 0) BuildCaps();
        bool hints = Accessibility.KeyHints || EngineRuntime.Current.Input.HintKeyHeld;
        foreach (var (cap, target) in caps)
        {
            bool show = hints && target.ActiveInHierarchy;
            if (cap.ActiveSelf != show) cap.SetActive(show);
            if (show) cap.LocalPosition = Corner(target);
        }
    }

    private void BuildCaps()
    {
        foreach (var (key, target) in keys!.Keyed.OrderBy(k => k.Key))
        {
            var cap = UiKit.Picture(GameObject, "Key" + key, CapSprite, 0, 0, CapSize, CapSize).GameObject;
            UiKit.Label(cap, "Label", key.ToString(), 28, 0, 2, CapSize, CapSize, UiKit.Ink);
            cap.SetActive(false);
            caps.Add((cap, target));
        }
    }

    /// <summary>The upper left corner of the target, where the cap sits a little inside it.</summary>
    private static Vector3 Corner(GameObject target)
    {
        var size = target.Size * new Vector2(target.WorldScale.X, target.WorldScale.Y) / 2f;
        float inset = CapSize / 2f / WorldUnits.PixelsPerUnit;
        return new Vector3(target.Position.X - size.X + inset, target.Position.Y + size.Y - inset, 0f);
    }
}
