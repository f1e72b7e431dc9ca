using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>Registers the achievement list popup and its pictures.</summary>
public sealed class AchievementsContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        AchievementSprites.Register(book);
        foreach (var sprite in book.All) resources.AddSprite(sprite);
        resources.AddTemplate(AchievementNames.PopupPath, AchievementsTemplate.Build);
    }
}
