/*
 * Builds the bench command, which gathers the benchmarks, runs them and prints their figures as
 * text or JSON. The exit code is 1 when a figure is over its budget, else 0. With the hidden
 * option it is the child end of FreshProcessBenchmark.Measure, which starts this same command and
 * reads the figures back.
 */
using System.CommandLine;
using Newtonsoft.Json;

namespace CorvelleRun.Lab;

static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Prints one JSON object from key to figure." };
        var only = new Option<string[]>("--only") { Description = "Only the benchmarks whose class name contains this word." };
        var here = new Option<bool>(FreshProcessBenchmark.HereOption) { Hidden = true };
        var command = new Command("bench", "Measures speed and memory against their budgets.") { json, only, here };
        command.SetAction(line =>
        {
            var benchmarks = Implementations.Of<IBenchmark>(line.GetValue(only));
            if (line.GetValue(here))
            {
                // Calling Measure here would start yet another process, and so on without end, so
                // the child calls MeasureHere.
                List<Figure> measured = [.. benchmarks.OfType<FreshProcessBenchmark>().SelectMany(benchmark => benchmark.MeasureHere())];
                // The parent parses only the last line printed, so the list goes out whole on one
                // line.
                Console.WriteLine(JsonConvert.SerializeObject(measured));
                return 0;
            }
            List<Figure> figures = [.. benchmarks.SelectMany(benchmark => benchmark.Measure())];
            Console.WriteLine(line.GetValue(json)
                ? JsonConvert.SerializeObject(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)))
                : string.Join('\n', figures));
            return figures.Exists(figure => figure.IsOverBudget) ? 1 : 0;
        });
        return command;
    }
}
