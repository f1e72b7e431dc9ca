/*
 * Checks how CanvasDamage.TryFindRegions compares two frames' draw lists and finds the canvas
 * areas to repaint. Compare wraps that call: it returns whether a partial repaint will do,
 * together with the regions filled in. Some tests use hand-made frames with known changes, others
 * use seeded random frames and check rules that must hold for whatever regions come out. Two
 * demands pull against each other: regions must cover what changed, yet leave untouched items out
 * and stay few.
 */
using System.Numerics;
using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class CanvasDamageTests
{
    private static readonly CanvasRect Canvas = new(0, 0, 1920, 1080);

    /// <summary>Seeds of the randomly built frames.</summary>
    public static TheoryData<int> Seeds => new() { 1, 2, 3, 4, 5 };

    /// <summary>
    /// Here x and y are the centre, and the bounds reach half the size to each side: an item at
    /// (100, 100) of size 40 covers 80 to 120 both ways.
    /// </summary>
    private static DrawItem Item(Component component, float x, float y, float size = 40f, string sprite = "UI/coin", bool moving = false) =>
        new(component, new CanvasBox(new Vector2(x, y), new Vector2(size), Vector2.One, 0f, false, false),
            new CanvasRect(x - size / 2, y - size / 2, size, size), new DrawLook(sprite, Color.White, default, 1f, 0), moving);

    private static (bool Partial, List<CanvasRect> Regions) Compare(IReadOnlyList<DrawItem> previous, IReadOnlyList<DrawItem> current)
    {
        var regions = new List<CanvasRect>();
        return (CanvasDamage.TryFindRegions(previous, current, Canvas, regions), regions);
    }

    /// <summary>
    /// One region must hold the whole area by itself; an area split between two regions does not
    /// count as covered.
    /// </summary>
    private static bool Covers(IEnumerable<CanvasRect> regions, CanvasRect area) =>
        regions.Any(r => r.X <= area.X && r.Y <= area.Y && r.Right >= area.Right && r.Bottom >= area.Bottom);

    [Fact]
    public void AnUnchangedFramePaintsNothing()
    {
        var (a, b) = (new Image(), new Text());
        var frame = new[] { Item(a, 100, 100), Item(b, 500, 500) };

        // The copy is another array with equal items, so the result must come from comparing items
        // and not from the lists being the same object.
        var (partial, regions) = Compare(frame, frame.ToArray());

        Assert.True(partial);
        Assert.Empty(regions);
    }

    /// <summary>
    /// The first case changes neither place nor picture, so the moving flag alone must cause the
    /// repaint. In the others the old bounds need painting too, or the item's former pixels would
    /// stay on the canvas.
    /// </summary>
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

    /// <summary>
    /// Item 3 is in each list, far from the rest, and must stay out of the regions. When item 0
    /// moves from first to last, item 3 shifts from index 3 to 2, so comparing by index would
    /// repaint it needlessly.
    /// </summary>
    public static TheoryData<string, int[], int[]> ListChanges => new()
    {
        // Items by number, in drawing order: 0 at (100,100), 1 at (300,300), 2 at (500,500), 3 at (1500,900).
        { "shown", [0, 1, 3], [0, 1, 2, 3] },
        { "hidden", [0, 1, 2, 3], [0, 2, 3] },
        { "two swapped", [0, 1, 2, 3], [0, 2, 1, 3] },
        { "first moved last", [0, 1, 2, 3], [1, 2, 3, 0] },
        { "shown and hidden at once", [0, 1, 3], [0, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(ListChanges))]
    public void ShowingHidingOrReorderingRepaintsJustWhatChanged(string what, int[] before, int[] after)
    {
        var components = new Component[] { new Image(), new Image(), new Text(), new Image() };
        var places = new[] { (100f, 100f), (300f, 300f), (500f, 500f), (1500f, 900f) };
        DrawItem ItemOf(int i) => Item(components[i], places[i].Item1, places[i].Item2);

        var (partial, regions) = Compare(before.Select(ItemOf).ToArray(), after.Select(ItemOf).ToArray());

        Assert.True(partial, what);
        // Takes the items present in just one of the lists: for [0, 1, 3] and [0, 2, 3] these are
        // 1 and 2. Pure reorderings give none, so for them the checks are the partial result and
        // item 3.
        foreach (int i in before.Except(after).Concat(after.Except(before))) Assert.True(Covers(regions, ItemOf(i).Bounds), $"{what}: item {i}");
        Assert.False(regions.Any(r => r.Intersects(ItemOf(3).Bounds)), $"{what}: the untouched item lies in no region");
    }

    /// <summary>
    /// On a coarse grid, every cell outside the regions must be covered by the same items with the same looks in
    /// the same order in both frames: only then do its kept pixels equal a whole repaint.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void PixelsOutsideTheRegionsAreWhatAWholeRepaintWouldGive(int seed)
    {
        var random = new Random(seed);
        var components = Enumerable.Range(0, 30).Select(_ => (Component)new Image()).ToArray();
        var previous = RandomFrame(random, components, null);
        for (int step = 0; step < 40; step++)
        {
            var current = RandomFrame(random, components, previous);
            var (partial, regions) = Compare(previous, current);
            // Otherwise the whole canvas is painted and no old pixels are kept, so there is
            // nothing to compare.
            if (partial)
            {
                // The steps give 48 by 27 cells of 40 units, which tile the canvas exactly. A cell
                // that any region touches is skipped, since some of its pixels are repainted.
                for (float x = 20; x < 1920; x += 40)
                for (float y = 20; y < 1080; y += 40)
                {
                    var cell = new CanvasRect(x - 20, y - 20, 40, 40);
                    if (regions.Any(r => r.Intersects(cell))) continue;
                    Assert.Equal(Stack(previous, cell), Stack(current, cell));
                }
            }
            previous = current;
        }
    }

    /// <summary>
    /// Describes what is drawn over a cell from bottom to top. The order of the list is part of the
    /// text, so two overlapping items that swap places give a different result.
    /// </summary>
    private static string Stack(IEnumerable<DrawItem> frame, CanvasRect cell) =>
        string.Join(";", frame.Where(item => item.Bounds.Intersects(cell)).Select(item => $"{item.Component.GetHashCode()}:{item.Look.Content}:{item.Box.Centre}"));

    /// <summary>A frame that keeps most of the last one and shows, hides, moves, repaints or reorders a few items.</summary>
    private static DrawItem[] RandomFrame(Random random, Component[] components, DrawItem[]? last)
    {
        DrawItem Fresh(Component c) => Item(c, random.Next(0, 1920), random.Next(0, 1080), size: random.Next(20, 200), sprite: random.Next(2) == 0 ? "UI/coin" : "UI/gem");
        // The first frame shows 20 of the 30 components, which leaves 10 that later frames can
        // bring in.
        if (last is null) return components.Take(20).Select(Fresh).ToArray();
        var items = last.ToList();
        for (int change = random.Next(1, 4); change > 0; change--)
        {
            switch (random.Next(4))
            {
                // Never removes the last item, because the other cases index into the list and
                // need at least one. With one item left, this draw falls through to the default
                // case instead.
                case 0 when items.Count > 1:
                    items.RemoveAt(random.Next(items.Count));
                    break;
                case 1:
                    var hidden = components.Where(c => items.All(i => !ReferenceEquals(i.Component, c))).ToArray();
                    // The upper bound is exclusive, so Count + 1 lets the new item also land at
                    // the end, on top of the others. When no component is hidden, this change does
                    // nothing.
                    if (hidden.Length > 0) items.Insert(random.Next(items.Count + 1), Fresh(hidden[random.Next(hidden.Length)]));
                    break;
                case 2:
                    int at = random.Next(items.Count);
                    items[at] = Fresh(items[at].Component);
                    break;
                default:
                    int from = random.Next(items.Count);
                    var moved = items[from];
                    items.RemoveAt(from);
                    // Count is read after the removal, so each position is possible, including the
                    // old one, which leaves the frame as it was.
                    items.Insert(random.Next(items.Count + 1), moved);
                    break;
            }
        }
        return items.ToArray();
    }

    [Fact]
    public void ChangesOverMostOfTheCanvasPaintItWhole()
    {
        var background = new Image();
        // The square overhangs the canvas at top and bottom. Its visible part is 1300 * 1080 =
        // 1,404,000 of 2,073,600 units, about 68 percent.
        var before = new[] { Item(background, 960, 540, size: 1300f) };
        var after = new[] { Item(background, 960, 540, size: 1300f, sprite: "Level/wall1") };

        Assert.False(Compare(before, after).Partial);
    }

    [Fact]
    public void ScatteredChangesMergeIntoAFewRegionsThatHoldThemAll()
    {
        var components = Enumerable.Range(0, 20).Select(_ => new Image()).ToArray();
        // Two rows of ten, 180 apart across and 600 apart down. Each item then moves down by 10,
        // less than its size of 30, so its old and new places overlap in a strip 40 high.
        var before = components.Select((c, i) => Item(c, 60 + (i % 10) * 180, 200 + (i / 10) * 600, size: 30f)).ToArray();
        var after = components.Select((c, i) => Item(c, 60 + (i % 10) * 180, 210 + (i / 10) * 600, size: 30f)).ToArray();

        var (partial, regions) = Compare(before, after);

        Assert.True(partial);
        Assert.InRange(regions.Count, 1, CanvasDamage.MostRegions);
        Assert.All(before.Concat(after), item => Assert.True(Covers(regions, item.Bounds)));
    }

    /// <summary>A frame paints all its regions in one pass over the list, which is right only while no pixel is in two of them.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void RegionsLieApartEvenWhenJoiningTwoReachesAThird(int seed)
    {
        var random = new Random(seed);
        var components = Enumerable.Range(0, 14).Select(_ => new Image()).ToArray();
        var before = components.Select(c => Item(c, random.Next(1900), random.Next(1060), size: random.Next(20, 200))).ToArray();
        // Changes the look and not the place, so the damage is the items' own bounds, many of
        // which may overlap at random.
        var after = before.Select(item => item with { Look = item.Look with { Amount = 0.5f } }).ToArray();

        var (partial, regions) = Compare(before, after);

        if (!partial) return;
        Assert.InRange(regions.Count, 1, CanvasDamage.MostRegions);
        // Joining boxes at (0, 0) and (100, 100), each 10 wide, gives one of 110 that swallows a
        // third at (50, 50), so merging must go on until no such pair is left. Inflating one
        // region by a quarter of MergeDistance demands a gap between them, not just no overlap.
        for (int i = 0; i < regions.Count; i++)
        for (int j = i + 1; j < regions.Count; j++)
            Assert.False(regions[i].Inflate(CanvasDamage.MergeDistance / 4f).Intersects(regions[j]), $"{regions[i]} and {regions[j]} overlap");
    }
}
