namespace CorvelleRun.Game;

/// <summary>
/// Until the first boss's level is passed, its first shot stops time for a lesson: to kick the shot back where the boss can be
/// beaten, else to dodge it. The lessons are templates at <see cref="KickLesson"/> and <see cref="DodgeLesson"/>.
/// </summary>
public sealed class FirstShotLesson : Component
{
    public const string KickLesson = "Hints/KickLesson", DodgeLesson = "Hints/DodgeLesson";

    const float SettlingSeconds = 0.4f;

    protected override void OnStart()
    {
        if (PersistentData.CurrentLevel is FrothmorMission { IsPassed: false } level) StartRoutine(Teach(level.bossCanDie));
    }

    static IEnumerator<Wait> Teach(bool isKick)
    {
        // A kick lesson comes as the first target opens, or a quick player has kicked before it is read. A dodge lesson lets
        // the warning settle, so that there is something to dodge once time slows.
        if (isKick) yield return Wait.Until(() => Scenes.FindAll<BossProjectileBehaviour>().Exists(IsOpenTarget));
        else
        {
            yield return Wait.Until(() => Scenes.Find<LaneWarning>() is { IsRunning: true });
            yield return new WaitForGameplaySeconds(SettlingSeconds);
        }
        if (!Controller.Instance.IsPlayerAlive()) yield break;
        Resources.Require<Node>(isKick ? KickLesson : DodgeLesson)
            .Instantiate(new Vector3(0, 0, Controller.Instance.Node.Position.Z + 1), Quaternion.Identity);
        if (!isKick) yield break;

        // Early in the episode the run holds a step's words back a while, to leave room for the power-up's hint. A kick is
        // answered at once, so its words come with the target.
        var run = GameController.Instance;
        yield return Wait.Until(() => run.isWaitingForGesture);
        run.view.popUpMessager.ShowMessage(Loc.Get(LK.TUTORIAL_BOSS_KICK));
    }

    static bool IsOpenTarget(BossProjectileBehaviour shot) => shot is { isKickable: true, clickableCollider.Active: true };
}
