using System.Numerics;
using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class CanvasDamageTests
{
    private static readonly CanvasRect Canvas = new(0, 0, 1920, 1080);

    private static DrawItem Item(Component component, float x, float y, float size = 40f, string sprite = "UI/coin", bool moving = false) =>
        new(component, new CanvasBox(new Vector2(x, y), new Vector2(size), Vector2.One, 0f, false, false),
            new CanvasRect(x - size / 2, y - size / 2, size, size), new DrawLook(sprite, Color.White, default, 1f, 0), moving);

    private static (bool Partial, List<CanvasRect> Regions) Compare(IReadOnlyList<DrawItem> previous, IReadOnlyList<DrawItem> current)
    {
        var regions = new List<CanvasRect>();
        return (CanvasDamage.TryFindRegions(previous, current, Canvas, regions), regions);
    }

    private static bool Covers(IEnumerable<CanvasRect> regions, CanvasRect area) =>
        regions.Any(r => r.X <= area.X && r.Y <= area.Y && r.Right >= area.Right && r.Bottom >= area.Bottom);

    [Fact]
    public void AnUnchangedFramePaintsNothing()
    {
        var (a, b) = (new Image(), new Text());
        var frame = new[] { Item(a, 100, 100), Item(b, 500, 500) };

        var (partial, regions) = Compare(frame, frame.ToArray());

        Assert.True(partial);
        Assert.Empty(regions);
    }

    [Theory]
    [InlineData(100f, 100f, "UI/coin", true)] // unchanged, but its particles move on their own
    [InlineData(400f, 300f, "UI/coin", false)] // moved
    [InlineData(100f, 100f, "UI/gem", false)]  // other picture
    public void AChangedItemRepaintsWhereItWasAndWhereItIs(float x, float y, string sprite, bool moving)
    {
        var (still, changing) = (new Image(), new Image());
        var before = new[] { Item(still, 1500, 900), Item(changing, 100, 100, moving: moving) };
        var after = new[] { Item(still, 1500, 900), Item(changing, x, y, sprite: sprite, moving: moving) };

        var (partial, regions) = Compare(before, after);

        Assert.True(partial);
        Assert.True(Covers(regions, before[1].Bounds));
        Assert.True(Covers(regions, after[1].Bounds));
        Assert.False(regions.Any(r => r.Intersects(after[0].Bounds)), "the untouched item lies in no region");
    }

    [Fact]
    public void ShowingHidingOrReorderingPaintsTheWholeCanvas()
    {
        var (a, b, c) = (new Image(), new Image(), new Image());
        var frame = new[] { Item(a, 100, 100), Item(b, 300, 300) };

        Assert.False(Compare(frame, [Item(a, 100, 100), Item(b, 300, 300), Item(c, 500, 500)]).Partial);
        Assert.False(Compare(frame, [Item(a, 100, 100)]).Partial);
        Assert.False(Compare(frame, [Item(b, 300, 300), Item(a, 100, 100)]).Partial);
    }

    [Fact]
    public void ChangesOverMostOfTheCanvasPaintItWhole()
    {
        var background = new Image();
        var before = new[] { Item(background, 960, 540, size: 1300f) };
        var after = new[] { Item(background, 960, 540, size: 1300f, sprite: "Level/wall1") };

        Assert.False(Compare(before, after).Partial);
    }

    [Fact]
    public void ScatteredChangesMergeIntoAFewRegionsThatHoldThemAll()
    {
        var components = Enumerable.Range(0, 20).Select(_ => new Image()).ToArray();
        var before = components.Select((c, i) => Item(c, 60 + (i % 10) * 180, 200 + (i / 10) * 600, size: 30f)).ToArray();
        var after = components.Select((c, i) => Item(c, 60 + (i % 10) * 180, 210 + (i / 10) * 600, size: 30f)).ToArray();

        var (partial, regions) = Compare(before, after);

        Assert.True(partial);
        Assert.InRange(regions.Count, 1, CanvasDamage.MostRegions);
        Assert.All(before.Concat(after), item => Assert.True(Covers(regions, item.Bounds)));
    }
}
