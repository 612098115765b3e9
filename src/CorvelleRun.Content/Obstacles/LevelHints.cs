namespace CorvelleRun.Content;

/// <summary>Puts the hint that the current level opens with on its first, empty stretch.</summary>
sealed class LevelHints : Component
{
    const float HintSeconds = 4.5f;

    protected override void OnStart()
    {
        if (HintFor(PersistentData.CurrentLevel) is { } hint) Scenes.Add(hint);
    }

    static Node? HintFor(MissionHandler level) => level switch
    {
        Tutorial or BossMission or { missionType: MissionType.Morvane or MissionType.Infinite } => null,

        // On these every step stops time, which only a newcomer to the level should have to click away.
        CollectRuinsparks or CollectFortulets => level.IsPassed ? null : AtStart(new() { message = "TUTORIAL_TOKENS", showVideo = true }),
        CollectCorvellesWithMagnet when level is { missionType: MissionType.Regular, IsPassed: false } && IsFirstOfItsKind(level) => AtStart(new()
        {
            tutName = Anl.STEP_MAGNET.Name,
            tutId = Anl.STEP_MAGNET.Id,
            message = "TUTORIAL_MAGNET",
        }),
        _ => TutorialCourse.Trigger(new TutorialHint { stopTime = false, duration = HintSeconds, distanceFromStart = Controller.StartZ + 8 }),
    };

    static Node AtStart(TutorialTrigger step) => TutorialCourse.Trigger(step).At(0, 0, -10);

    static bool IsFirstOfItsKind(MissionHandler level)
    {
        for (var earlier = level.previousLevel; earlier is not null; earlier = earlier.previousLevel)
            if (earlier.GetType() == level.GetType()) return false;
        return true;
    }
}
