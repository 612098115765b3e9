namespace CorvelleRun.Lab;

/// <summary>A newcomer who does what the tutorial level says.</summary>
public static class TutorialPupil
{
    /// <summary>The answers to its steps, in order. A click or, at the keyboard, Space follows them.</summary>
    public static IReadOnlyList<Key> Keys { get; } = [Key.Up, Key.Up, Key.Down, Key.Down, Key.Left, Key.Right];

    public static Play WaitForLesson(this Play game) => game.WaitForScene(SceneIndex.Level).WaitUntil(() => game.Run.isWaitingForGesture);

    /// <param name="hesitation">Seconds before each answer.</param>
    /// <param name="answer">How a direction is given; by its key unless told otherwise.</param>
    public static Play TakeLessons(this Play game, float hesitation = 1, Func<Key, Play>? answer = null)
    {
        foreach (var key in Keys)
        {
            game.WaitForLesson().Wait(hesitation);
            (answer ?? game.Press)(key);
        }
        game.WaitForLesson().Wait(hesitation);
        return answer is null ? game.Press(Key.Space) : game.ClickAt(game.ScreenCentre);
    }
}
