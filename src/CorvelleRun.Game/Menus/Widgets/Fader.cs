namespace CorvelleRun.Game;

/// <summary>Fades the screen to a colour and back. The picture fades in real time; what follows a fade waits for scaled time.</summary>
public sealed class Fader : Component
{
    public Ease ease;
    [Wired] public Image image = null!;

    /// <summary>The runner whose control a fade can take away.</summary>
    public Controller? controller;

    public bool isBusy { get; private set; }

    /// <summary>Ignored while another fade runs.</summary>
    public void FadeIn(float duration, bool lockInput, bool unlockInputOnFinish, Action? onComplete = null, bool hideFadeImg = false)
    {
        if (!isBusy) Fade(0, 1, duration, lockInput, unlockInputOnFinish, onComplete, hideFadeImg);
    }

    public void FadeOut(float duration, bool lockInput, bool unlockInputOnFinish, Action? onComplete = null, bool hideFadeImg = false) =>
        Fade(1, 0, duration, lockInput, unlockInputOnFinish, onComplete, hideFadeImg);

    /// <summary>The fade that ends a run. It takes over from any other, since the last screen opens only from its callback.</summary>
    public void FadeToEnd(float duration, Action onComplete, bool hideFadeImg = false)
    {
        float from = isBusy && image.Enabled ? image.Alpha : 0;
        Node.CancelTweens();
        StopAllRoutines();
        Fade(from, 1, duration, lockInput: true, unlockInputOnFinish: false, onComplete, hideFadeImg);
    }

    public void Hide() => image.Enabled = false;

    void Fade(float from, float to, float duration, bool lockInput, bool unlockInputOnFinish, Action? onComplete, bool hideFadeImg)
    {
        isBusy = true;
        image.Alpha = from;
        image.Enabled = true;
        Node.TweenValue(from, to, duration, alpha => image.Alpha = alpha).Eased(ease).InRealTime().Then(onComplete);
        StartRoutine(Finish(duration, unlockInputOnFinish, hideFadeImg));
        if (lockInput) controller?.controlEnabled = false;
    }

    IEnumerator<Wait> Finish(float duration, bool unlockInput, bool hideImage)
    {
        yield return Yielders.GetSeconds(duration);
        if (unlockInput) controller?.controlEnabled = true;
        if (hideImage) Hide();
        isBusy = false;
    }
}
