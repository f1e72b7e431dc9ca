/*
 * Builds the four popups of a level scene once, under one canvas, and hands them back for the
 * level driver to activate. Each builder takes an inactive root from Hidden, adds the popup's
 * component, fills its public fields and binds the buttons to its methods. The fields must be
 * filled before activation, because GameWin, GameLost and PauseGame read them in OnEnable or
 * Start. StarRow and Results build the pieces that the result screens use.
 */
using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Flow.LevelEnd;

/// <summary>The popups a level driver activates at the end of a level or on pause.</summary>
public sealed record LevelEndPopups(GameObject Win, GameObject Lose, GameObject BuyTime, GameObject Pause);

/// <summary>The win, lose, extra-time and pause popups of a level scene, built inactive under the UI root.</summary>
public static class LevelEndLayout
{
    /// <summary>
    /// Shared by the win and lose screens, so their button rows sit at the same height.
    /// </summary>
    private const float ButtonsY = -300;

    /// <summary>
    /// The record's four members have the same type, so a swapped argument would still compile;
    /// keep this order in step with LevelEndPopups.
    /// </summary>
    public static LevelEndPopups BuildPopups(GameObject canvas) => new(Win(canvas), Lose(canvas), BuyTime(canvas), Pause(canvas));

    public static GameObject Win(GameObject canvas)
    {
        var root = Hidden(canvas, "GameWin", "LEVEL COMPLETE!", 1100, 860, out var panel);
        var win = root.AddComponent<GameWin>();
        // The array order is the order of appearance: GameWin lights index 0 first, then 1, then
        // 2.
        win.Star = StarRow(panel, 205);
        win.Results = Results(panel);
        win.LevelType = FlowUi.LevelTypeIcons(panel, "LevelType", -460, 340, 90);
        win.DoubleCoinsBtn = FlowUi.Button(panel, "DoubleCoins", "UI/button_orange", "x2 COINS", 0, ButtonsY, win.DoubleCoins);
        // GameWin.Start shows the button, and HandleShowResult hides it once the coins are
        // doubled, so one win is doubled once.
        win.DoubleCoinsBtn.SetActive(false);
        FlowUi.Button(panel, "Replay", "UI/button_blue", "REPLAY", -340, ButtonsY, win.Replay);
        FlowUi.Button(panel, "Next", "UI/button_green", "NEXT", 340, ButtonsY, win.GoNext);
        return root;
    }

    public static GameObject Lose(GameObject canvas)
    {
        var root = Hidden(canvas, "GameLost", "LEVEL FAILED", 1100, 860, out var panel);
        var lost = root.AddComponent<GameLost>();
        // Must be set before the popup is activated: OnEnable sets the volume on this source and
        // Start plays the lose clip through it. With null, the screen stays silent.
        lost.audio = root.AddComponent<AudioSource>();
        // Matches the single life that GameLost.Start consumes.
        FlowUi.LifeCost(panel, 0, 215, "-1");
        // The same block as on the win screen, but GameLost calls only Show, with "0" for gems, so
        // the wallet credit stays hidden here.
        lost.Results = Results(panel);
        lost.LevelType = FlowUi.LevelTypeIcons(panel, "LevelType", -460, 340, 90);
        FlowUi.Button(panel, "Map", "UI/button_orange", "MAP", -220, ButtonsY, lost.BackMap);
        FlowUi.Button(panel, "Replay", "UI/button_green", "REPLAY", 220, ButtonsY, lost.Replay);
        return root;
    }

    public static GameObject BuyTime(GameObject canvas)
    {
        var root = Hidden(canvas, "CustomerBuyTime", "ALMOST THERE!", 1000, 760, out var panel);
        var offer = root.AddComponent<CustomerBuyTime>();
        offer.LevelTypeContainer = FlowUi.LevelTypeIcons(panel, "LevelTypeContainer", 0, 200, 110);
        var goal = UiKit.Node(panel, "GoalRow", 0, 70, 500, 100);
        UiKit.Picture(goal, "Coin", "UI/coin", -170, 0, 90, 90);
        offer.Goal = UiKit.Label(goal, "Goal", "0/0", 72, 50, 0, 340, 90, FlowUi.Gold, outline: true);
        UiKit.Label(panel, "Ask", "Keep cooking a little longer?", 36, 0, -25, 800, 50);
        offer.WatchVideo = FlowUi.Button(panel, "WatchVideo", "UI/button_blue", "5-SEC BREAK", -220, -150, offer.ShowRewardedVideo, 400, 104);
        offer.LoseGame = FlowUi.Button(panel, "LoseGame", "UI/button_red", "GIVE UP", -220, -150, offer.LoseAndHide, 400, 104);
        // Shares its position and size with WatchVideo, so it starts hidden; with both active, one
        // would cover the other.
        offer.LoseGame.SetActive(false);
        // The button's own text is empty because its face is put together below from a label, a
        // coin and an amount, side by side.
        offer.BuyTime = FlowUi.Button(panel, "BuyTime", "UI/button_green", "", 220, -150, offer.BuyGemAndContinue, 400, 104);
        UiKit.Label(offer.BuyTime, "Label", "CONTINUE", 34, -62, 4, 200, 50, Color.White, outline: true);
        UiKit.Picture(offer.BuyTime, "Coin", "UI/coin", 64, 4, 42, 42);
        UiKit.Label(offer.BuyTime, "CustomerCostGems", "300", 32, 122, 4, 70, 50, Color.White, outline: true);
        offer.Gain = UiKit.Label(panel, "Gain", "", 28, 220, -235, 420, 40, UiKit.Ink.WithAlpha(0.75f));
        // Closing counts as giving up: it runs the same method as the GIVE UP button.
        FlowUi.Button(panel, "Close", "UI/close", "", 460, 340, offer.LoseAndHide, 90, 90);
        return root;
    }

    public static GameObject Pause(GameObject canvas)
    {
        var root = Hidden(canvas, "PauseGame", "PAUSED", 820, 700, out var panel);
        var pause = root.AddComponent<PauseGame>();
        // Limits the pop-in to the panel. Left null, PauseGame would animate the whole popup
        // instead.
        pause.Panel = panel;
        FlowUi.Button(panel, "Continue", "UI/button_green", "CONTINUE", 0, 120, pause.ContinueGame, 420, 110);
        FlowUi.Button(panel, "Replay", "UI/button_blue", "REPLAY", 0, -15, pause.replayLevel, 420, 110);
        // Only opens the leave confirmation, whereas REPLAY takes its life directly, without
        // asking.
        FlowUi.Button(panel, "Map", "UI/button_orange", "MAP", 0, -150, pause.goToMap, 420, 110);
        UiKit.Label(panel, "Note", "Replaying or leaving costs a life.", 28, 0, -245, 700, 40, FlowUi.Muted);
        return root;
    }

    private static GameObject Hidden(GameObject canvas, string name, string title, float w, float h, out GameObject panel)
    {
        var root = UiKit.Popup(canvas, name, title, w, h, out panel);
        // Keeps the popup out of sight until the driver activates it; GameLost, for one, takes a
        // life in Start, which must not happen while the level is being built.
        root.SetActive(false);
        return root;
    }

    /// <summary>Three empty star slots; the lit stars over them are what the win screen shows one by one.</summary>
    private static GameObject[] StarRow(GameObject panel, float y)
    {
        var stars = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            bool middle = i == 1;
            // For y = 205 the outer stars are 150 wide at (-200, 205) and (200, 205), and the
            // middle one is 190 wide at (0, 230).
            float size = middle ? 190 : 150, x = (i - 1) * 200, sy = y + (middle ? 25 : 0);
            var slot = UiKit.Picture(panel, "StarSlot" + (i + 1), "UI/star_off", x, sy, size, size);
            // The lit star is a child at the slot's centre with the slot's size, so it covers the
            // empty star when shown and leaves it visible while hidden.
            stars[i] = UiKit.Picture(slot.GameObject, "Star", "UI/star_on", 0, 0, size, size).GameObject;
            stars[i].SetActive(false);
        }
        return stars;
    }

    /// <summary>The level's coins large under the stars, and the other results in two rows of three.</summary>
    private static LevelResultTexts Results(GameObject panel)
    {
        var block = UiKit.Node(panel, "Results", 0, 0, 1000, 320);
        var total = UiKit.Node(block, "Coins", 0, 70, 420, 90);
        UiKit.Picture(total, "Icon", "UI/coin", -150, 0, 86, 86);
        // Show writes the level's coins to both txtCoins and coinsLevel. The counters stand in
        // columns at x -330, 0 and 330, on rows at y -40 and -140.
        var results = new LevelResultTexts
        {
            txtCoins = UiKit.Label(total, "Value", "0", 76, 40, 0, 300, 90, FlowUi.Gold, TextAlign.Left, outline: true),
            coinTips = FlowUi.Counter(block, "Tips", "UI/coin", "TIPS", -330, -40),
            clientServed = FlowUi.Counter(block, "Served", "UI/heart", "SERVED", 0, -40),
            txtXP = FlowUi.Counter(block, "Xp", "UI/xp", "EXPERIENCE", 330, -40),
            txtGems = FlowUi.Counter(block, "Gems", "UI/gem", "GEMS", -330, -140),
            coinsLevel = FlowUi.Counter(block, "LevelCoins", "UI/icon_coins", "LEVEL COINS", 0, -140),
            coinsGlobal = FlowUi.Counter(block, "Wallet", "UI/coin", "WALLET", 330, -140),
        };
        // Has to come after the initializer, which creates the "Wallet" counter that is looked up
        // here by name.
        results.walletCredit = UiKit.Label(block.Find("Wallet")!, "Credit", "+0", 30, 120, 26, 140, 32, FlowUi.Credit, TextAlign.Left, outline: true);
        // ShowCredit turns it on only for more than 0 coins, so a win without coins shows no "+0".
        results.walletCredit.GameObject.SetActive(false);
        return results;
    }
}
