using System.Diagnostics;
using CorvelleRun.Desktop;

namespace CorvelleRun.Tests;

[Collection("Window")]
public sealed class LaunchTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("corvelle-run-").FullName;

    /// <summary>Where there is no sound device, its libraries have their say before the first frame, unless they are kept quiet.</summary>
    [Fact]
    public async Task TheTerminalHearsOfAMissingSoundDeviceInOneLineAndOfNothingElse()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has sound libraries that write to the terminal.");
        var start = RealWindow.StartInfo("--data", folder);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var game = Process.Start(start)!;
        var cancel = TestContext.Current.CancellationToken;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(cancel), game.StandardError.ReadToEndAsync(cancel));
        // The save is first written by a frame, and so after the sound device was looked for.
        bool hasPlayed = SpinWait.SpinUntil(() => game.HasExited || File.Exists(Path.Combine(folder, "store.json")), TimeSpan.FromMinutes(1));
        game.Kill();
        game.WaitForExit();

        Assert.True(hasPlayed);
        string said = (await output + await errors).Trim();
        Assert.Contains(said, (string[])["", Speaker.SilenceNotice]);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
