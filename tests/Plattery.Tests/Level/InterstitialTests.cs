/*
 * Checks when the full-screen ad card appears between levels, what it says and how it goes away.
 * Each scene test steps time so that the ad can load, calls the level driver as the end of a level
 * would, and looks for the card in the scene. The card's text is checked apart from any scene
 * through InterstitialCard.Content.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Offers.Ads;
using Plattery.Platform;

namespace Plattery.Tests.Level;

public class InterstitialTests
{
    /// <summary>
    /// Null means that no card is on screen, which is how the tests below read "not shown".
    /// </summary>
    private static GameObject? Card(LevelScene scene) => scene.Host.Find(InterstitialCard.Name);

    [Theory]
    [InlineData(false, 4, true)]
    [InlineData(false, 3, false)]
    [InlineData(true, 4, false)]
    public void GoingOnFromAWinShowsTheAdAfterEvenLevelsUntilTheFirstOfferIsTaken(bool offerTaken, int level, bool shown)
    {
        var scene = new LevelScene(LevelScene.Level(level));
        if (offerTaken) Prefs.SetInt("FirstOfferTaken", 1);
        scene.Driver.RequestInterstitial();
        // Leaves time for the requested ad to load; without it a missing card could just mean that
        // it was not ready.
        scene.Host.StepSeconds(2);

        scene.Driver.ShowNormalAds();
        Assert.Equal(shown, Card(scene) is not null);
    }

    /// <summary>The break card shows the next closed truck on even picks, a tip otherwise and once every truck is open.</summary>
    [Theory]
    [InlineData(1, 0, "NEXT UP: PIZZA TRUCK")]
    [InlineData(3, 2, "NEXT UP: COFFEE TRUCK")]
    [InlineData(1, 1, "CHEF'S TIP")]
    [InlineData(4, 0, "CHEF'S TIP")]
    [InlineData(0, 0, "CHEF'S TIP")]
    public void TheBreakCardShowsTheNextTruckOrAChefsTip(int unlockedTrucks, int pick, string heading)
    {
        // The count of open trucks doubles as the index of the next closed one: with 1 open,
        // TruckMenus[1] is the menu on the card. With 4 open, or with 0, even an even pick gives a
        // tip.
        var (title, text) = InterstitialCard.Content(unlockedTrucks, pick);
        Assert.Equal(heading, title);
        if (heading == "CHEF'S TIP") Assert.Contains(text, ChefTips.Tips);
        else Assert.Equal("Serves " + ChefTips.TruckMenus[unlockedTrucks] + ".", text);
    }

    [Fact]
    public void TheAdIsNotShownBeforeItHasLoadedAndItsCloseButtonRemovesIt()
    {
        var scene = new LevelScene(LevelScene.Level(4));
        // No time has passed, so nothing is loaded and the call shows no card.
        scene.Driver.ShowNormalAds();
        Assert.Null(Card(scene));

        scene.Host.StepSeconds(LocalInterstitialAdService.LoadSeconds + 0.1);
        Assert.True(PlatformServices.Interstitial!.IsLoaded);
        scene.Driver.ShowNormalAds();
        Assert.NotNull(Card(scene));
        // Showing uses the loaded ad up, so another must load before the next card.
        Assert.False(PlatformServices.Interstitial!.IsLoaded);

        Assert.True(scene.Host.Tap(InterstitialCard.Name + "/Panel/Close"));
        // One frame is stepped before looking, so that the removal has taken effect.
        scene.Host.StepFrames(1);
        Assert.Null(Card(scene));
    }

    [Fact]
    public void TheFinalLossShowsTheAdWhileTheOfferedLossDoesNot()
    {
        var scene = new LevelScene(LevelScene.Level(3));
        scene.Host.StepSeconds(2);
        scene.Driver.showGameLosePopup();
        Assert.Null(Card(scene));

        // The same call now counts as the final loss. Level 3 is odd and shows no ad after a win,
        // so the card comes from the loss alone.
        GameSetting.customerBuyTimeActivated = true;
        scene.Driver.showGameLosePopup();
        Assert.NotNull(Card(scene));
    }
}
