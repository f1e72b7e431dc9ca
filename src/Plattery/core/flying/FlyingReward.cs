using System.Numerics;
using Plattery.Engine;

namespace Plattery.Core.Flying;

/// <summary>Coins and gems that fly from a popup to the map's top menu counters.</summary>
public static class FlyingReward
{
    /// <summary>Creates an effect template at a source object, under the UI root, aimed at a counter of the top menu.</summary>
    public static void Launch(string template, GameObject? source, IMapTopMenu? menu, string targetPath)
    {
        if (source is null) return;
        var from = source.Position;
        var effect = Resources.Instantiate(template);
        if (effect is null) return;
        effect.Position = new Vector3(from.X, from.Y, -100);
        effect.SetParent(UiRoot.Find(), worldPositionStays: false);
        effect.Position = from;
        effect.LocalScale = Vector3.One;
        AimAt(effect, menu, targetPath);
    }

    /// <summary>Gives the star effect on the effect's first child its target in the top menu.</summary>
    public static void AimAt(GameObject effect, IMapTopMenu? menu, string targetPath)
    {
        var star = effect.FirstChild?.GetComponent<StarEffect>();
        if (star is not null) star.target = menu?.GameObject.Find(targetPath);
    }
}
