namespace CorvelleRun.Game;

/// <summary>Takes one blurred still of a background, for panels to stand on.</summary>
public sealed class BlurController : Component
{
    [Wired] public Node backgroundToBlur = null!;
    [Wired] public Camera uiCam = null!;
    [Wired] public BlurEffect blur = null!;

    RenderTexture? blurredTexture;

    public RenderTexture GetBlurredBackground() => blurredTexture ?? CreateTexture();

    /// <summary>The texture is drawn once the frame is over; until then the background stays up for the camera to see.</summary>
    public RenderTexture CreateTexture()
    {
        var texture = blurredTexture = new(Device.ScreenWidth, Device.ScreenHeight);
        backgroundToBlur.Active = true;
        blur.Enabled = true;
        uiCam.Target = texture;
        Layout.Refresh(backgroundToBlur);
        StartRoutine(PutAwayWhenDrawn(uiCam.RenderAfterFrame()));
        return texture;
    }

    IEnumerator<Wait> PutAwayWhenDrawn(DrawRequest drawing)
    {
        yield return drawing.Answered;
        PutAway();
    }

    protected override void OnStart() => GetBlurredBackground();

    // Hidden before the still was drawn, it keeps what it has; the background goes all the same.
    protected override void OnDisabled() => PutAway();

    void PutAway()
    {
        uiCam.Target = null;
        blur.Enabled = false;
        backgroundToBlur.Active = false;
    }
}

public sealed class BlurMe : Component
{
    [Wired] public BlurController blurController = null!;
    [Wired] public TextureImage imageToBlur = null!;

    protected override void OnEnabled() => imageToBlur.Texture = blurController.GetBlurredBackground();
}
