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
        var burst = root.AddComponent<ParticleEffect>();
        burst.Sprite = "UI/sparkle";
        burst.BurstCount = 14;
        burst.Speed = 2.6f;
        burst.Lifetime = 0.7f;
        burst.ParticleSize = 0.22f;
        burst.StartColor = new Color(255, 244, 170);
        burst.EndColor = new Color(255, 170, 40, 0);
        burst.PlayOnEnable = true;
        root.AddComponent<SelfDestruct>().seconds = 1f;
        return root;
    }
}
