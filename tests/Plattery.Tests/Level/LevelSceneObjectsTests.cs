/*
 * Each test starts restaurant 1, level 1 on a headless host, acts on a scene component directly
 * and steps one frame before its last checks, because destroying objects and showing the card may
 * wait for the frame.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Level;

namespace Plattery.Tests.Level;

/// <summary>The level scene's catalogue registration and the level driver's and popups' control actions.</summary>
public class LevelSceneObjectsTests
{
    private static HeadlessHost LevelOne() => LevelStart.Restaurant(1, 1, seed: 3);

    [Fact]
    public void ASecondCatalogueInTheSceneNeitherTakesOverNorEmptiesALevelLoad()
    {
        var host = LevelOne();
        var own = host.Find("Canvas")!.GetComponent<GameLevelsDB>();
        var second = new GameObject("SecondCatalogue", host.Find("Canvas"));
        second.AddComponent<GameLevelsDB>();

        // The static instance must stay the Canvas's own catalogue even with a second one present,
        // since LoadLevel below has to set the star goal of entry [0][0], which is restaurant 1,
        // level 1.
        Assert.Same(own, GameLevelsDB.instance);
        LevelsSet.LoadLevel();
        Assert.Equal(GameLevelsDB.Catalogue[0].levelDB[0].star1, GameSetting.STAR1);
        host.StepFrames(1);
        Assert.Same(own, GameLevelsDB.instance);
        // The late component removes itself.
        Assert.Null(second.GetComponent<GameLevelsDB>());
    }

    [Fact]
    public void TheDriversVideoAdShowsTheSponsorCard()
    {
        var host = LevelOne();
        RestaurantManager.instance!.showAds();
        host.StepFrames(1);
        Assert.NotNull(host.Find("SponsorCard"));
    }

    [Fact]
    public void ClosingALevelPopupRemovesThePopupThatCarriesTheButton()
    {
        var host = LevelOne();
        var popup = new GameObject("LevelPopup", host.Find("Canvas"));
        var close = new GameObject("Close", popup);
        popup.AddComponent<LevelsController>().closeLevelPopup();
        host.StepFrames(1);
        Assert.True(popup.IsDestroyed);
        Assert.True(close.IsDestroyed);
    }
}
