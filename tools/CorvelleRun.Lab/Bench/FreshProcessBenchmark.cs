using System.Diagnostics;
using Newtonsoft.Json;

namespace CorvelleRun.Lab;

/// <summary>
/// Something measured in a process started for it alone, as a player's launch is, so that nothing measured before has already built,
/// compiled or allocated what it needs.
/// </summary>
abstract class FreshProcessBenchmark : IBenchmark
{
    /// <summary>Tells <c>lab bench</c> that it is the fresh process, and should measure here and print the figures whole.</summary>
    public const string HereOption = "--here";

    public IEnumerable<Figure> Measure()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--only", GetType().Name, HereOption])
        {
            RedirectStandardOutput = true,
        };
        using var prepared = Prepare(start);
        using var child = Process.Start(start)!;
        string printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        string last = printed.TrimEnd().Split('\n')[^1];
        return child.ExitCode is 0 or 1 && last.StartsWith('[')
            ? JsonConvert.DeserializeObject<List<Figure>>(last)!
            : throw new InvalidOperationException($"{GetType().Name} failed in its own process with code {child.ExitCode}:\n{printed}");
    }

    /// <summary>Readies, in this process, what the fresh one is to find, and says where. Disposed once it has ended.</summary>
    protected virtual IDisposable? Prepare(ProcessStartInfo child) => null;

    /// <summary>The measurement itself, in the fresh process.</summary>
    public abstract IEnumerable<Figure> MeasureHere();
}
