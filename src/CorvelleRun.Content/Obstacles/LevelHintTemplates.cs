/*
 * Registers a builder for each opening hint under the path that LevelHints.PathOf gives for it, so
 * that whoever looks a hint up by that path finds it. Hints made here are wrapped by
 * TutorialCourse.Trigger, while those of DuelHints are registered as they are.
 */
namespace CorvelleRun.Content;

/// <summary>The templates of the hints that levels open with; <see cref="LevelHints"/> picks the one for the level.</summary>
static class LevelHintTemplates
{
    const float HintSeconds = 5;

    public static void AddTo(Catalogue catalogue)
    {
        // The call sits inside the lambda, so each build gets a fresh hint instead of sharing one.
        Add(LevelHint.Mission, () => TutorialCourse.Trigger(Mission()));
        Add(LevelHint.Magnet, () => TutorialCourse.Trigger(Magnet()));
        Add(LevelHint.Tokens, () => TutorialCourse.Trigger(Tokens()));
        Add(LevelHint.Sparks, () => TutorialCourse.Trigger(Sparks()));
        Add(LevelHint.Escape, DuelHints.Escape);
        Add(LevelHint.Duel, DuelHints.Duel);
        Add(LevelHint.Throw, DuelHints.Throw);
        // The two lessons are keyed by FirstShotLesson's own constants, not by a LevelHint.
        catalogue.AddResource(FirstShotLesson.KickLesson, DuelHints.KickLesson);
        catalogue.AddResource(FirstShotLesson.DodgeLesson, DuelHints.DodgeLesson);

        void Add(LevelHint hint, Func<Node> build) => catalogue.AddResource(LevelHints.PathOf(hint), build);
    }

    static TutorialHint Mission() => new() { stopTime = false, duration = HintSeconds, distanceFromStart = Controller.StartZ };

    static TutorialTrigger Magnet() =>
        new() { tutName = Anl.STEP_MAGNET.Name, tutId = Anl.STEP_MAGNET.Id, message = "TUTORIAL_MAGNET", stopTime = false, duration = 7 };

    /// <summary>Names the lucky feathers, as the goal of these levels does.</summary>
    static TutorialTrigger Tokens() => new() { message = "TUTORIAL_TOKENS", showVideo = true };

    static TutorialTrigger Sparks() => new() { message = "TUTORIAL_SPARKS", showVideo = true };
}
