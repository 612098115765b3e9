/*
 * Checks the search for the widest run of passing steps against windows written as text, such as
 * "3-8 10-14".
 */
namespace CorvelleRun.Tests;

public class PressWindowTests
{
    const int Farthest = 40;

    [Theory]
    [InlineData("7-13", 7, 13, false)]
    [InlineData("3-8 10-14", 3, 8, false)]
    [InlineData("0-2 20-26", 20, 26, false)]
    [InlineData("12-100", 12, 35, true)]
    public void TheWidestWindowIsFoundToTheStep(string windows, int latest, int earliest, bool isOpenEnded)
    {
        const float Step = PressTrials.Step;
        var found = PressWindow.Widest(step => (Passes(windows, step), step * Step), Farthest);
        // Both ends count: 7-13 is 7 steps wide. In "3-8 10-14" the first window wins, 6 steps to
        // 5.
        Assert.Equal(new Window((earliest - latest + 1) * Step, earliest * Step, latest * Step, isOpenEnded), found);
    }

    [Fact]
    public void NoWindowIsNone() => Assert.Equal(Window.None, PressWindow.Widest(step => (false, step * PressTrials.Step), Farthest));

    static bool Passes(string windows, int step) => windows.Split(' ').Select(window => window.Split('-').Select(int.Parse).ToArray())
        .Any(window => step >= window[0] && step <= window[1]);
}
