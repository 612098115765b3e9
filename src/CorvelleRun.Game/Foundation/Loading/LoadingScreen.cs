namespace CorvelleRun.Game;

/// <summary>Covers the display while scenes change. The next scene hides it when it is ready.</summary>
public sealed class LoadingScreen : TemplateSingleton<LoadingScreen>
{
    /// <summary>Holds all that is seen of the screen, its spinner included.</summary>
    [Wired] public Node backgroundImage = null!;

    public bool IsHidden => !backgroundImage.Active;

    /// <summary>
    /// Covers the display and writes the save record to disk, as every scene change should; then runs the work behind the screen.
    /// What a caller has just changed in the record is written with it.
    /// </summary>
    /// <param name="onDown">The work to do behind the screen. It runs a frame later, once the screen has been drawn.</param>
    public void Show(Action? onDown)
    {
        Cover();
        SaveBeforeSceneChange();
        StartRoutine(CallNextFrame(onDown));
    }

    void Cover() => backgroundImage.Active = true;

    static void SaveBeforeSceneChange() => SaveManager.Instance.SaveLocally(false);

    public void Hide() => backgroundImage.Active = false;

    static IEnumerator<Wait> CallNextFrame(Action? call)
    {
        yield return Wait.Frame;
        call?.Invoke();
    }
}
