/*
 * Checks when BackdropPlan takes the unchanging first items of a frame as a backdrop to be painted
 * once, and when it gives them up. The tests feed Follow pairs of successive frames, mostly
 * through Play, and read Count, the number of leading items held. A plan keeps state between
 * calls, so each test makes its own and passes the frames in order.
 */
using System.Numerics;
using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class BackdropPlanTests
{
    private static readonly CanvasRect Canvas = new(0, 0, 1920, 1080);

    // A wall over the whole canvas, a sign on it, and a customer that moves every frame.
    private readonly Image wall = new(), sign = new(), customer = new();

    /// <summary>
    /// Takes the top left corner and derives the centre from it: the sign at (800, 200), 300 by
    /// 120, is centred on (950, 260).
    /// </summary>
    private static DrawItem Item(Component component, float x, float y, float width, float height) =>
        new(component, new CanvasBox(new Vector2(x + width / 2, y + height / 2), new Vector2(width, height), Vector2.One, 0f, false, false),
            new CanvasRect(x, y, width, height), new DrawLook("Level/wall", Color.White, default, 1f, 0));

    /// <summary>
    /// The components are fields, so frames of one test share them and differ just in the
    /// customer's x, by one unit a frame.
    /// </summary>
    private DrawItem[] Frame(int number, float wallWidth = 1920f) =>
    [
        Item(wall, 0, 0, wallWidth, 1080),
        Item(sign, 800, 200, 300, 120),
        Item(customer, 100 + number, 300, 200, 300),
    ];

    /// <summary>Follows frames 1 to <paramref name="frames"/>; how many of them asked for the backdrop to be painted.</summary>
    private static int Play(BackdropPlan plan, Func<int, DrawItem[]> frame, int frames, int first = 1)
    {
        int paints = 0;
        // Frame i is compared with frame i - 1, so the first pair is 0 and 1; passing first lets a
        // later call carry on without a gap.
        for (int i = first; i < first + frames; i++)
            if (plan.Follow(frame(i - 1), frame(i), Canvas, resized: false)) paints++;
        return paints;
    }

    [Fact]
    public void TheStillFirstItemsBecomeTheBackdropOnceTheyHaveKeptStillAWhile()
    {
        var plan = new BackdropPlan();

        Assert.Equal(0, Play(plan, n => Frame(n), BackdropPlan.SteadyFrames - 1));
        Assert.Equal(0, plan.Count);
        Assert.Equal(1, Play(plan, n => Frame(n), 1, first: BackdropPlan.SteadyFrames));
        Assert.Equal(2, plan.Count); // the wall and the sign; the moving customer is drawn over it each frame
        Assert.Equal(0, Play(plan, n => Frame(n), 100, first: BackdropPlan.SteadyFrames + 1));
        Assert.Equal(2, plan.Count);
    }

    [Fact]
    public void FirstItemsCoveringLittleOfTheCanvasMakeNoBackdrop()
    {
        var plan = new BackdropPlan();

        // Wall and sign cover 216,000 + 36,000 of 2,073,600 units, about 12 percent, so keeping
        // still for three times the needed frames is not enough.
        Play(plan, n => Frame(n, wallWidth: 200f), 3 * BackdropPlan.SteadyFrames);

        Assert.Equal(0, plan.Count);
    }

    public static TheoryData<string> Breaks => new() { "held item moved", "held item hidden", "item drawn before them", "canvas resized" };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void ABackdropThatNoLongerShowsTheFirstItemsIsDropped(string change)
    {
        var plan = new BackdropPlan();
        Play(plan, n => Frame(n), BackdropPlan.SteadyFrames);
        Assert.Equal(2, plan.Count);
        var before = Frame(100);
        // The last arm serves "canvas resized": both frames are then the same array, so the
        // resized flag alone must cause the drop. It also gives the switch its array type, which
        // the bracketed lists lack.
        var after = change switch
        {
            "held item moved" => [Item(wall, 0, 0, 1920, 1080), Item(sign, 810, 200, 300, 120), before[2]],
            "held item hidden" => [before[0], before[2]],
            "item drawn before them" => [Item(new Image(), 0, 0, 50, 50), .. before],
            _ => before,
        };

        bool paint = plan.Follow(before, after, Canvas, resized: change == "canvas resized");

        Assert.False(paint);
        Assert.Equal(0, plan.Count);
    }

    [Fact]
    public void TheStillPrefixEndsAtTheFirstItemThatChangedOrIsAnother()
    {
        var frame = Frame(1);

        Assert.Equal(3, BackdropPlan.StillPrefix(frame, Frame(1)));
        Assert.Equal(2, BackdropPlan.StillPrefix(frame, Frame(2)));
        // The same items in another order match nowhere from the start; in the next check the
        // shorter list ends the prefix.
        Assert.Equal(0, BackdropPlan.StillPrefix(frame, [frame[1], frame[0], frame[2]]));
        Assert.Equal(2, BackdropPlan.StillPrefix(frame, frame[..2]));
    }
}
