/*
 * Checks the outline of a radial fill, the points where a clockwise sweep from twelve o'clock
 * meets the edge of a box centred on the origin. Rim collects the points for one box and amount,
 * where 1 is a full turn. Sizes are given as halves, so 20 by 5 means a box of 40 by 10.
 */
using System.Numerics;
using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

[Collection(Beside.Game)]
public class RadialFillTests
{
    private static List<Vector2> Rim(float halfWidth, float halfHeight, float amount)
    {
        var points = new List<Vector2>();
        RadialFill.Outline(halfWidth, halfHeight, amount, points);
        return points;
    }

    /// <summary>
    /// An amount of zero or less leaves the list empty, without even the starting point.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    public void NothingShowsBeforeTheSweepStarts(float amount) => Assert.Empty(Rim(10, 10, amount));

    [Theory]
    // The sweep starts at twelve o'clock (canvas y points down) and runs clockwise through the corners it passes.
    [InlineData(0.125f, new[] { 0f, -10f, 10f, -10f })]
    [InlineData(0.25f, new[] { 0f, -10f, 10f, -10f, 10f, 0f })]
    [InlineData(0.5f, new[] { 0f, -10f, 10f, -10f, 10f, 10f, 0f, 10f })]
    [InlineData(0.75f, new[] { 0f, -10f, 10f, -10f, 10f, 10f, -10f, 10f, -10f, 0f })]
    [InlineData(1f, new[] { 0f, -10f, 10f, -10f, 10f, 10f, -10f, 10f, -10f, -10f, 0f, -10f })]
    public void TheRimRunsClockwiseFromTwelveAlongTheSquare(float amount, float[] xy)
    {
        var rim = Rim(10, 10, amount);
        // Expected values come as x, y pairs. Comparing the count first keeps the loop from
        // reading past them.
        Assert.Equal(xy.Length / 2, rim.Count);
        for (int i = 0; i < rim.Count; i++)
        {
            Assert.Equal(xy[2 * i], rim[i].X, 3);
            Assert.Equal(xy[2 * i + 1], rim[i].Y, 3);
        }
    }

    [Fact]
    public void AWideRectanglePutsItsCornersAtTheirOwnAngles()
    {
        // Half a turn on a 40 by 10 box passes only the two right-hand corners.
        var rim = Rim(20, 5, 0.5f);
        // The start at the top middle, the two corners and the end at the bottom middle make four
        // points.
        Assert.Equal(4, rim.Count);
        Assert.True(Vector2.Distance(new Vector2(20, -5), rim[1]) < 1e-3f);
        Assert.True(Vector2.Distance(new Vector2(20, 5), rim[2]) < 1e-3f);
        Assert.True(Vector2.Distance(new Vector2(0, 5), rim[3]) < 1e-3f);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    public void EveryRimPointLiesOnTheEdge(float amount)
    {
        // On the edge means that one coordinate reaches its half size, 20 across or 5 down, to
        // within a thousandth.
        foreach (var p in Rim(20, 5, amount))
            Assert.True(MathF.Abs(MathF.Abs(p.X) - 20f) < 1e-3f || MathF.Abs(MathF.Abs(p.Y) - 5f) < 1e-3f, $"{p} is inside the box");
    }
}
