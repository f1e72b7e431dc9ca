/*
 * Follows a map table through its states: locked, receiving visitors, eating, and paying out its
 * coin bubble. Unlocked stores the table's prefs before the map is built, and Shown and Sitters
 * read what stands there now. The stored bubble stage decides how a table starts: with none stored
 * visitors have to walk in, with stage 1 they are seated at once. The last test is separate and
 * checks how the camera fits wide screens.
 */
using System.Numerics;
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Animation;
using Plattery.World.Growth;
using Plattery.World.Items;
using Plattery.World.Tables;
using Plattery.World.View;
using Plattery.World.Visitors;

namespace Plattery.Tests.World;

public class MapTableTests
{
    /// <summary>Table 0 of set 0 unlocked at look 1, its bubble stored at a stage (null: no growth stored yet).</summary>
    private static IdleMapFixture Unlocked(int? stage = null, Action? more = null) => new(() =>
    {
        Prefs.SetInt(GrowthKeys.TableUnlocked(0), 1);
        Prefs.SetInt(MapItemKeys.Unlocked(0), 1);
        Prefs.SetInt(MapItemKeys.SetSprite(0), 1);
        // The pattern is false for null, so a null stage leaves both growth keys missing, which
        // differs from storing stage 0.
        if (stage is { } s)
        {
            Prefs.SetInt(GrowthKeys.Time(TableNames.Table(0)), IdleMapFixture.SecondsAgo(1));
            Prefs.SetInt(GrowthKeys.Stage(TableNames.Table(0)), s);
        }
        more?.Invoke();
    });

    /// <summary>
    /// Reads currentTable at each call, so call it again after a step that may swap the shown look.
    /// </summary>
    private static Table Shown(TableController table) => table.currentTable!.GetComponent<Table>()!;

    /// <summary>
    /// One entry per seat in seat order, null where nobody sits, so an index here is a seat number.
    /// </summary>
    private static string?[] Sitters(Table table) =>
        table.Seats.Select(s => s.GetComponent<SeatController>()!.currentCustomer?.Name).ToArray();

    [Fact]
    public void ALockedTableShowsGreyEmptySeatsNoBubbleAndNeverGrows()
    {
        var map = new IdleMapFixture();
        map.Host.StepSeconds(10);
        var table = map.Table(0, 0);
        var shown = Shown(table);

        Assert.False(table.coinsPopup!.ActiveSelf);
        Assert.True(shown.Seats[0].ActiveSelf);
        Assert.NotEqual(Color.White, shown.Seats[0].GetComponent<Image>()!.Color);
        Assert.NotEqual(Color.White, shown.GameObject.Find(TableNames.TableImage)!.GetComponent<Image>()!.Color);
        Assert.All(Sitters(shown), Assert.Null);
        Assert.Empty(shown.CustomersContainer!.Children);
        // A missing time key shows that growth was never started, which the hidden bubble alone
        // would not prove.
        Assert.False(Prefs.HasKey(GrowthKeys.Time(TableNames.Table(0))));
    }

    [Fact]
    public void ALockedTablesStoredStageIsStillRestoredAndShownButDoesNotGrow()
    {
        var map = new IdleMapFixture(() =>
        {
            Prefs.SetInt(GrowthKeys.Time(TableNames.Table(1)), IdleMapFixture.SecondsAgo(3 * GrowthIntervals.TableStage));
            Prefs.SetInt(GrowthKeys.Stage(TableNames.Table(1)), 0);
        });
        var table = map.Table(0, 1);

        Assert.Equal(TableNames.Stages - 1, table.coinsGrowthStage);
        // The stage advances by the three intervals but the stored time stays put. A machine that
        // grows would have moved it to the start of the shown stage.
        Assert.Equal(IdleMapFixture.SecondsAgo(3 * GrowthIntervals.TableStage), Prefs.GetInt(GrowthKeys.Time(TableNames.Table(1))));
    }

    [Fact]
    public void VisitorsWalkToAnUnlockedTableSitAndEat()
    {
        var map = Unlocked(more: () => Prefs.SetInt(MapConstant.SeatsLevelKey(0), 3));
        var table = map.Table(0, 0);
        var shown = Shown(table);
        Assert.All(Sitters(shown), Assert.Null);
        Assert.True(Prefs.HasKey(GrowthKeys.Time(TableNames.Table(0))));

        map.Host.StepSeconds(2.5);
        // The pattern also skips children without a CustomersController, since null does not match
        // it.
        var walker = shown.CustomersContainer!.Children.First(c => c.GetComponent<CustomersController>() is { isSitting: false });
        Assert.Equal(VisitorNames.Walk, walker.GetComponent<SkeletonAnimation>()!.Current(0));
        var start = walker.Position;
        map.Host.StepFrames(10);
        Assert.NotEqual(start, walker.Position);

        // Long enough for the walkers to arrive. Seats level 3 fills seats 0 to 2 and leaves seat
        // 3 empty and hidden.
        map.Host.StepSeconds(12);
        var sitters = Sitters(shown);
        Assert.All(sitters.Take(3), Assert.NotNull);
        Assert.Null(sitters[3]);
        Assert.StartsWith("MapCustomer", sitters[0]);
        Assert.EndsWith("back", sitters[2]);
        Assert.All(shown.Seats.Take(3), s => Assert.Equal(VisitorNames.Eat, s.GetComponent<SeatController>()!.currentCustomer!.GetComponent<SkeletonAnimation>()!.Current(0)));
        Assert.True(shown.FoodSpots[2].ActiveSelf);
        Assert.False(shown.Seats[3].ActiveSelf);
        Assert.Equal(3, shown.countOccupiedSeats);
    }

    /// <summary>
    /// Dish levels and pictures don't match one to one: levels 1 and 2 share picture 2, and level 0
    /// already shows picture 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void ATableAlreadyEatingSeatsEveryoneAtOnceWithTheDishOfItsLevel(int dish, int picture)
    {
        var map = Unlocked(stage: 1, more: () =>
        {
            Prefs.SetInt(MapConstant.DishLevelKey(0), dish);
            Prefs.SetInt(MapConstant.SeatsLevelKey(0), 4);
        });
        var shown = Shown(map.Table(0, 0));

        // No time is stepped before this check, so the visitors must have been seated as the map
        // opened.
        Assert.All(Sitters(shown), Assert.NotNull);
        // Comparing the whole list of active children shows that exactly one dish is visible at
        // each spot.
        Assert.All(shown.FoodSpots, spot =>
            Assert.Equal([TableNames.Food(picture)], spot.Children.Where(c => c.ActiveSelf).Select(c => c.Name)));
    }

    [Fact]
    public void WithNoVillaVipSeatZeroNeverGetsAVip()
    {
        var map = Unlocked(stage: 1);
        var table = map.Table(0, 0);
        for (int i = 0; i < 40; i++)
        {
            // Clearing the flag makes the next call seat visitors afresh. Forty rounds are run so
            // that a VIP who turns up now and then would be caught.
            table.currentTable!.GetComponent<Table>()!.hasCustomersAlready = false;
            table.currentTable.GetComponent<Table>()!.showFoodAndSeats();
            map.Host.StepSeconds(0.1);
        }

        Assert.False(table.hasVips);
        Assert.DoesNotContain(table.currentTable!.GetComponent<Table>()!.CustomersContainer!.Children, c => c.Name.StartsWith("MapVip"));
    }

    [Fact]
    public void TheVipFlagStoredByTheBubbleSurvivesARestartAndPaysTheVipBonus()
    {
        var map = Unlocked(stage: 1, more: () =>
        {
            Prefs.SetInt(MapConstant.VipLevelKey, 2);
            Prefs.SetInt(MapConstant.SeatsLevelKey(0), 2);
        });
        var table = map.Table(0, 0);
        // The flag is set by hand and StartGrowing writes it to prefs, which is what the reopened
        // map reads.
        table.hasVips = true;
        table.Machine!.StartGrowing();
        Assert.True(Prefs.HasKey(GrowthKeys.HasVips(TableNames.Table(0))));

        map.Reopen(IdleMapFixture.Now.AddSeconds(30));

        // Reopen replaces the host, so the table must be looked up again; the old one belongs to
        // the closed map.
        var again = map.Table(0, 0);
        Assert.True(again.hasVips);
        Assert.StartsWith("MapVip", Sitters(Shown(again))[0]);
        Assert.Equal(0 + 2 + 2 + 0 + 1, MapConstant.getFoodCoinsValue(again.GameObject));
    }

    /// <summary>
    /// Stage 1 pays nothing, keeps its stage and has seat 0 filled at once. Stage 3 pays 4, goes
    /// back to stage 0 and leaves the seat empty, as new visitors have yet to walk in.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(3, 1 + 1 + 0 + 1 + 1, false)]
    public void ARefreshFromAnUpgradePaysOnlyAReadyBubbleAndElseSeatsAFullTableAtOnce(int stage, int paid, bool seatedAtOnce)
    {
        var map = Unlocked(stage: stage, more: () => Prefs.SetInt(MapConstant.DishLevelKey(0), 1));
        map.Host.StepFrames(1);
        var table = map.Table(0, 0);
        int before = GlobalFunctions.GetCoins();

        table.isSelectedTrigger = true;
        table.showTable(true);

        Assert.Equal(before + paid, GlobalFunctions.GetCoins());
        Assert.Equal(seatedAtOnce, Sitters(Shown(table))[0] is not null);
        Assert.Equal(seatedAtOnce ? stage : 0, table.coinsGrowthStage);
    }

    [Fact]
    public void TappingAReadyBubblePaysTheTableAndSendsNewVisitors()
    {
        var map = Unlocked(stage: 2);
        var table = map.Table(0, 0);
        var coin = table.Machine!.CoinObject!;
        map.LookAt(coin);
        // Read after the map has started, so the check measures what the tap alone adds.
        int before = GlobalFunctions.GetCoins();

        Assert.True(map.Host.Tap(IdleMapFixture.PathOf(coin)));
        map.Host.StepFrames(1);

        Assert.Equal(before + 2, GlobalFunctions.GetCoins());
        Assert.False(coin.ActiveSelf);
        map.Host.StepSeconds(12);
        Assert.NotNull(Sitters(Shown(table))[0]);
    }

    /// <summary>
    /// The width used is that of a 16:9 picture at the screen's height. For 2160 by 1080 that is
    /// 1920, so the viewport is 1920 / 2160 = 0.8889 wide and starts at half the rest, 0.0556. The
    /// 4:3 screen is narrower and keeps the full width.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 1f)]
    [InlineData(2160, 1080, 0.0556f, 0.8889f)]
    [InlineData(1440, 1080, 0f, 1f)]
    [InlineData(3440, 1440, 0.1279f, 0.7442f)]
    public void AScreenWiderThanSixteenByNineIsPillarboxedInTheMiddle(float width, float height, float x, float viewportWidth)
    {
        var map = new IdleMapFixture();
        var camera = map.Host.Find("MainCamera")!.GetComponent<CameraController>()!;
        try
        {
            CameraController.ScreenSize = () => new Vector2(width, height);
            map.Host.StepFrames(1);
            camera.resizeScreen();

            Assert.Equal(x, camera.Viewport.X, 3);
            Assert.Equal(viewportWidth, camera.Viewport.Width, 3);
            Assert.Equal(0f, camera.Viewport.Y);
            Assert.Equal(1f, camera.Viewport.Height);
        }
        finally
        {
            // ScreenSize is static and outlives the test, so it is put back even when a check
            // fails; otherwise later tests would run at this row's size.
            CameraController.ScreenSize = () => new Vector2(1920, 1080);
        }
    }
}
