/*
 * Builds the whole catalogue in a ContentSurvey, prints each problem its checks find and then a
 * summary, and turns the count into the exit code: 0 for no problems, otherwise 1.
 */
using System.CommandLine;

namespace CorvelleRun.Lab;

static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Builds all content and lists what is wrong with it.");
        command.SetAction(_ =>
        {
            using var content = new ContentSurvey(GameContent.Catalogue);
            var problems = content.FindProblems();
            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"Checked {content.Things.Count} components and assets: {problems.Count} problems.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
