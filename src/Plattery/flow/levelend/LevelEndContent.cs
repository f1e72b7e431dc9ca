/*
 * Supplies builders for three popups under the paths that GameLost, PauseGame and GameWin define
 * and open through UiRoot.Open. Each builder makes a popup, adds the component that holds its
 * behaviour, then binds the buttons to that component's methods, so the component has to exist
 * before the buttons do. The closing buttons destroy the popup, so these popups are built from
 * their template rather than hidden and shown again.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Flow.LevelEnd;

/// <summary>The small popups of the level end and the pause: lives refill, leave confirmation, rating prompt and the win offer.</summary>
public sealed class LevelEndContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        resources.AddTemplate(GameLost.LifeRefillPath, LifeRefill);
        resources.AddTemplate(PauseGame.LeaveConfirmationPath, LeaveConfirmation);
        resources.AddTemplate(GameWin.RatingPromptPath, RatingPrompt);
    }

    private static GameObject LifeRefill()
    {
        var root = UiKit.PopInPopup(null, "LifeInGame", "OUT OF LIVES", 980, 640, out var panel);
        var popup = root.AddComponent<LifeInGame>();
        FlowUi.LifeCost(panel, 0, 120, "0");
        UiKit.Label(panel, "Offer", "Refill all your lives for", 36, 0, -5, 700, 50);
        var price = UiKit.Node(panel, "Price", 0, -75, 300, 80);
        UiKit.Picture(price, "Coin", "UI/coin", -90, 0, 72, 72);
        // Start in LifeInGame writes this label again from the same constant that PayForRefill
        // charges, so the price shown and the price taken agree.
        popup.coins = UiKit.Label(price, "Coins", GameConstant.LIFE_COINS_COST.ToString(), 60, 40, 0, 200, 76, FlowUi.Gold, outline: true);
        FlowUi.Button(panel, "Refill", "UI/button_blue", "REFILL", -220, -195, popup.buyLives, 400);
        FlowUi.Button(panel, "RefillAndPlay", "UI/button_green", "REFILL & PLAY", 220, -195, popup.buyLivesAndResetLevel, 400);
        UiKit.CornerClose(panel, 980, 640, 90, popup.closePopup);
        return root;
    }

    private static GameObject LeaveConfirmation()
    {
        var root = UiKit.PopInPopup(null, "LoseLifeMessage", "LEAVE THE LEVEL?", 860, 600, out var panel);
        var popup = root.AddComponent<LoseLifeMessage>();
        FlowUi.LifeCost(panel, 0, 95, "-1");
        UiKit.Label(panel, "Warning", "Leaving now costs you a life.", 36, 0, -40, 700, 50);
        // The life is taken in goToMap of this popup, not when the pause popup opens it, so STAY
        // costs nothing.
        FlowUi.Button(panel, "Leave", "UI/button_red", "LEAVE", -170, -190, popup.goToMap);
        FlowUi.Button(panel, "Stay", "UI/button_green", "STAY", 170, -190, popup.closePopup);
        return root;
    }

    private static GameObject RatingPrompt()
    {
        var root = UiKit.PopInPopup(null, "RateUs", "ENJOYING PLATTERY?", 900, 640, out var panel);
        var popup = root.AddComponent<RateUs>();
        for (int i = 0; i < 5; i++)
        {
            // The five stars stand at x -240, -120, 0, 120 and 240; the middle one (i = 2) gets y
            // 96 where the others get 110.
            var star = UiKit.Picture(panel, "Star" + (i + 1), "UI/star_on", -240 + i * 120, 110 - (i == 2 ? 14 : 0), 110, 110);
            var pop = star.GameObject.AddComponent<PopIn>();
            pop.from = 0.1f;
            pop.duration = 0.3f;
            // Staggers the stars: the delays run 0, 0.08, 0.16, 0.24 and 0.32.
            pop.delay = 0.08f * i;
        }
        UiKit.Label(panel, "Ask", "Tap RATE and tell us on the store!", 34, 0, -10, 760, 50);
        FlowUi.Button(panel, "Rate", "UI/button_green", "RATE", 170, -125, popup.rateApp);
        FlowUi.Button(panel, "Later", "UI/button_blue", "LATER", -170, -125, popup.closePopup);
        // Clearing the image's colour leaves a clickable area with no visible face. The button
        // must carry an Image, or this line fails on null.
        FlowUi.Button(panel, "NoThanks", "UI/white", "", 0, -225, popup.hateApp, 260, 44).GetComponent<Image>()!.Color = Color.Clear;
        // Finds the button by the name given just above, so the two strings must change together.
        UiKit.Label(panel.Find("NoThanks")!, "Label", "No, thanks", 28, 0, 0, 260, 40, FlowUi.Muted);
        return root;
    }
}
