/*
 * Opens a store or the fortune wheel over the map and checks that a chosen part of it does not
 * overlap a chosen part of the top menu. Each data row names the popup, its part and the menu
 * part; both are turned into boxes and compared on the two axes.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Offers;

namespace Plattery.Tests.Map;

/// <summary>A popup over the map keeps its own buttons and readouts off the top menu's counters and buttons.</summary>
public class TopMenuInSightTests
{
    public static TheoryData<string, string, string> Parts => new()
    {
        { OfferPaths.FortuneWheel, "FortuneWheel/Close", "SettingsButton" },
        { OfferPaths.FortuneWheel, "FortuneWheel/Close", "GemsContainer/AddGems" },
        { OfferPaths.CoinsStore, "CoinsStore/Panel/Wallet", "LevelContainer" },
        { OfferPaths.CoinsStore, "CoinsStore/Panel/Wallet", "XPContainer" },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void APopupPartLeavesATopMenuPartClear(string popup, string part, string menuPart)
    {
        var map = new MapFixture();
        UiRoot.Open(popup);
        map.Host.StepSeconds(1);
        var (left, right, bottom, top) = Box(map.Host.Find("Canvas/" + part)!);
        var (menuLeft, menuRight, menuBottom, menuTop) = Box(map.Host.Find("Canvas/TopMenuMap/" + menuPart)!);
        // Two boxes are clear when they are separated on at least one axis; edges that just touch
        // count as clear.
        bool apart = right <= menuLeft || left >= menuRight || top <= menuBottom || bottom >= menuTop;
        Assert.True(apart, $"{part} x {left}..{right} y {bottom}..{top} lies over {menuPart} x {menuLeft}..{menuRight} y {menuBottom}..{menuTop}");
    }

    private static (float Left, float Right, float Bottom, float Top) Box(GameObject o)
    {
        // Position is taken as the centre, so half the scaled size goes to each side.
        float w = o.Size.X * o.WorldScale.X, h = o.Size.Y * o.WorldScale.Y;
        return (o.Position.X - w / 2, o.Position.X + w / 2, o.Position.Y - h / 2, o.Position.Y + h / 2);
    }
}
