/*
 * Hands the achievement pictures to the resource registry and files the popup's builder under its
 * path, ready for the trophy button to open.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Map.Achievements;

/// <summary>Registers the achievement list popup and its pictures.</summary>
public sealed class AchievementsContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, AchievementSprites.Register);
        resources.AddTemplate(AchievementNames.PopupPath, AchievementsTemplate.Build);
    }
}
