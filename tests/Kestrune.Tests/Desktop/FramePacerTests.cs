/*
 * Checks that the pacer turns uneven display intervals into whole game steps that stay even and
 * keep real time, mostly over a simulated minute of frames.
 */
using Kestrune.Desktop.Windowing;

namespace Kestrune.Tests.Desktop;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 0)]
    [InlineData(59.94, 4)]
    [InlineData(30, 0)]
    public void AJitteringDisplayGetsEvenSteps(double rate, int unevenAtMost)
    {
        int usual = (int)Math.Round(Clock.FramesPerSecond / rate);
        Assert.InRange(AMinuteAt(rate).Count(frames => frames != usual), 0, unevenAtMost);
    }

    [Theory]
    [InlineData(144)]
    [InlineData(75)]
    [InlineData(43)]
    [InlineData(13)]
    public void TheGameKeepsTimeAtAnyRate(double rate) => Assert.InRange(AMinuteAt(rate).Sum(), 3598, 3602);

    [Fact]
    public void AStallIsNotCaughtUpOn()
    {
        var pacer = new FramePacer();
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesFor(5));
        // The time cut off by the limit must be dropped, or this ordinary interval would give more
        // than one step.
        Assert.Equal(1, pacer.FramesFor(Clock.FixedStep));
    }

    private static int[] AMinuteAt(double rate)
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        // Each moment is off by up to 4 ms on its own, so the errors don't add up, and the fixed
        // seed repeats them in each run.
        double[] moments =
            [.. Enumerable.Range(0, (int)(rate * 60) + 1).Select(frame => frame / rate + jitter.NextDouble() * 0.004)];
        return [.. moments.Zip(moments[1..], (before, now) => pacer.FramesFor(now - before))];
    }
}
