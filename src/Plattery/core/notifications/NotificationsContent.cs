using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Core.Notifications;

/// <summary>Registers the notification banner and its picture.</summary>
public sealed class NotificationsContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, BannerSprites.Register);
        resources.AddTemplate(NotificationBanner.TemplatePath, NotificationBannerTemplate.Build);
    }
}
