using CorvelleRun.Services;

namespace CorvelleRun.Tests;

[Collection("Window")]
public sealed class TutorialWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("corvelle-run-").FullName;

    [Fact]
    public void TheRealProgramTeachesRealKeysAndStoresTheStar()
    {
        Assert.SkipWhen(Environment.GetEnvironmentVariable("DISPLAY") is null, "It needs an X server.");
        using var window = new RealWindow(folder);
        int lessons = 0;
        void WaitForLesson()
        {
            lessons++;
            window.WaitUntil(() => Read(SdkAnalytics.FileName).Split($"{Anl.Event.tutorialStepStarted}").Length > lessons, $"lesson {lessons}");
        }

        foreach (var key in TutorialPupil.Keys)
        {
            WaitForLesson();
            window.Press($"{key}");
        }
        WaitForLesson();
        window.Click(270, 600);

        window.WaitUntil(() => Read("store.json").Contains($"Episode1/Level0{MissionHandler.STARS}"), "the star in the save");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string Read(string name)
    {
        string path = Path.Combine(folder, name);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }
}
