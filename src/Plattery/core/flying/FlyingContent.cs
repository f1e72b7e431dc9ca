using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Core.Flying;

/// <summary>Registers the flying coin, gem and experience icons.</summary>
public sealed class FlyingContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        resources.AddTemplate(FlyingNames.CoinEffect, () => FlyingIcon("CoinEffect", "UI/coin", 64));
        resources.AddTemplate(FlyingNames.XpEffect, () => FlyingIcon("XpEffect", "UI/xp", 64));
        resources.AddTemplate(FlyingNames.GemsEffect, () => FlyingIcon("GemsEffect", "UI/gem", 64));
        resources.AddTemplate(FlyingNames.MapCoinEffect, () => FlyingIcon("MapCoinEffect", "UI/coin", 80));
    }

    /// <summary>A root that flies to the counter, with the swinging icon as its first child.</summary>
    private static GameObject FlyingIcon(string name, string sprite, float size)
    {
        var root = UiKit.Node(null, name);
        var icon = UiKit.Picture(root, "Icon", sprite, 0, 0, size, size);
        icon.GameObject.AddComponent<StarEffect>().time = 0.8f;
        return root;
    }
}
