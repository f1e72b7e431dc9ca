using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.TopMenu;

namespace Plattery.Offers.Social;

/// <summary>
/// The map's more-games button. Each time it is created it counts the visit; from the fourth visit on, three
/// visits in ten open the promotion by themselves, unless the player has asked for none.
/// </summary>
public sealed class CrossPromoBtn : Component
{
    public const string ShownKey = "ShowMoreGames";
    public const string ClickedKey = "ShowMoreGamesBtnClicked";
    public const int VisitsBeforePromotion = 3;
    public const float PromotionChance = 0.3f;

    public string CrossPopupToShow = SocialNames.PromotionPath;

    /// <summary>The chance draw from 0 to 1; tests replace it.</summary>
    public static Func<float> Draw { get; set; } = () => GameRandom.Value;

    protected override void Start()
    {
        int visits = Prefs.GetInt(ShownKey) + 1;
        Prefs.SetInt(ShownKey, visits);
        Prefs.Save();
        if (visits > VisitsBeforePromotion && Prefs.GetInt(ClickedKey) <= 0 && Draw() < PromotionChance)
            MapOpenings.Ask(MapOpenings.CrossPromotion, OpenPromotion);
    }

    public void showPopup() => OpenPromotion();

    private GameObject? OpenPromotion()
    {
        var card = UiRoot.Open(CrossPopupToShow);
        card?.GetComponent<CrossPromotion>()?.ShowNext();
        return card;
    }

    /// <summary>The button itself: the player asks for the promotion.</summary>
    public void Press()
    {
        SoundManager.instance.SoundButtonClick();
        showPopup();
    }
}
