using System.CommandLine;

namespace CorvelleRun.Desktop;

/// <summary>What the game was started with.</summary>
public sealed record LaunchOptions(string DataFolder, int Seed, string Link);

public static class CommandLine
{
    /// <summary>Plays with the options given, or prints the usage. Returns the process's exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the saved game, the settings and the logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        var seed = new Option<int?>("--seed") { Description = "Lays the same track every time.", HelpName = "NUMBER" };
        var link = new Argument<string>("link") { Description = "A link for the game to open.", Arity = ArgumentArity.ZeroOrOne };
        link.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var text }] && !IsLink(text)) result.AddError($"Unrecognized argument '{text}'.");
        });

        var command = new RootCommand("Corvelle Run: a three-lane runner through the harbour town of Lumenport.") { data, seed, link };
        command.SetAction(given =>
            play(new(given.GetRequiredValue(data), given.GetValue(seed) ?? Random.Shared.Next(), given.GetValue(link) ?? "")));
        // Without this, an argument that begins with @ would name a file of further arguments.
        return command.Parse(arguments, new() { ResponseFileTokenReplacer = null }).Invoke(new() { ProcessTerminationTimeout = null });
    }

    static bool IsLink(string text) => !text.StartsWith('-') && text.AsSpan().ContainsAny(':', '?');

    /// <summary>
    /// %APPDATA%\CorvelleRun on Windows, where a game's saves roam with the player's profile; ~/.local/share/CorvelleRun on Linux
    /// and ~/Library/Application Support/CorvelleRun on a Mac.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(Environment.GetFolderPath(
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify), "CorvelleRun");
}
