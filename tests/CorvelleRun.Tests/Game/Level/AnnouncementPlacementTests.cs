namespace CorvelleRun.Tests;

/// <summary>Whatever a run announces hangs clear of the hero, of the next two seconds of road and of the HUD's goals.</summary>
public sealed class AnnouncementPlacementTests
{
    const float SecondsAhead = 2, BarrierHeight = 4.2f, HeroHeight = 9;

    static readonly string[] announcements = ["Bubble", "New level", "Plus one"];

    [Theory]
    [InlineData(2, true)] // jumps in the park
    [InlineData(12, false)] // coins on the rooftops
    [InlineData(23, true)] // slides in a classroom
    [InlineData(74, true)] // jumps in the hotel's dining room
    public void TheStarBannerTheStepsOfAMissionAndTheHintsLeaveTheRoadTheHeroAndTheGoalsInSight(int level, bool countsSteps)
    {
        using var game = Play.Boot(Saves.AtLevel(level)).OpenLevel(level).WaitForRunStart();
        game.Run.view.popUpMessager.ShowMessage("Mind the road!");
        game.CountUpToGoal(0);

        var seen = new HashSet<string>();
        for (int frame = 0; frame < 50; frame++)
        {
            foreach (string name in announcements)
                if (game.Sees(name))
                {
                    seen.Add(name);
                    AssertClear(game, name);
                }
            game.WaitFrames();
        }
        Assert.Equal(countsSteps ? announcements : announcements[..^1], announcements.Where(seen.Contains));
    }

    [Theory]
    [InlineData(5)] // an escape, where the camera looks back at the hero
    [InlineData(10)] // a duel, where the monster hovers ahead
    public void InABossRunAHintStillLeavesTheRoadAndTheHeroInSight(int level)
    {
        using var game = Play.Boot(Saves.AtLevel(level)).OpenLevel(level).WaitForRunStart();
        game.Run.view.popUpMessager.ShowMessage("Run from the boss!");
        game.WaitFor("Bubble").Wait(0.4f);

        AssertClear(game, "Bubble");
    }

    [Fact]
    public void AChasesGoalToldInItsIntroLeavesTheMonsterInSight()
    {
        using var game = Play.Boot(Saves.AtLevel(5)).OpenLevel(5).WaitFor("Bubble").Wait(0.4f);
        Assert.True(game.Run.model.isIntroPlaying);

        game.World.MakeCurrent();
        var monster = Scenes.FindAll<BossBehaviour>().Single().Node.Position;
        var bounds = SeenBounds(Shown("Bubble"));
        for (float y = 0; y <= 30; y += 5) Assert.False(bounds.Contains(Seen(game, monster with { Y = monster.Y + y })), "The bubble covers the monster.");
    }

    [Fact]
    public void TheCountdownAfterAPauseLeavesTheRoadAndTheHeroInSight()
    {
        using var game = Runs.Start(Runs.CoinLevel).Click("Hud/Pause").Click("Resume");
        for (int frame = 0; frame < 100 && game.Run.isGamePaused; frame++)
        {
            if (game.Sees("Countdown")) AssertClear(game, "Countdown");
            game.WaitFrames();
        }
    }

    static void AssertClear(Play game, string name)
    {
        game.World.MakeCurrent();
        var bounds = SeenBounds(Shown(name));
        foreach (var goals in Scenes.ActiveNodes().Where(node => node.Name is "Goals" or "Stage goal" && UiQuery.IsVisible(node)))
            Assert.True(bounds.Overlap(UiQuery.BoundsOf(goals)) is { Width: <= 0 } or { Height: <= 0 }, $"{name} covers the goals.");
        foreach (var (point, what) in RoadAndHero(game))
            Assert.False(bounds.Contains(Seen(game, point)), $"{name} covers {what} at {point}.");
    }

    /// <summary>
    /// The hero, and the lanes with what stands on them, from just ahead of the hero to where the hero will be in 2 s at the level's
    /// top speed.
    /// </summary>
    static IEnumerable<(Vector3, string)> RoadAndHero(Play game)
    {
        var runner = game.Runner;
        var hero = game.Run.model.Player.Position;
        for (float y = 1; y <= HeroHeight; y += 4) yield return (hero with { Y = hero.Y + y }, "the hero");
        float spacing = runner.trackSpacing, ahead = MathF.Max(runner.CurrentLevelSpeed, runner.speed.end) * SecondsAhead;
        for (float z = 8; z <= ahead; z += 4)
            for (int lane = -1; lane <= 1; lane++)
                foreach (float y in new[] { 0, BarrierHeight })
                    yield return (new(lane * spacing, y, hero.Z + z), "the road ahead");
    }

    /// <summary>What shows of a node within the masks above it.</summary>
    static Rect SeenBounds(Node node)
    {
        var seen = UiQuery.BoundsOf(node);
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (above.Get<Mask>() is { Enabled: true, Inverted: false }) seen = seen.Overlap(UiQuery.BoundsOf(above));
        return seen;
    }

    static Node Shown(string name) => Scenes.ActiveNodes().First(node => node.Name == name && UiQuery.IsVisible(node));

    /// <summary>Where a point of the world is drawn, the world's bend included.</summary>
    static Vector2 Seen(Play game, Vector3 point)
    {
        var camera = game.Run.model.mainCamera;
        if (Scenes.FindAll<WorldBend>().LastOrDefault() is { } bend)
        {
            float d = point.Z - camera.Node.Position.Z;
            point += new Vector3(bend.Amount * d * d, 0);
        }
        return camera.WorldToScreen(point).AsVector2();
    }
}
