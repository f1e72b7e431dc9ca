/*
 * Checks the tooltip data file and the component that shows its tips. The first class feeds
 * TooltipFile broken JSON to pin its error messages, then looks tips up in the shipped file by
 * sprite and place in the object tree. The second runs a level through FlowFixture, moves the
 * simulated pointer over a gem picture and steps time to see when HoverTips shows or withholds its
 * text.
 */
using System.Text;
using Plattery.Content;
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Level;
using Plattery.Tests.Flow;

namespace Plattery.Tests.Content;

// Not beside the game tests: picking a tip looks at where a picture sits, which needs real objects in the runtime.
public class TooltipFileTests
{
    /// <summary>
    /// The last row has fifteen four-letter words, 60 letters but 74 characters with the gaps, so
    /// spaces count towards the limit of 70.
    /// </summary>
    [Theory]
    [InlineData("""{ "tips": [] }""", "tooltips.json: tips: there must be at least one tip")]
    [InlineData("""{ "tips": [ { "sprite": "", "text": "Gems" } ] }""", "tooltips.json: tip 1: needs a sprite")]
    [InlineData("""{ "tips": [ { "sprite": "UI/gem", "text": " " } ] }""", "tooltips.json: tip 1 (UI/gem): needs a text")]
    [InlineData("""{ "tips": [ { "sprite": "UI/gem", "text": "Gems" }, { "sprite": "UI/gem", "text": "More gems" } ] }""", "tooltips.json: tip 2 (UI/gem): repeats an earlier tip")]
    [InlineData("""{ "tips": [ { "sprite": "UI/gem", "text": "Gems gems gems gems gems gems gems gems gems gems gems gems gems gems gems" } ] }""", "tooltips.json: tip 1 (UI/gem): text must be at most 70 letters")]
    public void ABrokenTipNamesItsEntryAndRule(string json, string message)
    {
        var error = Assert.Throws<DataFileException>(() => TooltipFile.Parse(new MemoryStream(Encoding.UTF8.GetBytes(json))));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// One sprite can have several tips told apart by the parent's name: UI/gem reads differently
    /// under GameTopBar than under TopMenuMap. A sprite with no fitting tip gives null.
    /// </summary>
    [Theory]
    [InlineData("UI/icon_coins", "profitBoost", "Profit booster: every dish pays more")]
    [InlineData("UI/icon_coins", "TopBar", "Coin level: earn the coin target")]
    [InlineData("UI/gem", "GameTopBar", "Gems this level gives on a win")]
    [InlineData("UI/gem", "TopMenuMap", "Gems")]
    [InlineData("UI/coin", "TopBar", null)]
    public void APictureGetsTheFirstTipThatFitsWhereItIs(string sprite, string parent, string? text)
    {
        var icon = new GameObject("Icon", new GameObject(parent));

        Assert.Equal(text, TooltipFile.For(TooltipFile.Load(), sprite, icon)?.Text);
    }
}

public class HoverTipsTests
{
    [Fact]
    public void ATipShowsOnlyAfterThePointerRestsAndGoesWhenItLeaves()
    {
        var level = new FlowFixture(new TestLevel());
        var tips = level.Canvas.GetComponent<HoverTips>()!;
        var icon = level.Canvas.GetComponentsInChildren<Image>().First(i => i.Sprite == "UI/gem" && i.GameObject.Parent?.Name == Plattery.Core.Flying.FlyingNames.GemsSection);

        level.Host.Runtime.Pointer.Move(PointerRouter.WorldToCanvas(icon.GameObject.Position));
        // Half the rest time must show nothing; the full rest time added next brings the total to
        // one and a half, safely past the threshold.
        level.Host.StepSeconds(HoverTips.RestSeconds / 2);
        Assert.Null(tips.Shown);
        level.Host.StepSeconds(HoverTips.RestSeconds);
        Assert.Equal("Gems this level gives on a win", tips.Shown);
        Assert.Contains(level.Host.Runtime.Roots, r => r.Name == HoverTips.TipRoot && r.ActiveSelf);

        level.Host.Runtime.Pointer.Move(new System.Numerics.Vector2(960, 700));
        level.Host.StepFrames(1);
        Assert.Null(tips.Shown);
    }

    [Fact]
    public void APictureUnderAPopupGetsNoTip()
    {
        var level = new FlowFixture(new TestLevel());
        var tips = level.Canvas.GetComponent<HoverTips>()!;
        var icon = level.Canvas.GetComponentsInChildren<Image>().First(i => i.Sprite == "UI/gem" && i.GameObject.Parent?.Name == Plattery.Core.Flying.FlyingNames.GemsSection);
        // The pause popup has to be up before the pointer moves, or the tip could start counting
        // on an uncovered picture.
        level.Manager.PauseGame();
        level.Host.StepFrames(2);

        level.Host.Runtime.Pointer.Move(PointerRouter.WorldToCanvas(icon.GameObject.Position));
        // Twice the rest time rules out a missing tip that was merely not due yet.
        level.Host.StepSeconds(HoverTips.RestSeconds * 2);

        Assert.Null(tips.Shown);
    }
}
