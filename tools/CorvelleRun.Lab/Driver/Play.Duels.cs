namespace CorvelleRun.Lab;

// Boss fights and the villain mode.
public sealed partial class Play
{
    /// <summary>The boss's shots that are under way.</summary>
    public List<BossProjectileBehaviour> Shots
    {
        get
        {
            World.MakeCurrent();
            return Scenes.FindAll<BossProjectileBehaviour>().FindAll(shot => shot.IsRunning);
        }
    }

    /// <summary>Nothing stands between the camera and a little way before the runner, where it would hide the fight.</summary>
    public bool IsViewClear
    {
        get
        {
            const float Behind = 40, Ahead = 50, Wide = 25, High = 30;
            World.MakeCurrent();
            var at = Runner.Node.Position;
            List<Collider> near = [];
            Physics.CollectNear(new(new(-Wide, at.Y - 1, at.Z - Behind), new(Wide, at.Y + High, at.Z + Ahead)), near);
            return !near.Exists(collider => collider.Node.Tag is Tags.Obstacle or Tags.ObstacleIndestructible or Tags.ObstacleDestructable);
        }
    }

    public Node? KickTarget => Shots.Select(shot => shot.clickableCollider).FirstOrDefault(target => target is { Active: true });

    public Play ClickKickTarget() =>
        WaitUntil(() => KickTarget is not null).ClickAt(Camera.Main!.WorldToScreen(KickTarget!.Position).AsVector2());

    /// <summary>Starts the villain mode at a difficulty from the main menu, as its event screen does, and waits for its first stage.</summary>
    /// <param name="stage">Skips to this stage as if the ones before it had been won, with this many butterflies from the first.</param>
    public Play OpenVillainStage(int difficulty, int stage = 0, int butterflies = 0)
    {
        WaitForScene(SceneIndex.MainMenu).WaitFrames(2);
        SaveManager.Data.morvaneCurrentDifficulty = difficulty;
        PersistentData.Instance.collectedBfsInMorvaneModeStage1 = butterflies;
        var (controller, constants) = (MainMenuController.Instance, Constants.Instance);
        if (stage == 0) controller.StartMorvaneMode();
        else
        {
            var level = GameModel.MorvaneEpisode.levels[stage];
            PersistentData.currentCharacter = PersistentData.selectedCharacter = MissionHandler.Characters.Morvane;
            PersistentData.Instance.runningDifficulty = constants.morvaneDifficulties[stage].Difficulties[level.Episode.Number - 1];
            constants.playerIsInLevel = true;
            controller.LoadLevel(level);
        }
        return WaitForScene(SceneIndex.Level);
    }

    /// <summary>Lets the autopilot play every stage of the chain that is open, going on from each won one as a player would.</summary>
    public List<RunResult> PlayVillainChain(bool isIdle = false)
    {
        List<RunResult> results = [];
        while (true)
        {
            bool isLast = Level.levelIndex == MorvaneStages.Final;
            var result = isIdle ? IdleThroughLevel() : PlayLevel();
            results.Add(result);
            if (!result.IsWon || isLast) return results;
            // A beaten boss leads on by itself; the other stages wait for the win screen's button.
            var stage = Run;
            WaitUntil(() => Run != stage || CanClick("Continue"), 2 * Patience, "the way on to the next stage");
            if (Run == stage) Click("Continue");
            WaitUntil(() => Run != stage, 2 * Patience, "the next stage");
        }
    }
}
