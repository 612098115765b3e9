namespace CorvelleRun.Lab;

/// <summary>
/// Frames through what passes over and beside the runner: a slide under a gate, under two gates one behind the other, a jump over a
/// barrier, and a shot kicked back at a boss. Each frame must show the runner, and be no more covered than <see cref="Coverage"/> allows.
/// </summary>
sealed class SightStrips : IShotSet
{
    const int Pictures = 8, FramesApart = 4, Duel = 20, KickFrame = 2;

    /// <summary>Where an obstacle is put, and how far apart the boards of a double gate stand.</summary>
    const float Ahead = 60, DoubleGap = 12;

    public void Take(Studio studio)
    {
        var bare = new TestTrack();
        using (var game = bare.Start(studio.Boot(bare.Setup)).Wait(1))
        {
            // Each press comes at a distance that gets the runner through.
            Through(game, "gate", Key.Down, 18, "Gate");
            Through(game.Wait(2), "double-gate", Key.Down, 10, "Gate", "Gate");
            Through(game.Wait(2), "barrier", Key.Up, 14, "Hurdle");
        }

        // The second duel, whose first shot comes without a lesson: the shot on its way, the kick, and the shot flying back.
        using var duel = studio.Boot(Saves.AtLevel(Duel)).OpenLevel(Duel).AutopilotOn().WaitForRunStart().Wait(9);
        duel.WaitUntil(() => duel.KickTarget is null).WaitUntil(() => duel.KickTarget is not null, 60).AutopilotOff();
        Strip(duel, "kick", kickAt: KickFrame);

        void Through(Play game, string name, Key key, float pressedAt, params string[] obstacles)
        {
            var first = obstacles.Select((obstacle, i) => game.PutAhead(obstacle, Ahead + i * DoubleGap, game.Runner.trackIndex)).First();
            game.WaitUntil(() => first.Position.Z - game.Runner.Node.Position.Z < pressedAt).Press(key);
            Strip(game, name);
        }

        void Strip(Play game, string name, int kickAt = -1)
        {
            for (int i = 0; i < Pictures; i++)
            {
                if (i == kickAt) game.ClickKickTarget();
                var coverage = Coverage.OfFrame(game.World);
                string shot = $"sight-{name}-{i}";
                studio.Shoot(game, shot).WaitFrames(FramesApart);
                if (!coverage.IsClear) studio.Report($"{shot}: {coverage}");
            }
        }
    }
}
