/*
 * Connects the social popups to the game: Register supplies their sprites, files three template
 * builders under their paths and offers this object to the platform's services as the one that
 * asks questions.
 */
using Plattery.Content.Art;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Offers.Social;

/// <summary>Registers the social popups and their pictures, and lends the local social service its question card.</summary>
public sealed class SocialContent : IGameContent, ISocialScreens
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, SocialSprites.Register);
        resources.AddTemplate(SocialNames.PopupPath, SocialTemplates.SocialPopup);
        resources.AddTemplate(SocialNames.RewardPopupPath, SocialTemplates.RewardPopup);
        resources.AddTemplate(SocialNames.PromotionPath, SocialTemplates.Promotion);
        // From here on a social service can reach Ask, which opens a SocialCard and returns at
        // once; the reply comes later through the callback.
        PlatformServices.SocialScreens = this;
    }

    public void Ask(string title, string message, string confirmLabel, Action<bool> answer) =>
        SocialCard.Open(title, message, confirmLabel, answer);
}
