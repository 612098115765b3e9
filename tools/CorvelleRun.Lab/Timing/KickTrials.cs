namespace CorvelleRun.Lab;

/// <summary>
/// Runs a boss's last fight in the real game and clicks each shot that can be kicked a chosen time after its target opens: whether
/// that click kicked it back. Nothing else is pressed; a crash is survived, and a run that ends is booted again.
/// </summary>
/// <param name="level">The index of the fight's level.</param>
public sealed class KickTrials(int level) : IDisposable
{
    const int MostBoots = 4, MostShotsPerTry = 6;

    /// <summary>How long, in seconds of the fight, a shot may take to come.</summary>
    const float LongestWait = 60;

    readonly HashSet<BossProjectileBehaviour> seen = [];
    Play? game;

    /// <summary>The boss, and the runner's speed, as last seen.</summary>
    public (string Boss, float Speed) Fight { get; private set; } = ("", 0);

    /// <summary>Whether a click this long after a target opens kicks the shot back, and how long after it the click came.</summary>
    public (bool HasPassed, float Seconds) Try(float seconds)
    {
        for (int boots = 0; boots <= MostBoots; boots++)
        {
            var game = Game();
            for (int shot = 0; shot < MostShotsPerTry; shot++)
            {
                if (NextTarget(game) is not { } target) break;

                // A lesson holds the run for the first kick; that one is only answered.
                if (game.Run.isWaitingForGesture)
                {
                    game.ClickAt(Camera.Main!.WorldToScreen(target.Target.Position).AsVector2());
                    continue;
                }
                Fight = ($"{game.Run.model.bossBehaviour?.bossType}", game.Runner.CurrentLevelSpeed);
                float opened = Time.Now;
                game.TryWaitUntil(() => Time.Now - opened >= seconds || !target.Target.Active, seconds + 1);
                if (!target.Target.Active) continue;
                float clicked = Time.Now - opened;
                game.ClickAt(Camera.Main!.WorldToScreen(target.Target.Position).AsVector2());
                bool isKicked = target.Shot.Node.Parent == game.Run.model.bossBehaviour?.Node;
                return (isKicked, clicked);
            }
            Spoilt();
        }
        throw new ScenarioException($"level {level}: no shot came to be kicked {seconds:F2} s after its target opened.");
    }

    public void Dispose() => game?.Dispose();

    /// <summary>The next shot whose target opens, once it opens; none once the run is over.</summary>
    (BossProjectileBehaviour Shot, Node Target)? NextTarget(Play game)
    {
        (BossProjectileBehaviour, Node)? Opened() => game.Shots
            .Where(shot => shot.isKickable && shot.clickableCollider is { Active: true } && !seen.Contains(shot))
            .Select(shot => ((BossProjectileBehaviour, Node)?)(shot, shot.clickableCollider!)).FirstOrDefault();
        if (!game.TryWaitUntil(() => Opened() is not null || game.Run.model.IsRunOver || game.Runner.isGameOver, LongestWait)) return null;
        if (Opened() is not { } opened) return null;
        seen.Add(opened.Item1);
        return opened;
    }

    void Spoilt()
    {
        game?.Dispose();
        game = null;
        seen.Clear();
    }

    Play Game()
    {
        if (game is { } running && !running.Run.model.IsRunOver && !running.Runner.isGameOver) return running;
        Spoilt();
        game = Play.Boot(Saves.AtLevel(level)).OpenLevel(level).WaitForRunStart();
        game.Runner.debugAlwaysSurviveCrash = true;
        return game;
    }
}
