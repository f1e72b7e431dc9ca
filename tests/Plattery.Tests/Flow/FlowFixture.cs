using System.Numerics;
using Plattery.Content.Scenes;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow;
using Plattery.Level;
using Plattery.Platform;

namespace Plattery.Tests.Flow;

/// <summary>The level the next scene load plays: one catalogue entry and the stored current level.</summary>
public sealed record TestLevel(int Level = 1, int Star1 = 100, int Star2 = 200, int Star3 = 300,
    int Time = 0, int Customers = 5, int Type = 1, int Gems = 2)
{
    /// <summary>Makes this the current level of restaurant 1 in a fresh catalogue.</summary>
    public void Use()
    {
        GameLevelsDB.Catalogue = LevelCatalogue.Load();
        var entry = GameLevelsDB.Catalogue[0].levelDB[Level - 1];
        entry.star1 = Star1;
        entry.star2 = Star2;
        entry.star3 = Star3;
        entry.levelTime = Time;
        entry.customerNbr = Customers;
        entry.levelType = Type;
        entry.gems = Gems;
        Prefs.SetInt("currentRestaurant", 1);
        Prefs.SetInt("currentRestaurantLevel", Level);
    }
}

/// <summary>
/// A small level scene: the UI root with a level driver, the real top bar and popups, four order places
/// with their coin piles, and a "Restaurant1" stand-in scene to replay into.
/// </summary>
public sealed class FlowFixture
{
    public const string Scene = "FlowLevel";

    public FlowFixture(TestLevel level, int seed = 1)
    {
        Prefs.UseMemory();
        TutorialController.isTutorial = false;
        PlatformServices.RewardedVideo = new LocalRewardedVideoService();
        PlatformServices.UseLocal();
        level.Use();
        Host = PlatteryGame.CreateHeadless(seed);
        Host.Runtime.Scenes.Register(Scene, Build);
        Host.Runtime.Scenes.Load(Scene);
        LevelsSet.LoadLevel();
        GameSetting._gameState = GameSetting.GameState.isPlaying;
        Host.StepFrames(1);
    }

    public HeadlessHost Host { get; }
    public ILivesService Lives => PlatformServices.Lives!;
    public RestaurantManager Manager { get; private set; } = null!;
    public GameTopBar TopBar { get; private set; } = null!;
    public LevelEndPopups Popups { get; private set; } = null!;
    public CoinsEffect[] Piles { get; private set; } = Array.Empty<CoinsEffect>();

    public GameObject Canvas => Manager.GameObject;

    private void Build(SceneContents scene)
    {
        var canvas = new GameObject("Canvas") { Tag = "Canvas" };
        Manager = canvas.AddComponent<RestaurantManager>();
        TopBar = LevelHud.BuildTopBar(canvas);
        var places = new List<OrderPlace>();
        var piles = new List<CoinsEffect>();
        for (int i = 0; i < 4; i++)
        {
            var place = new GameObject("OrderPlace" + i, canvas) { LocalPosition = new Vector3(LevelLayout.OrderPlaceX[i] / 100f, 1.5f, 0) };
            var orderPlace = place.AddComponent<OrderPlace>();
            var pile = new GameObject("Coins", place) { Tag = "Coins", Size = new Vector2(1.2f, 0.8f), LocalPosition = new Vector3(0, -1.7f, 0) };
            var coins = pile.AddComponent<CoinsEffect>();
            coins.id = i;
            coins.GameTopbar = TopBar.GameObject;
            pile.AddComponent<Button>().OnClick(coins.DestroyCoins);
            pile.SetActive(false);
            orderPlace.Coins = pile;
            places.Add(orderPlace);
            piles.Add(coins);
        }
        Popups = LevelHud.BuildPopups(canvas);
        Manager.OrderPlace = places.ToArray();
        Manager._gameWin = Popups.Win;
        Manager._gameLose = Popups.Lose;
        Manager._CusBuyTime = Popups.BuyTime;
        Manager.popupPause = Popups.Pause;
        Piles = piles.ToArray();
        scene.Add(canvas);
    }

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

    public void Show(GameObject popup)
    {
        popup.SetActive(true);
        Host.StepFrames(1);
    }

    public List<string> CaptureLog()
    {
        var lines = new List<string>();
        Log.Written += (_, line) => lines.Add(line);
        return lines;
    }
}
