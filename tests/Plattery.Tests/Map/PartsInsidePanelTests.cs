using Plattery.Core;
using Plattery.Engine;
using Plattery.Offers.Settings;

namespace Plattery.Tests.Map;

/// <summary>Buttons and notes of a popup stay on its painted panel, not on or over its edge.</summary>
public class PartsInsidePanelTests
{
    /// <summary>
    /// Where "UI/panel" paints its card inside its box, as fractions of the box from its left and its top:
    /// the picture keeps a margin round the card for the outline and the drop shadow below it.
    /// </summary>
    private const float SideMargin = 10f / 512f;
    private const float TopMargin = 6f / 384f;
    private const float BottomMargin = 24f / 384f;

    public static TheoryData<string, string> Parts => new()
    {
        { "settings", "Support" },
        { "settings", "Privacy" },
        { "settings", "AdTerms" },
        { "settings", "Music/Switch" },
        { "locked truck", "TruckColumn/Plate" },
        { "locked truck", "TruckColumn/UnlockBtn" },
        { "locked truck", "TruckColumn/UnlockPreviousRestLevels" },
        { "open truck", "TruckColumn/upgradeKitchenBtn" },
        { "open truck", "TruckColumn/upgradeInteriorBtn" },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void APartLiesWithinThePaintedPanel(string popup, string part)
    {
        var panel = Open(popup);
        var child = panel.Find(part)!;
        Assert.True(child.ActiveInHierarchy, $"{part} is not shown");

        var (left, right, bottom, top) = Edges(panel, 0, 0, 0, 0);
        var (partLeft, partRight, partBottom, partTop) = Edges(child, 0, 0, 0, 0);
        var (cardLeft, cardRight, cardBottom, cardTop) = Edges(panel, SideMargin, SideMargin, BottomMargin, TopMargin);
        Assert.True(left < right && bottom < top);
        Assert.True(partLeft >= cardLeft && partRight <= cardRight, $"{part} spans x {partLeft}..{partRight}, the card {cardLeft}..{cardRight}");
        Assert.True(partBottom >= cardBottom && partTop <= cardTop, $"{part} spans y {partBottom}..{partTop}, the card {cardBottom}..{cardTop}");
    }

    private static GameObject Open(string popup)
    {
        var map = new MapFixture();
        switch (popup)
        {
            case "settings":
                UiRoot.Open(SettingsNames.PopupPath);
                map.Host.StepSeconds(1);
                return map.Host.Find("Canvas/" + SettingsNames.Root + "/Panel")!;
            default:
                map.OpenPrePlay(popup == "open truck" ? 1 : 2);
                map.Host.StepSeconds(1);
                return map.Host.Find("Canvas/PrePlayPopup/BG")!;
        }
    }

    /// <summary>An object's box in world units, less the given fractions of it on each side.</summary>
    private static (float Left, float Right, float Bottom, float Top) Edges(GameObject o, float left, float right, float bottom, float top)
    {
        float w = o.Size.X * o.WorldScale.X, h = o.Size.Y * o.WorldScale.Y;
        float x0 = o.Position.X - w / 2, y0 = o.Position.Y - h / 2;
        return (x0 + left * w, x0 + w - right * w, y0 + bottom * h, y0 + h - top * h);
    }
}
