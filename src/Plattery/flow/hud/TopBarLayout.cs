using Plattery.Content.Ui;
using Plattery.Core.Flying;
using Plattery.Engine;
using Plattery.Flow;

namespace Plattery.Flow.Hud;

/// <summary>
/// The in-level top bar: pause, coins with their bar and the three star marks at 60, 75 and 100 percent,
/// experience, gems, the countdown or customers with their own bar, and the level-type icon.
/// </summary>
public static class TopBarLayout
{
    public const float CoinBarWidth = 380;
    private const float CoinBarX = 40;
    public static readonly float[] StarMarks = { 0.6f, 0.75f, 1f };
    public const int SectionHeight = 100;
    /// <summary>The widths of the bar's sections; each has a panel painted at its size, so its corners stay round.</summary>
    public static readonly int[] SectionWidths = { 620, 200, 130, 480, 120 };

    public static string SectionSprite(int width) => $"Flow/bar_section_{width}";

    public static GameTopBar Build(GameObject canvas, float y)
    {
        var bar = UiKit.Node(canvas, HudNames.TopBar, 0, y, 1920, 104);
        var topBar = bar.AddComponent<GameTopBar>();
        topBar.imgStarReplacer = "UI/star_on";

        FlowUi.Button(bar, "PauseButton", "UI/pause", "", -890, 0, topBar.PauseGame, 92, 92);
        BuildCoins(bar, topBar);
        BuildExperience(bar, topBar);
        BuildGems(bar, topBar);
        BuildTime(bar, topBar);
        UiKit.Picture(bar, "LevelTypeBack", SectionSprite(120), 880, 0, 120, SectionHeight);
        topBar.LevelTypeContainer = FlowUi.LevelTypeIcons(bar, "LevelTypeContainer", 880, 10, 62);
        return topBar;
    }

    /// <summary>One dark rounded section of the bar, full height, that a group of counters sits on.</summary>
    private static GameObject Section(GameObject bar, string name, float x, int width)
    {
        var section = UiKit.Node(bar, name, x, 0, width, SectionHeight);
        UiKit.Picture(section, "Back", SectionSprite(width), 0, 0, width, SectionHeight);
        return section;
    }

    private static void BuildCoins(GameObject bar, GameTopBar topBar)
    {
        var coins = Section(bar, FlyingNames.CoinsSection, -500, 620);
        UiKit.Picture(coins, FlyingNames.CoinsIcon, "UI/coin", -250, 0, 84, 84);
        topBar.txtCoins = UiKit.Label(coins, "CoinsText", "0/0", 40, CoinBarX, 18, CoinBarWidth, 46, Color.White, outline: true);
        topBar.txtTarget = UiKit.Label(coins, "TargetText", "GOAL", 22, -144, 20, 120, 30, FlowUi.Gold, TextAlign.Left, outline: true);
        topBar.CoinBar = UiKit.Bar(coins, "CoinBar", CoinBarX, -24, CoinBarWidth, 26, FlowUi.CoinFill, 0f);
        var stars = new Image[StarMarks.Length];
        for (int i = 0; i < StarMarks.Length; i++)
            stars[i] = UiKit.Picture(coins, "Star" + (i + 1), "UI/star_off",
                CoinBarX - CoinBarWidth / 2 + CoinBarWidth * StarMarks[i], -22, 50, 50);
        (topBar.imgStar1, topBar.imgStar2, topBar.imgStar3) = (stars[0], stars[1], stars[2]);
    }

    private static void BuildExperience(GameObject bar, GameTopBar topBar)
    {
        var xp = Section(bar, FlyingNames.XpSection, -70, 200);
        UiKit.Picture(xp, FlyingNames.XpIcon, "UI/xp", -55, 0, 72, 72);
        topBar.txtCoinsXP = UiKit.Label(xp, "XpText", "0", 44, 35, 0, 110, 56, Color.White, outline: true);
    }

    /// <summary>The gems the level gives on a win, as "+N" beside their icon.</summary>
    private static void BuildGems(GameObject bar, GameTopBar topBar)
    {
        var gems = Section(bar, FlyingNames.GemsSection, 110, 130);
        UiKit.Picture(gems, FlyingNames.GemsIcon, "UI/gem", -30, 0, 60, 60);
        topBar.txtGems = UiKit.Label(gems, "GemsText", "+0", 36, 32, 0, 66, 50, Color.White, outline: true);
    }

    private static void BuildTime(GameObject bar, GameTopBar topBar)
    {
        var time = Section(bar, "TimeContainer", 500, 480);
        topBar.imgTimeIcon = UiKit.Picture(time, "TimeImg", "UI/icon_timer", -190, 0, 76, 76);
        topBar.customersIcon = HudSprites.CustomersIcon;
        topBar.txtCUS_NUM = UiKit.Label(time, "CustomersText", "0", 40, 40, 18, 320, 46, Color.White, outline: true);
        topBar.imgTimeProccess = UiKit.Bar(time, "TimeBar", 40, -24, 320, 26, FlowUi.TimeFill);
    }
}
