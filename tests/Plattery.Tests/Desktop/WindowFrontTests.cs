using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

public class WindowFrontTests
{
    private static readonly WindowFront.Placement Fitted = new(0, 0, 1280, 720, 1, 1280, 720);

    // One letter a frame, what the window went through before it: A = the canvas is placed as before, R = the window
    // was resized, T = the canvas got a new texture, L = the window lost its pixels (uncovered, or a blank frame
    // shown). The frame then puts the changed part (p) or the whole canvas (W), as the window does.
    [Theory]
    [InlineData("AAAA", "WWpp")]   // a new window settles over two whole frames
    [InlineData("AAARA", "WWpWW")] // a resize: its first frame's buffer may still have the old size
    [InlineData("AAATAA", "WWpWWp")]
    [InlineData("AAALAL", "WWpWpW")] // pixels lost with the placement unchanged: one whole frame restores them
    [InlineData("AALRAA", "WWWWWp")]
    public void OnlyAWindowThatShowsTheLastCanvasWholeGetsJustTheChangedPart(string events, string expected)
    {
        var front = new WindowFront();
        var placement = Fitted;
        var done = new char[events.Length];
        for (int i = 0; i < events.Length; i++)
        {
            switch (events[i])
            {
                case 'R': placement = placement with { Width = placement.Width - 40, WindowWidth = placement.WindowWidth - 40 }; break;
                case 'T': placement = placement with { Generation = placement.Generation + 1 }; break;
                case 'L': front.Forget(); break;
            }
            bool part = front.ShowsCanvas(placement);
            if (!part) front.ShownWhole(placement);
            done[i] = part ? 'p' : 'W';
        }

        Assert.Equal(expected, new string(done));
    }
}
