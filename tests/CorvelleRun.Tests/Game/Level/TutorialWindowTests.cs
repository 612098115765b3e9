namespace CorvelleRun.Tests;

[Collection("Window")]
public sealed class TutorialWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("corvelle-run-").FullName;

    [Fact]
    public void TheRealProgramTeachesRealKeysAndStoresTheStar()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X11 has xdotool.");
        using var window = new RealWindow(folder);

        // The test cannot see, so it tries every answer in turn. Each lesson holds the run until its own arrives, and the star lies
        // behind them all.
        bool HasStarAfterOneRound()
        {
            foreach (var key in TutorialPupil.Keys.Distinct()) window.Press($"{key}");
            window.Click(270, 600);
            string store = Path.Combine(folder, "store.json");
            return File.Exists(store) && File.ReadAllText(store).Contains($"Episode1/Level0{MissionHandler.STARS}");
        }

        window.WaitUntil(HasStarAfterOneRound, "the star in the save", TimeSpan.FromMinutes(5));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
