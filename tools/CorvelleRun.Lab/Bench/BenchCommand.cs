using System.CommandLine;
using Newtonsoft.Json;

namespace CorvelleRun.Lab;

static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints one JSON object from key to figure." };
        var only = new Option<string[]>("--only") { Description = "Only the benchmarks whose class name contains this word." };
        var command = new Command("bench", "Measures speed and memory against their budgets.") { json, only };
        command.SetAction(line =>
        {
            List<Figure> figures = [.. Implementations.Of<IBenchmark>(line.GetValue(only)).SelectMany(benchmark => benchmark.Measure())];
            Console.WriteLine(line.GetValue(json)
                ? JsonConvert.SerializeObject(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)))
                : string.Join('\n', figures));
            return figures.Exists(figure => figure.IsOverBudget) ? 1 : 0;
        });
        return command;
    }
}
