/*
 * Checks the statistics kept over frame times, and the parsers that read a start's duration and
 * peak memory back from text. The parsers give null when the text lacks the expected line, number
 * or unit.
 */
using Plattery.Desktop;

namespace Plattery.Tests.Desktop;

/// <summary>
/// Classes in the same xUnit collection do not run in parallel with one another.
/// </summary>
[Collection(Beside.Game)]
public class FrameTimesTests
{
    /// <summary>
    /// An even count takes the mean of the middle two: 1, 2, 3, 4 gives 2.5. With so few frames the
    /// 99th percentile is the worst one.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, 5, 5, 5)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5, 4, 4)]
    [InlineData(new double[] { 9, 1, 1, 1, 1 }, 1, 9, 9)]
    public void MedianPercentileAndWorstCountEveryFrame(double[] frames, double median, double p99, double worst)
    {
        var times = new FrameTimes(16);
        foreach (double frame in frames) times.Add(frame);

        Assert.Equal((median, p99, worst), (times.Median, times.Percentile(99), times.Worst));
    }

    [Fact]
    public void OneSlowFrameInAHundredIsTheNinetyNinthPercentileOfTwoHundred()
    {
        var times = new FrameTimes(200);
        // Frames 0 and 100 are slow, so in sorted order ranks 199 and 200 hold 50. The 99th
        // percentile falls on rank 198 and is still 10, while 99.5 falls on rank 199. The same two
        // frames are the painted ones: 2 of 200 is 0.01.
        for (int i = 0; i < 200; i++) times.Add(i % 100 == 0 ? 50 : 10, paintedWhole: i % 100 == 0);

        Assert.Equal(10, times.Percentile(99));
        Assert.Equal(50, times.Percentile(99.5));
        Assert.Equal(0.01, times.WholeShare, 6);
    }

    [Fact]
    public void FramesBeyondTheBufferAreNotKept()
    {
        var times = new FrameTimes(2);
        // The buffer keeps the first two frames and drops the third, so the worst stays 2 and not
        // 100.
        foreach (double frame in new double[] { 1, 2, 100 }) times.Add(frame);

        Assert.Equal((2, 2.0), (times.Count, times.Worst));
    }

    [Theory]
    [InlineData("first interactive frame after 0.812 s (sprites painted)", 0.812)]
    [InlineData("Social: app activated.\nfirst interactive frame after 1.5 s (sprites read from the atlas cache)\n", 1.5)]
    [InlineData("The window could not be opened", null)]
    [InlineData("first interactive frame after soon", null)]
    public void AStartRunsReportIsReadBack(string output, double? seconds) => Assert.Equal(seconds, StartMeasure.Parse(output));

    [Theory]
    [InlineData("first interactive frame after 0.812 s (sprites painted)\npeak resident memory 187.4 MiB\n", 187.4)]
    [InlineData("first interactive frame after 0.812 s (sprites painted)\n", null)]
    [InlineData("peak resident memory unknown", null)]
    public void AStartRunsPeakIsReadBack(string output, double? mebibytes) => Assert.Equal(mebibytes, StartMeasure.ParsePeak(output));

    /// <summary>
    /// Only a non-negative number followed by kB counts; surrounding blanks are allowed, and
    /// another unit gives null instead of being converted.
    /// </summary>
    [Theory]
    [InlineData("\t  187456 kB", 187456L)]
    [InlineData("", null)]
    [InlineData("187456 MB", null)]
    [InlineData("-5 kB", null)]
    public void APeakLineOfTheSystemIsReadAsKilobytes(string field, long? kilobytes) => Assert.Equal(kilobytes, ResidentMemory.ParseKilobytes(field));
}
