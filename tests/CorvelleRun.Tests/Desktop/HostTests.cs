/*
 * Tests how FramePacer turns uneven display intervals into a steady sixty frames a second, and how
 * CommandLine accepts or refuses arguments.
 */
using CorvelleRun.Desktop;

namespace CorvelleRun.Tests;

public sealed class HostTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void ScriptsRunSixtyFramesASecondOnAnyDisplay(int hertz)
    {
        var pacer = new FramePacer();
        var jitter = new Random(1);
        // Ten seconds of beats, each up to 3 ms late. Even at 144 Hz they lie 6.9 ms apart, so no
        // interval is negative.
        double[] beats = [.. Enumerable.Range(0, hertz * 10 + 1).Select(beat => (double)beat / hertz + jitter.NextDouble() * 0.003)];
        int[] frames = [.. beats.Zip(beats.Skip(1), (from, to) => pacer.Advance(TimeSpan.FromSeconds(to - from)))];

        Assert.InRange(frames.Sum(), 599, 601);
        if (hertz == 60) Assert.All(frames, count => Assert.Equal(1, count));
        // After a stall of a minute the pacer drops the backlog of 3600 frames.
        Assert.InRange(pacer.Advance(TimeSpan.FromMinutes(1)), 1, 4);
    }

    [Fact]
    public void TheCommandLineStartsTheGameOnlyWithArgumentsThatItKnows()
    {
        List<LaunchOptions> started = [];
        int Run(params string[] arguments) => CommandLine.Run(arguments, options =>
        {
            started.Add(options);
            return 0;
        });

        // An unknown option, a bare word and a seed that is no number return 1 without reaching
        // the callback.
        Assert.Equal([0, 1, 1, 1],
            [Run("--data", "here", "--seed", "7", "corvelle://map"), Run("--fast"), Run("here"), Run("--seed", "x")]);
        Assert.Equal([new("here", 7, "corvelle://map")], started);
    }
}
