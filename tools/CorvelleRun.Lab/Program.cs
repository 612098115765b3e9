/*
 * Gathers the subcommands that the command classes create under one root command, parses the
 * arguments against them and returns the exit code of the invocation. A tool can be called only if
 * it is listed here.
 */
using System.CommandLine;

namespace CorvelleRun.Lab;

static class Program
{
    static int Main(string[] arguments) => new RootCommand("The developers' tools for Corvelle Run.")
    {
        CheckCommand.Create(),
        PlayCommand.Create(),
        JourneyCommand.Create(),
        MapsCommand.Create(),
        EndlessCommand.Create(),
        MonkeyTrials.Command(),
        ShotsCommand.Create(),
        SightCommand.Create(),
        BenchCommand.Create(),
        SaveLoopCommand.Create(),
        SoundsCommand.Create(),
        TimingCommand.Create(),
        WineCommand.Create(),
    }.Parse(arguments).Invoke();
}
