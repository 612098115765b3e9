namespace CorvelleRun.Game;

/// <summary>Covers the display while scenes change. The next scene hides it when it is ready.</summary>
public sealed class LoadingScreen : TemplateSingleton<LoadingScreen>
{
    /// <summary>Holds all that is seen of the screen, its spinner included.</summary>
    [Wired] public Node backgroundImage = null!;

    public bool IsHidden => !backgroundImage.Active;

    /// <param name="onDown">The work to do behind the screen. It runs a frame later, once the screen has been drawn.</param>
    public void Show(Action? onDown)
    {
        backgroundImage.Active = true;
        SaveManager.Instance.SaveLocally(false);
        StartRoutine(CallNextFrame(onDown));
    }

    public void Hide() => backgroundImage.Active = false;

    static IEnumerator<Wait> CallNextFrame(Action? call)
    {
        yield return Wait.Frame;
        call?.Invoke();
    }
}
