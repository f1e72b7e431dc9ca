/*
 * Plays a player past the first levels through the offers that the map opens by itself, taking
 * each one until none is left. PlayerPastTheFirstLevels prepares the static state and the stored
 * progress, then OpenOffer loads the map and reports which offer came up. The weekday decides
 * whether the weekend promotion joins the other two.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Tutorial;
using Plattery.Map;
using Plattery.Map.TopMenu;
using Plattery.Offers.Promo;
using Plattery.Platform;

namespace Plattery.Tests.Offers;

public class OffersOnTheMapTests
{
    private static readonly DateTime Wednesday = new(2026, 3, 11, 12, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Saturday = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Utc);
    private static readonly string[] OfferRoots = { "WeekendPromo", "StarterPack", "KitchenPack" };

    /// <summary>A player at level 10 whose every offer draw wins, so the map opens the first offer not yet taken.</summary>
    private static HeadlessHost PlayerPastTheFirstLevels(DateTime now)
    {
        Prefs.UseMemory();
        PlatformServices.UseLocal();
        GlobalFunctions.MapTopMenu = null;
        GameClock.Now = () => now;
        TutorialController.isTutorial = false;
        TopMenuMap.OfferDraw = () => 0.0;
        FirstRunDefaults.Apply();
        // Written after the first-run defaults, so these values are the ones the map reads.
        Prefs.SetInt("infiniteLivesGiven", 1);
        Prefs.SetInt("currentRestaurant", 1);
        Prefs.SetInt("currentRestaurantLevel", 10);
        LevelStart.MarkLessonsDone();
        return PlatteryGame.CreateHeadless(seed: 4);
    }

    private static string? OpenOffer(HeadlessHost host)
    {
        host.LoadScene(MapPaths.Scene);
        host.StepFrames(2);
        // SingleOrDefault throws when two offers are open together, so this also checks that at
        // most one opens per visit; null means none did.
        return OfferRoots.SingleOrDefault(name => host.Find("Canvas/" + name)?.GetComponent<OfferPopup>() is not null);
    }

    [Theory]
    [InlineData(false, new[] { "StarterPack", "KitchenPack" })]
    [InlineData(true, new[] { "WeekendPromo", "StarterPack", "KitchenPack" })]
    public void EachOfferTakenOnTheMapNeverOpensThereAgain(bool weekend, string[] opened)
    {
        var host = PlayerPastTheFirstLevels(weekend ? Saturday : Wednesday);
        var seen = new List<string>();
        // Each pass loads the map afresh and ends when no offer opens. The check for repeats also
        // keeps the loop finite, since an offer that came back would fail the test at once.
        for (string? offer = OpenOffer(host); offer is not null; offer = OpenOffer(host))
        {
            Assert.DoesNotContain(offer, seen);
            seen.Add(offer);
            Assert.True(host.Tap($"Canvas/{offer}/{PromoTemplates.Accept}"));
            host.StepFrames(1);
            Assert.True(host.Tap(OfferFixture.Confirm));
            host.StepFrames(1);
        }
        Assert.Equal(opened, seen);
    }
}
