namespace CorvelleRun.Content;

/// <summary>The hints of duels. Each names its goal, and the first boss stops time at its first shot until its level is passed.</summary>
static class DuelHints
{
    const float ReadingSeconds = 5;

    public static Node Escape() => Goal("");

    public static Node Duel() => Goal("DUEL_KICK_GOAL");

    /// <summary>Only the click that ends this step allows throwing. It comes once the run is under way.</summary>
    public static Node Throw() => TutorialCourse.Trigger(new() { message = "VILLAIN_THROW_LESSON", showVideo = true }, lead: -20);

    static Node Goal(string message) => new Node("").With(new FirstShotLesson()).Holding(
        TutorialCourse.Trigger(new TutorialTriggerBossObstacle { message = message, stopTime = false, duration = ReadingSeconds }));

    sealed class FirstShotLesson : Component
    {
        const float SettlingSeconds = 0.4f, PatienceSeconds = 30;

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
            TutorialTriggerBossObstacle step = isKick
                ? new() { message = nameof(LK.TUTORIAL_BOSS_KICK), waitForObstacleClick = true, duration = PatienceSeconds }
                : new() { message = "DUEL_DODGE", duration = ReadingSeconds };
            if (!Controller.Instance.IsPlayerAlive()) yield break;
            Scenes.Add(TutorialCourse.Trigger(step).At(0, 0, Controller.Instance.Node.Position.Z + 1));
            if (!isKick) yield break;

            // Early in the episode the run holds a step's words back a while, to leave room for the power-up's hint. A kick is
            // answered at once, so its words come with the target.
            var run = GameController.Instance;
            yield return Wait.Until(() => run.isWaitingForGesture);
            run.view.popUpMessager.ShowMessage(Loc.Get(LK.TUTORIAL_BOSS_KICK));
        }

        static bool IsOpenTarget(BossProjectileBehaviour shot) => shot is { isKickable: true, clickableCollider.Active: true };
    }
}
