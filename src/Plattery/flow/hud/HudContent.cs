using Plattery.Content.Art;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Flow.Hud;

/// <summary>Registers the top bar's pictures and the star burst of a star it lights.</summary>
public sealed class HudContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, HudSprites.Register);
        resources.AddTemplate(HudNames.StarParticles, StarParticles);
    }

    private static GameObject StarParticles()
    {
        var root = UiKit.Node(null, "StarParticles");
        UiKit.Sparkles(root, 14, 2.6f, 0.7f, 0.22f);
        root.AddComponent<SelfDestruct>().seconds = 1f;
        return root;
    }
}
