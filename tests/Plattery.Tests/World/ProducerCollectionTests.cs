/*
 * Checks what the map's producers (vines, boats and restaurant tables) pay, and how vines and
 * boats grow, show a coin bubble and start again after collection. Each test builds its own
 * IdleMapFixture, whose callback stores the upgrade levels and growth records the map is to start
 * from, then moves time on through the host or sets a stage directly. Collection runs either
 * through a tap on the bubble or through a direct call to getCoinsAndReset. Results are read from
 * the coin balance, the producer object and the stored growth keys, so a balance must be noted
 * before collecting and compared afterwards.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.World.Buildings;
using Plattery.World.Growth;
using Plattery.World.Tables;

namespace Plattery.Tests.World;

public class ProducerCollectionTests
{
    /// <summary>
    /// The upgrade level counts only at stage 4. A vine there pays 5 plus the level (level 2 gives
    /// 7, level 1 gives 6), while at stage 3 even level 7 leaves the payment at 4. A boat at stage
    /// 4 pays 14 plus the level, so level 2 gives 16.
    /// </summary>
    public static TheoryData<string, int, int?, int> Collections => new()
    {
        // producer, stage, coins upgrade level stored (null: none), coins paid
        { "vine", 4, 2, 7 },
        { "vine", 2, null, 3 },
        { "vine", 4, 1, 6 },
        { "vine", 3, 7, 4 },
        { "boat", 2, null, 8 },
        { "boat", 4, 2, 16 },
        { "boat", 4, 1, 15 },
    };

    [Theory]
    [MemberData(nameof(Collections))]
    public void TappingTheCoinBubblePaysTheProducersFormulaShowsItAndStartsAgain(string producer, int stage, int? coinsLevel, int paid)
    {
        bool vine = producer == "vine";
        var map = new IdleMapFixture(() =>
        {
            Prefs.SetInt(MapConstant.WineryGrapesLevelKey, 1);
            Prefs.SetInt(MapConstant.BoatsLevelKey, 1);
            // A null level leaves the key unset, which covers a player who never bought the coins
            // upgrade; storing 0 would be a different case.
            if (coinsLevel is { } level) Prefs.SetInt(vine ? MapConstant.WineryCoinsLevelKey : MapConstant.BoatsCoinsLevelKey, level);
        });
        var machine = vine ? map.Vine(1) : map.Boat(1);
        machine.setGrowthStage(stage);
        int before = GlobalFunctions.GetCoins();
        // The tap below goes through the pointer path at the bubble's place on screen, so the
        // camera has to be brought to it first.
        map.LookAt(machine.CoinObject!);

        Assert.True(map.Host.Tap(IdleMapFixture.PathOf(machine.CoinObject!)));
        map.Host.StepFrames(2);

        Assert.Equal(before + paid, GlobalFunctions.GetCoins());
        Assert.Equal("+" + paid, machine.GameObject.Find("GoldBonusMap/" + GrowthNames.GoldBonusText)!.GetComponent<Text>()!.Value);
        Assert.Equal(0, machine.GrowthStage);
        Assert.False(machine.CoinObject!.ActiveSelf);
        // The restart must reach the stored stage and time as well as the live object, or
        // reopening the map would bring back growth that was already paid for.
        Assert.Equal(0, Prefs.GetInt(GrowthKeys.Stage(machine.Name)));
        Assert.Equal(IdleMapFixture.Epoch(IdleMapFixture.Now), Prefs.GetInt(GrowthKeys.Time(machine.Name)));
        map.Host.StepSeconds(1.5);
        // The bonus text is temporary: it is readable two frames after the tap and gone 1.5
        // seconds later, so its value has to be checked before this wait.
        Assert.Null(machine.GameObject.Find("GoldBonusMap"));
    }

    /// <summary>
    /// Rows that differ in one input show its share. A first seat lifts the payment from 1 to 2,
    /// and at dish 3, seats 4 and VIP level 2, turning hasVips on lifts it from 10 to 12. A stored
    /// VIP level therefore adds nothing to a table whose flag is off.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, false, 2)]
    [InlineData(0, 0, 0, false, 1)]
    [InlineData(3, 4, 2, true, 12)]
    [InlineData(3, 4, 2, false, 10)]
    [InlineData(1, 2, 3, true, 8)]
    [InlineData(2, 1, 0, true, 6)]
    public void ATablePaysItsDishSeatsAndVipsWhateverItsStage(int dish, int seats, int vip, bool hasVips, int paid)
    {
        var map = new IdleMapFixture(() =>
        {
            Prefs.SetInt(MapConstant.DishLevelKey(0), dish);
            Prefs.SetInt(MapConstant.SeatsLevelKey(0), seats);
            if (vip > 0) Prefs.SetInt(MapConstant.VipLevelKey, vip);
        });
        var table = map.Table(0, 0);
        table.hasVips = hasVips;

        Assert.Equal(paid, MapConstant.getFoodCoinsValue(table.GameObject));
    }

    [Fact]
    public void AnUnknownKindPaysNothingButStillStartsTheProducerAgain()
    {
        var map = new IdleMapFixture(() => Prefs.SetInt(MapConstant.WineryGrapesLevelKey, 1));
        var vine = map.Vine(1);
        vine.setGrowthStage(4);
        int before = GlobalFunctions.GetCoins();

        // The literal is not the value of MapConstant.Winery, which would pay 5 for this vine at
        // stage 4. An unmatched kind adds no coins, yet the stage still falls to 0 and a new start
        // time is stored.
        vine.getCoinsAndReset("Winery");

        Assert.Equal(before, GlobalFunctions.GetCoins());
        Assert.Equal(0, vine.GrowthStage);
        Assert.True(Prefs.HasKey(GrowthKeys.Time(vine.Name)));
    }

    [Fact]
    public void AMapClosedForADayShowsEveryBoughtProducerFullAndPaysOnReopening()
    {
        var dayAgo = IdleMapFixture.SecondsAgo(24 * 3600);
        var map = new IdleMapFixture(() =>
        {
            Prefs.SetInt(MapConstant.WineryGrapesLevelKey, 2);
            Prefs.SetInt(MapConstant.BoatsLevelKey, 1);
            foreach (string name in new[] { BuildingNames.Vine(1), BuildingNames.Vine(2), BuildingNames.Boat(1) })
            {
                Prefs.SetInt(GrowthKeys.Time(name), dayAgo);
                Prefs.SetInt(GrowthKeys.Stage(name), 0);
            }
        });

        Assert.All(new[] { map.Vine(1), map.Vine(2), map.Boat(1) }, m =>
        {
            // A day covers far more intervals than there are stages, so growth must stop at the
            // last index of m_stages instead of running past it.
            Assert.Equal(m.m_stages.Count - 1, m.GrowthStage);
            Assert.True(m.CoinObject!.ActiveSelf);
        });
        // Grapes level 2 brings out vines 1 and 2 only, so the third stays inactive.
        Assert.False(map.Vine(3).GameObject.ActiveSelf);
        int before = GlobalFunctions.GetCoins();
        map.Vine(1).getCoinsAndReset(MapConstant.Winery);
        map.Vine(2).getCoinsAndReset(MapConstant.Winery);
        map.Boat(1).getCoinsAndReset(MapConstant.Boat);
        // No coins upgrade is stored here, so the full producers pay their plain amounts: 5 for
        // each vine and 14 for the boat, 24 in all.
        Assert.Equal(before + 5 + 5 + 14, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void AVineGrowsOneStagePerIntervalOnTheMap()
    {
        var map = new IdleMapFixture(() => Prefs.SetInt(MapConstant.WineryGrapesLevelKey, 1));
        var vine = map.Vine(1);

        // The steps stop one second before the first interval ends, then one second after it, so a
        // stage that comes early or late fails. The last step reaches two intervals plus one
        // second, which is stage 2, the first at which the bubble shows.
        map.Host.StepSeconds(GrowthIntervals.VineStage - 1);
        Assert.Equal(0, vine.GrowthStage);
        map.Host.StepSeconds(2);
        Assert.Equal(1, vine.GrowthStage);
        Assert.Equal(BuildingNames.VineSprite(1), vine.GetComponent<Image>()!.Sprite);
        Assert.False(vine.CoinObject!.ActiveSelf);
        map.Host.StepSeconds(GrowthIntervals.VineStage);
        Assert.True(vine.CoinObject!.ActiveSelf);
    }
}
