/*
 * Films the runner himself on test tracks, where obstacles and pickups can be put at chosen
 * distances. RunningShots waits for a state, such as a jump or a height, and takes one picture
 * shortly after it begins. MoveStrips instead takes a fixed number of pictures at even frame
 * intervals after each key press or obstacle. Both play one continuous run per track, so each move
 * starts from the lane and place where the previous one ended.
 */
namespace CorvelleRun.Lab;

/// <summary>The run as a player sees it: the intro, each move, each power-up, a stumble, a crash, and the camera at heights.</summary>
sealed class RunningShots : IShotSet
{
    public void Take(Studio studio)
    {
        Moves(studio);
        Powerups(studio);
        Heights(studio);
    }

    static void Moves(Studio studio)
    {
        using var game = TestTrack.OpenEndless(studio.Boot(new TestTrack().Setup), nameof(EnvironmentType.StreetsDay));
        // Taken before the run's start is awaited, at 0.7 and then 1.4 seconds, because waiting
        // first would skip the intro.
        studio.Shoot(game.Wait(0.7f), "run-intro");
        studio.Shoot(game.Wait(0.7f), "run-intro-turning");
        var runner = game.WaitForRunStart().AutopilotOn(new() { JumpOver = 20, SlideUnder = 20 }).Runner;
        studio.Shoot(game.Wait(2), "run-running");
        studio.Shoot(game.WaitUntil(() => runner.isJumping).Wait(0.3f), "run-jumping");
        // Both flags are tested, so a slide that overlaps a jump does not count until the jump is
        // over.
        studio.Shoot(game.WaitUntil(() => runner is { isSliding: true, isJumping: false }).Wait(0.25f), "run-sliding");
        studio.Shoot(game.AutopilotOn(new() { SideStumble = 90 }).WaitUntil(() => runner.cannotChanceLane, 90).Wait(0.12f), "run-stumble");
        studio.Shoot(game.AutopilotOff().CrashIntoNextObstacle().Wait(0.25f), "run-crash");
    }

    static void Heights(Studio studio)
    {
        foreach (var (map, name, height) in (ReadOnlySpan<(string, string, float)>)[("LastTram", "roof", 11), ("Rocket", "pad", 25)])
        {
            var track = new TestTrack(map);
            using var game = track.Start(studio.Boot(track.Setup)).AutopilotOn();
            var root = game.Runner.Node;
            // The first frame above the given height is taken, 11 for the roof and 25 for the pad;
            // the landing is the first one back below 3.
            studio.Shoot(game.WaitUntil(() => root.Position.Y > height), $"run-{name}-rising");
            studio.Shoot(game.Wait(0.5f), $"run-{name}");
            studio.Shoot(game.WaitUntil(() => root.Position.Y < 3), $"run-{name}-landing");
        }
    }

    static void Powerups(Studio studio)
    {
        var bare = new TestTrack();
        using var game = bare.Start(studio.Boot(bare.Setup)).Wait(3);
        Pooled[] row = [Pickups.Shield, Pickups.Multiplier, Pickups.Yoyo, Pickups.Magnet, Pickups.MentorsChest, Pickups.Butterfly];
        // Integer division makes pairs: items 0 and 1 lie at 40, 2 and 3 at 70, 4 and 5 at 100.
        // The remainder gives the lane, -1 for even and 1 for odd, so item 3 lies at 70 in lane 1.
        for (int i = 0; i < row.Length; i++) game.PutAhead(row[i], 40 + i / 2 * 30, i % 2 * 2 - 1);
        studio.Shoot(game.WaitFrames(), "run-pickups").Wait(2);

        // Only the first four are collected; the chest and the butterfly at the end of the row
        // appear in the pickups picture alone.
        foreach (var powerup in row[..4])
        {
            game.PutAhead("CoinHeart", 330);
            game.Collect(powerup);
            game.PutAhead("CoinLine8", 110);
            game.PutAhead("CoinArc", 175, -1);
            game.PutAhead("Block", 200, 1);
            studio.Shoot(game.Wait(0.2f), $"run-{powerup.Template.Name.ToLowerInvariant()}-taken");
            studio.Shoot(game.Wait(2), $"run-{powerup.Template.Name.ToLowerInvariant()}");
            // The next power-up waits until none is active, so that each picture shows one effect
            // by itself.
            game.WaitUntil(() => PowerupController.Instance.currentPowerups.Count == 0).Wait(1);
        }
    }
}

/// <summary>Successive frames of the start and of each move, to be laid side by side.</summary>
sealed class MoveStrips : IShotSet
{
    const int Pictures = 10;

    public void Take(Studio studio)
    {
        var bare = new TestTrack();
        using var game = bare.Open(studio.Boot(bare.Setup)).Wait(1.2f);
        Strip("start", framesApart: 13);
        foreach (var (name, key, framesApart) in (ReadOnlySpan<(string, Key, int)>)[("lane", Key.Left, 2), ("jump", Key.Up, 7),
            ("slide", Key.Down, 5)])
        {
            game.Wait(1).Press(key);
            Strip(name, framesApart);
        }
        // The earlier press to the left may have changed his lane, so the crates go to the lane he
        // is in now. A fixed lane could miss him.
        game.Wait(1).PutAhead("Crates", 16, game.Runner.trackIndex);
        Strip("break", framesApart: 5);
        game.Wait(4).PutAhead("Hurdle", 12, game.Runner.trackIndex);
        Strip("crash", framesApart: 8);

        void Strip(string name, int framesApart)
        {
            // Each picture is taken before the wait, so picture i lies i times framesApart after
            // the first: a jump at 7 frames apart spans 63 frames from picture 0 to picture 9.
            for (int i = 0; i < Pictures; i++) studio.Shoot(game, $"strip-{name}-{i}").WaitFrames(framesApart);
        }
    }
}
