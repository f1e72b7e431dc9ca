using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Flow.LevelEnd;
using Plattery.Level;
using Plattery.Platform;

namespace Plattery.Tests.Flow;

/// <summary>The figures of the level of restaurant 1 that a test plays.</summary>
public sealed record TestLevel(int Level = 1, int Star1 = 100, int Star2 = 200, int Star3 = 300,
    int Time = 0, int Customers = 5, int Type = 1, int Gems = 2, int Patience = 40)
{
    /// <summary>Gives the level's catalogue entry this level's figures.</summary>
    public LevelDB Apply(LevelDB entry)
    {
        entry.star1 = Star1;
        entry.star2 = Star2;
        entry.star3 = Star3;
        entry.levelTime = Time;
        entry.customerNbr = Customers;
        entry.levelType = Type;
        entry.gems = Gems;
        entry.customerWaitingTime = Patience;
        return entry;
    }
}

/// <summary>
/// The real level scene of restaurant 1 with a chosen level, started from its mission popup: the level
/// driver, the top bar, the popups and the four order places with their coin piles.
/// </summary>
public sealed class FlowFixture
{
    public const string Scene = "Restaurant1";

    public FlowFixture(TestLevel level, int seed = 1)
    {
        Host = LevelStart.Restaurant(1, level.Level, seed, new Dictionary<string, int> { ["infiniteLivesGiven"] = 1 }, level.Apply);
        Assert.True(Host.Tap("Canvas/MissionPopup/Start"));
        Host.StepFrames(1);
    }

    public HeadlessHost Host { get; }
    public ILivesService Lives => PlatformServices.Lives!;
    public RestaurantManager Manager => RestaurantManager.instance!;
    public GameTopBar TopBar => GameTopBar.instance!;
    public LevelEndPopups Popups => new(Manager._gameWin!, Manager._gameLose!, Manager._CusBuyTime!, Manager.popupPause!);
    public CoinsEffect[] Piles => Manager.OrderPlace.Select(p => p.Coins!.GetComponent<CoinsEffect>()!).ToArray();
    public GameObject Canvas => Manager.GameObject;

    public static string PilePath(int place) => "Canvas/OrderPlaces/OrderPlace" + (place + 1) + "/Coins";

    /// <summary>Lays a pile at an order place worth the given coins, as a paying customer does.</summary>
    public CoinsEffect Pay(int place, int coins, int tip = 0, bool automatically = false)
    {
        var pile = Piles[place];
        pile.coinValue = coins;
        pile.bonusValue = tip;
        pile.GetAutomatically = automatically;
        Manager.OrderPlace[place].customerInPlace = true;
        pile.GameObject.SetActive(true);
        return pile;
    }

    /// <summary>Spends lives from a full stock, as played levels do.</summary>
    public void SetLives(int lives)
    {
        Lives.FillLives();
        while (Lives.CurrentLives > lives) Lives.ConsumeLife();
    }

    /// <summary>Plays on until the condition holds, at most the given seconds of game time; true when it held.</summary>
    public bool PlayUntil(Func<bool> condition, double seconds = 120)
    {
        for (double t = 0; t < seconds && !condition(); t += Host.FrameTime) Host.StepFrames(1);
        return condition();
    }

    public void Show(GameObject popup)
    {
        popup.SetActive(true);
        Host.StepFrames(1);
    }
}
