/*
 * Checks the conversions between the window, the 1920 by 1080 canvas and game objects.
 * Letterbox.Fit scales the canvas into a window and ToCanvas on its result maps window points
 * back. CanvasBox.Of turns an object's world transform into canvas pixels, with y pointing down,
 * and the box's own ToCanvas maps offsets from its centre.
 */
using System.Numerics;
using Plattery.Desktop;
using Plattery.Engine;

namespace Plattery.Tests.Desktop;

public class CanvasGeometryTests
{
    /// <summary>
    /// The smaller of the two ratios wins and the rest is split into equal bars: 1000 / 1920 =
    /// 0.5208 makes the canvas 562.5 high, leaving (1000 - 562.5) / 2 = 218.75 above and below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(1280, 720, 0.6666667f, 0f, 0f)]
    [InlineData(1000, 1000, 0.5208333f, 0f, 218.75f)]
    [InlineData(2560, 1080, 1f, 320f, 0f)]
    public void TheCanvasFitsTheWindowWithoutStretching(int width, int height, float scale, float barX, float barY)
    {
        var box = Letterbox.Fit(width, height);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(barX, box.Offset.X, 2);
        Assert.Equal(barY, box.Offset.Y, 2);
        Assert.Equal(width - 2 * barX, box.Size.X, 2);
        Assert.Equal(height - 2 * barY, box.Size.Y, 2);
    }

    /// <summary>
    /// A point in a bar is not clamped: 100 - 320 = -220.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 500f, 500f, 960f, 540f)]
    [InlineData(1000, 1000, 0f, 218.75f, 0f, 0f)]
    [InlineData(1280, 720, 1280f, 720f, 1920f, 1080f)]
    [InlineData(2560, 1080, 100f, 0f, -220f, 0f)]
    public void WindowPointsMapBackToTheCanvas(int width, int height, float x, float y, float canvasX, float canvasY)
    {
        var canvas = Letterbox.Fit(width, height).ToCanvas(new Vector2(x, y));
        Assert.Equal(canvasX, canvas.X, 2);
        Assert.Equal(canvasY, canvas.Y, 2);
    }

    [Fact]
    public void AnObjectBoxCombinesWorldScaleAnimationAndTheCanvasOrientation()
    {
        _ = new HeadlessHost();
        var parent = new GameObject("Parent") { LocalPosition = new Vector3(1f, 2f, 0f), LocalScale = new Vector3(2f, 2f, 1f) };
        var child = new GameObject("Child", parent)
        {
            LocalPosition = new Vector3(0.5f, -0.5f, 0f),
            LocalScale = new Vector3(-1f, 1f, 1f),
            Size = new Vector2(1.5f, 1f),
            AnimOffset = new Vector3(0f, 0.25f, 0f),
            AnimScale = new Vector3(1f, 1.5f, 1f),
            AnimRotation = 30f,
        };

        // The parent's scale applies to the local position but not to AnimOffset: y is 2 + 2 *
        // -0.5 + 0.25 = 1.25. At 100 pixels a unit the height is 1 * 2 * 1.5 * 100 = 300. The
        // negative x scale becomes FlipX, and the angle changes sign because y points down.
        var box = CanvasBox.Of(child);

        // World centre (2, 1.25) is 200 px right of and 125 px above the canvas centre.
        Assert.Equal(new Vector2(1160f, 415f), box.Centre);
        Assert.Equal(new Vector2(300f, 300f), box.Size);
        Assert.Equal(new Vector2(2f, 3f), box.Scale);
        Assert.Equal(-30f, box.Rotation);
        Assert.True(box.FlipX);
        Assert.False(box.FlipY);
    }

    [Fact]
    public void TurnedBoxesTurnTheirCornersClockwiseOnScreenForNegativeRotations()
    {
        var box = new CanvasBox(new Vector2(100f, 100f), new Vector2(20f, 20f), Vector2.One, 90f, false, false);
        // A quarter turn takes the point right of the centre to below it, which is clockwise on
        // screen.
        var point = box.ToCanvas(new Vector2(10f, 0f));
        Assert.Equal(100f, point.X, 3);
        Assert.Equal(110f, point.Y, 3);
    }
}
