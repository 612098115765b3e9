namespace CorvelleRun.Lab;

/// <summary>Each monster in both of its fights, the two heroes who face the villain, and the first monster from its entrance to its end.</summary>
sealed class BossShots : IShotSet
{
    const int FirstEscape = 5, FirstDuel = 10, LevelsPerEpisode = 10;

    public void Take(Studio studio)
    {
        foreach (var (episode, monster) in Monster.All.Index())
        {
            MidFight(studio, FirstEscape + episode * LevelsPerEpisode, $"boss-{monster.Type}-escape");
            MidFight(studio, FirstDuel + episode * LevelsPerEpisode, $"boss-{monster.Type}");
        }
        HeroFight(studio, MorvaneStages.Chase, $"boss-{Bosses.BossCharacter.UmbrixBoss}");
        HeroFight(studio, MorvaneStages.Final, $"boss-{Bosses.BossCharacter.CorvelleBoss}");
        Story(studio);
    }

    /// <summary>The villain's stage against a hero, once a shot or a sweep is on its way.</summary>
    static void HeroFight(Studio studio, int stage, string name)
    {
        using var game = studio.Boot(Saves.AtLevel(91)).OpenVillainStage(difficulty: 1, stage).WaitFor("Cut-scene/Film").Click("Skip")
            .WaitForRunStart().AutopilotOn().Wait(12);
        // Her sweeps follow one another closely, and she throws nothing else.
        if (stage != MorvaneStages.Final) game.WaitUntil(() => game.Shots.Count > 0, 30).Wait(0.5f);
        game.WaitUntil(() => game.IsViewClear && (stage == MorvaneStages.Final || game.Shots.Count > 0), 30);
        studio.Shoot(game, name);
    }

    static void MidFight(Studio studio, int level, string name)
    {
        using var game = studio.Boot(Saves.AtLevel(level)).OpenLevel(level).AutopilotOn().WaitForRunStart().Wait(9);
        if (game.Level.reverseCamera) game.WaitUntil(() => game.Shots.Any(shot => shot.projectileCollider.IsRunning)).Wait(0.3f);
        else game.WaitUntil(() => game.KickTarget is null).WaitUntil(() => game.KickTarget is not null, 60).AutopilotOff().Wait(0.45f);
        studio.Shoot(game, name);
    }

    static void Story(Studio studio)
    {
        using (var escape = studio.Boot(Saves.AtLevel(FirstEscape)).OpenLevel(FirstEscape))
        {
            studio.Shoot(escape.Wait(2.9f), "duel-entrance");
            studio.Shoot(escape.WaitForRunStart().Wait(2.8f), "duel-goal");
        }
        using var game = studio.Boot(Saves.AtLevel(FirstDuel)).OpenLevel(FirstDuel);
        studio.Shoot(game.Wait(3.2f), "duel-entrance-ahead");

        // The autopilot runs up to the first shot, which it would kick at once; the lesson comes a moment later and asks for that kick.
        game.AutopilotOn().WaitUntil(() => game.KickTarget is not null, 60).AutopilotOff();
        studio.Shoot(game.WaitUntil(() => game.Run.isWaitingForGesture).Wait(3), "duel-lesson");
        studio.Shoot(game.ClickKickTarget().Wait(0.3f), "duel-kick");
        studio.Shoot(game.WaitUntil(() => game.Level.currentProgress > 0).Wait(0.2f), "duel-hit");
        studio.Shoot(game.WinLevel().Wait(1.3f), "duel-defeat");
        studio.Shoot(game.Wait(1.3f), "duel-release");
    }
}
