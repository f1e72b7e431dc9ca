/*
 * Paints nothing itself: it has the core pictures gathered in a temporary sprite book, copies them
 * into the resource registry, then hands over three template builders as method references under
 * paths taken from the game classes.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Content.Core;

/// <summary>Registers the level-up popup, the loading overlay, the notification banner and their pictures.</summary>
public sealed class CoreContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        CoreSprites.Register(book);
        // The book must be filled first, since this loop copies only what it already holds.
        foreach (var sprite in book.All) resources.AddSprite(sprite);
        resources.AddTemplate(Plattery.Core.LevelUpReward.PopupPath, LevelUpTemplate.Build);
        resources.AddTemplate(Plattery.Core.SceneLoader.OverlayPath, LoadingTemplate.Build);
        resources.AddTemplate(Plattery.Core.NotificationBanner.TemplatePath, NotificationBannerTemplate.Build);
    }
}
