/*
 * Covers the two ways to open a new truck: paying for it on its pre-play card, and winning the
 * last level of the truck before. PayForPizzaTruck sets a wallet and taps through to the pay
 * button, after which the tests check either the shortage and its store or the opened truck.
 * WinLastLevelOfFirstTruck records a win before the map opens, so the completion popup is already
 * there to inspect. The purchase key links both ways, since it tells the completion popup that the
 * truck was paid for.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Map;
using Plattery.Map.Unlock;

namespace Plattery.Tests.Map;

public class UnlockRestaurantTests
{
    private const string PayButton = "Canvas/PrePlayPopup/UnlockRestaurant/Panel/PayBtn";

    /// <summary>
    /// Returns once the pay button has been tapped, whether or not the wallet was enough; callers
    /// check the outcome. Truck 2 costs 400 gems and 5000 coins.
    /// </summary>
    private static MapFixture PayForPizzaTruck(int gems, int coins)
    {
        var map = new MapFixture(() =>
        {
            Prefs.SetInt("GlobalGems", gems);
            Prefs.SetInt("GlobalCoins", coins);
        });
        map.OpenPrePlay(2);
        Assert.True(map.Host.Tap("Canvas/PrePlayPopup/BG/TruckColumn/UnlockBtn"));
        map.Host.StepFrames(1);
        Assert.True(map.Host.Tap(PayButton));
        map.Host.StepFrames(1);
        return map;
    }

    /// <summary>
    /// 4000 coins of 5000 leaves 1000 missing and opens the coin store; 300 gems of 400 leaves 100
    /// missing and opens the gem store. With both short, the gem store opens and the note names
    /// both amounts.
    /// </summary>
    [Theory]
    [InlineData(450, 4000, MapPaths.CoinsStoreTemplate, "You need 1000 more coins")]
    [InlineData(300, 100000, MapPaths.GemsStoreTemplate, "You need 100 more gems")]
    [InlineData(0, 0, MapPaths.GemsStoreTemplate, "You need 400 more gems and 5000 more coins")]
    public void TooFewGemsOrCoinsOpensTheirStoreGemsFirstSaysWhatIsMissingAndSpendsNothing(int gems, int coins, string store, string missing)
    {
        var map = PayForPizzaTruck(gems, coins);

        // The store must be the canvas's last child, on top of the unlock panel that stays open
        // beneath it.
        Assert.Equal(Resources.Load(store)!.Name, map.Canvas.LastChild!.Name);
        Assert.Equal(missing, map.Canvas.LastChild.Find("Panel/" + UnlockRestaurant.ShortageName)!.GetComponent<Text>()!.Value);
        Assert.Equal(missing, map.Host.Find("Canvas/PrePlayPopup/UnlockRestaurant/Panel/" + UnlockRestaurant.ShortageName)!.GetComponent<Text>()!.Value);
        Assert.Equal((gems, coins, 1), (GlobalFunctions.GetGems(), GlobalFunctions.GetCoins(), GlobalFunctions.getUnlockedRestaurant()));
        Assert.NotNull(map.Host.Find(PayButton));
    }

    [Fact]
    public void TheShortageFollowsWhatIsBoughtWhileTheShopIsOpen()
    {
        var map = PayForPizzaTruck(300, 100000);
        // The same note is written in two places, on the store and on the unlock panel, and both
        // must follow the wallet.
        var notes = new[]
        {
            map.Canvas.LastChild!.Find("Panel/" + UnlockRestaurant.ShortageName)!.GetComponent<Text>()!,
            map.Host.Find("Canvas/PrePlayPopup/UnlockRestaurant/Panel/" + UnlockRestaurant.ShortageName)!.GetComponent<Text>()!,
        };

        // 300 + 60 = 360 gems, 40 short of the price; the next 40 reach it exactly, and the notes
        // switch to the text for enough.
        GlobalFunctions.AddGems(60);
        map.Host.StepFrames(1);
        Assert.All(notes, note => Assert.Equal("You need 40 more gems", note.Value));

        GlobalFunctions.AddGems(40);
        map.Host.StepFrames(1);
        Assert.All(notes, note => Assert.Equal(ShortageNote.Enough, note.Value));
    }

    [Fact]
    public void PayingTheExactPriceOpensTheTruckAndShowsPlay()
    {
        // An exact wallet is the boundary case: it must be accepted and end at zero for both
        // currencies.
        var map = PayForPizzaTruck(400, 5000);

        Assert.Equal((0, 0, 2), (GlobalFunctions.GetGems(), GlobalFunctions.GetCoins(), GlobalFunctions.getUnlockedRestaurant()));
        Assert.True(Prefs.HasKey(UnlockRestaurant.PurchaseKey));
        Assert.NotNull(map.Host.Find("Canvas/PrePlayPopup/BG/TruckColumn/PlayBtn"));
        Assert.Null(map.Host.Find("Canvas/PrePlayPopup/BG/TruckColumn/UnlockBtn"));
        // After payment the map changes as well as the popup: the padlock goes and the district's
        // levels appear without a reload.
        Assert.Null(map.Host.Find(PayButton));
        Assert.Null(map.Host.Find("World/Districts/District2/Status/Padlock"));
        Assert.NotNull(map.Host.Find(MapFixture.LevelPath(2, 1)));
    }

    [Fact]
    public void ThePanelShowsThePriceOfTheTruck()
    {
        var map = new MapFixture(() => Prefs.SetInt("UnlockedRestaurant", 2));
        map.OpenPrePlay(3);
        map.Host.Tap("Canvas/PrePlayPopup/BG/TruckColumn/UnlockBtn");
        map.Host.StepFrames(1);

        var panel = map.Host.Find("Canvas/PrePlayPopup/UnlockRestaurant")!.GetComponent<UnlockRestaurant>()!;
        Assert.Equal(("10000", "750"), (panel.coinsCost!.Value, panel.gemsCost!.Value));
    }

    /// <summary>Continues from the first win of the last level of the first truck, as the win screen does, and opens the map.</summary>
    private static MapFixture WinLastLevelOfFirstTruck(Action stored) => new(() =>
    {
        // Runs first, so the current restaurant and level set below win over anything the caller
        // stores for them.
        stored();
        Prefs.SetInt("currentRestaurant", 1);
        Prefs.SetInt("currentRestaurantLevel", 50);
        LevelsSet.LoadLevel();
        GameSetting.Current_Stars = 2;
        GameSetting.Current_Coins = 300;
        LevelsSet.RecordWonLevel();
    });

    [Fact]
    public void APaidUnlockThenACompletionUnlockShowsAwesome()
    {
        var map = PayForPizzaTruck(400, 5000);
        map = WinLastLevelOfFirstTruck(() =>
        {
            // The second fixture is given the result of the payment: truck 2 open and the purchase
            // key set.
            Prefs.SetInt("UnlockedRestaurant", GlobalFunctions.getUnlockedRestaurant());
            Prefs.SetInt(UnlockRestaurant.PurchaseKey, 1);
        });

        var popup = map.Host.Find("Canvas/UnlockRestaurantComplete")!.GetComponent<UnlockRestaurantComplete>()!;
        // The truck is already open, so the popup offers only an acknowledgement instead of the
        // button that opens it.
        Assert.True(popup.btnAwesome!.ActiveSelf);
        Assert.False(popup.btnOpenRestaurant!.ActiveSelf);
        Assert.Equal((2, 2), (GlobalFunctions.getUnlockedRestaurant(), Prefs.GetInt("currentRestaurant")));
        // The key is used up by this popup, so a later completion is not taken for a paid truck.
        Assert.False(Prefs.HasKey(UnlockRestaurant.PurchaseKey));
        Assert.False(Prefs.HasKey("NewRestaurantUnlockedPopup"));
    }

    /// <summary>
    /// Winning truck 1 opens truck 2 when only one was open, leaves a player with three at truck 3,
    /// and caps a stored 7 at truck 4, the last.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    [InlineData(7, 4)]
    public void TheNewTruckPopupShowsTheHighestUnlockedAndNeverPastTheLast(int unlockedBefore, int shown)
    {
        var map = WinLastLevelOfFirstTruck(() => Prefs.SetInt("UnlockedRestaurant", unlockedBefore));

        var popup = map.Host.Find("Canvas/UnlockRestaurantComplete")!.GetComponent<UnlockRestaurantComplete>()!;
        Assert.Equal(shown, popup.RestaurantToOpen);
        Assert.Equal(shown, Prefs.GetInt("currentRestaurant"));
        Assert.Equal(GameConstant.RESTAURANT_NAME[shown - 1], popup.RestaurantName!.Value);
        Assert.NotNull(map.Host.Find(MapFixture.LevelPath(shown, 1)));
    }

    [Fact]
    public void OpeningTheNewTruckShowsItsPrePlayWithPlay()
    {
        var map = WinLastLevelOfFirstTruck(() => { });

        Assert.True(map.Host.Tap("Canvas/UnlockRestaurantComplete/Panel/btnOpenRestaurant"));
        map.Host.StepFrames(2);

        Assert.Null(map.Host.Find("Canvas/UnlockRestaurantComplete"));
        Assert.Equal("PIZZA TRUCK", map.Host.Find("Canvas/PrePlayPopup/BG/RestaurantTitle")!.GetComponent<Text>()!.Value);
        Assert.NotNull(map.Host.Find("Canvas/PrePlayPopup/BG/TruckColumn/PlayBtn"));
    }
}
