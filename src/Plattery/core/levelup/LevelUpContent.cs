using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Core.LevelUp;

/// <summary>Registers the level-up popup and its badge.</summary>
public sealed class LevelUpContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, LevelUpSprites.Register);
        resources.AddTemplate(LevelUpReward.PopupPath, LevelUpTemplate.Build);
    }
}
