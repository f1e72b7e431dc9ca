using System.Numerics;
using Plattery.Engine;

namespace Plattery.Core.Flying;

/// <summary>Coins, gems and experience that fly as icons from where they are earned to their counter.</summary>
public static class FlyingReward
{
    /// <summary>
    /// Sends a copy of a flying icon template, from the template's pool, under <paramref name="parent"/> at the
    /// world point <paramref name="from"/>, at its own size, aimed at <paramref name="target"/>; without a target it
    /// simply goes.
    /// </summary>
    public static void Send(string template, GameObject? parent, Vector3 from, GameObject? target)
    {
        var effect = Resources.Take(template, parent);
        if (effect is null) return;
        effect.Position = from;
        effect.LocalScale = Vector3.One;
        var star = effect.FirstChild?.GetComponent<StarEffect>();
        if (star is not null) star.target = target;
    }

    /// <summary>Sends an icon from a source object, under the UI root, to a counter of the map's top menu.</summary>
    public static void Launch(string template, GameObject? source, IMapTopMenu? menu, string targetPath)
    {
        if (source is null) return;
        Send(template, UiRoot.Find(), source.Position, menu?.GameObject.Find(targetPath));
    }
}
