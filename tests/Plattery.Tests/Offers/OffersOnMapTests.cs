/*
 * Runs the offer buttons of the map's top menu against a map built by MapFixture: each opens its
 * popup, the daily sign follows the claimed reward, and the promotion opens by itself or cycles
 * through its games. Visit counts, claims and clicks are kept in stores that outlive a scene, so
 * several tests load the map again to see what was remembered. Clock and random draw are static
 * delegates that a test replaces before the map is loaded.
 */
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map;
using Plattery.Offers.Daily;
using Plattery.Offers.Settings;
using Plattery.Offers.Social;
using Plattery.Offers.Video;
using Plattery.Offers;
using Plattery.Platform;
using Plattery.Tests.Map;

namespace Plattery.Tests.Offers;

public sealed class OffersOnMapTests : IDisposable
{
    private const string Column = "Canvas/" + MapPaths.TopMenu + "/" + RightButtons.Name + "/";

    /// <summary>
    /// Draw is static, so the fixed number set by the promotion theory would otherwise decide the
    /// draws of later tests.
    /// </summary>
    public void Dispose() => CrossPromoBtn.Draw = () => GameRandom.Value;

    [Theory]
    [InlineData("Canvas/" + MapPaths.TopMenu + "/" + SettingsNames.MapButton, SettingsNames.Root)]
    [InlineData(Column + DailyNames.MapButton, DailyNames.Root)]
    [InlineData(Column + VideoNames.MapButton, VideoNames.Root)]
    [InlineData(Column + SocialNames.MapButton, SocialNames.Root)]
    [InlineData(Column + SocialNames.PromotionButton, SocialNames.PromotionRoot)]
    public void EachMapButtonOpensItsPopup(string button, string popup)
    {
        var map = new MapFixture();
        Assert.True(map.Host.Tap(button));
        map.Host.StepFrames(1);

        // Comparing the whole list also proves that no second popup came up beside the wanted one.
        Assert.Equal(new[] { popup }, map.OpenPopups());
    }

    [Fact]
    public void TheDailySignShowsWhileARewardWaitsAndComesBackTheNextDay()
    {
        var map = new MapFixture();
        // Finds the sign anew on each call, because the scene is loaded twice more below and each
        // load needs a fresh lookup.
        GameObject Sign() => map.Host.Find(Column + DailyNames.MapButton)!.Find(DailyNames.Sign)!;
        Assert.True(Sign().ActiveSelf);

        Assert.True(map.Host.Tap(Column + DailyNames.MapButton));
        map.Host.StepSeconds(0.5);
        Assert.True(map.Host.Tap("Canvas/" + DailyNames.Root + "/" + DailyNames.Claim));
        Assert.False(Sign().ActiveSelf);

        // A reload on the same day must leave the sign off, which shows that the claim was stored
        // and not just hidden on the old sign.
        map.Host.LoadScene(MapPaths.Scene);
        map.Host.StepFrames(1);
        Assert.False(Sign().ActiveSelf);

        var tomorrow = MapFixture.Wednesday.AddDays(1);
        // The clock moves one day on before the load, so the new map finds the second day's reward
        // waiting.
        Plattery.Platform.GameClock.Now = () => tomorrow;
        map.Host.LoadScene(MapPaths.Scene);
        map.Host.StepFrames(1);
        Assert.True(Sign().ActiveSelf);
        Assert.Equal(2, DailyRewards.instance!.availableReward);
    }

    [Fact]
    public void TheSoundKeysWorkOnTheMap()
    {
        var map = new MapFixture();
        var music = SoundMap.instance!.MapMusic!;
        Assert.True(music.IsPlaying);

        KeyEvents.RaiseMusicToggle();
        KeyEvents.RaiseSoundToggle();
        Assert.False(music.IsPlaying);
        Assert.Equal(0f, SettingSoundMusic.volumSound);

        KeyEvents.RaiseMusicToggle();
        KeyEvents.RaiseSoundToggle();
        Assert.True(music.IsPlaying);
        Assert.Equal(1f, SettingSoundMusic.volumSound);
    }

    /// <summary>
    /// The visit itself is counted before the choice: 3 earlier visits make this the fourth, and a
    /// draw of 0.29 opens the promotion while 0.3 does not. With 2 earlier visits even a draw of
    /// 0.0 opens nothing, and a stored click keeps it shut at any of these counts.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0f, false)]
    [InlineData(2, 0, 0.0f, false)]
    [InlineData(3, 0, 0.29f, true)]
    [InlineData(3, 0, 0.3f, false)]
    [InlineData(9, 1, 0.0f, false)]
    public void ThePromotionOpensByItselfOnlyAfterTheFourthVisitAndThenAtRandom(int visitsBefore, int clicked, float draw, bool shows)
    {
        CrossPromoBtn.Draw = () => draw;
        var map = new MapFixture(() =>
        {
            Prefs.SetInt(CrossPromoBtn.ShownKey, visitsBefore);
            Prefs.SetInt(CrossPromoBtn.ClickedKey, clicked);
        });
        map.Host.StepFrames(1);

        Assert.Equal(visitsBefore + 1, Prefs.GetInt(CrossPromoBtn.ShownKey));
        Assert.Equal(shows, map.OpenPopups().Contains(SocialNames.PromotionRoot));
    }

    [Fact]
    public void EachShowingOfThePromotionBringsTheNextGame()
    {
        var map = new MapFixture();
        var names = new List<string>();
        // Goes one round past the end of the list, so the last card must show the first game
        // again; three games would give 1, 2, 3, 1.
        for (int i = 0; i < CrossPromotion.Promotions.Length + 1; i++)
        {
            Assert.True(map.Host.Tap(Column + SocialNames.PromotionButton));
            map.Host.StepFrames(1);
            var card = map.Canvas.Find(SocialNames.PromotionRoot)!;
            names.Add(card.Find("Panel/Name")!.GetComponent<Text>()!.Value);
            Assert.True(map.Host.Tap("Canvas/" + SocialNames.PromotionRoot + "/Panel/Close"));
            map.Host.StepFrames(1);
        }

        var expected = CrossPromotion.Promotions.Select(p => p.Name).Append(CrossPromotion.Promotions[0].Name);
        Assert.Equal(expected, names);
    }
}
