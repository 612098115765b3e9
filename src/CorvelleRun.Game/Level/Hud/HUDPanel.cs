namespace CorvelleRun.Game;

/// <summary>What the runner itself shows on the HUD: the screen flash and the running power-ups.</summary>
public sealed class HUDPanel : Component
{
    [Wired] public Image flashImage = null!;
    [Wired] public PowerupUI[] powerupUIs = [];
    public float flashDuration = 0.4f;
    public Ease flashFromWhiteEase;

    /// <summary>Whitens the screen at once and fades the white out.</summary>
    public void FlashScreenFromWhite()
    {
        var flash = flashImage.Node;
        flash.CancelTweens();
        flash.Active = true;
        flashImage.Alpha = 1;
        flash.TweenValue(1, 0, flashDuration, alpha => flashImage.Alpha = alpha).Then(() => flash.Active = false).Eased(flashFromWhiteEase);
    }

    public PowerupUI? GetFreePowerupUI() => Array.Find(powerupUIs, static slot => !slot.canvasEnabler.IsEnabled);
}

/// <summary>The HUD slot of one running power-up. It is free while its canvas is off.</summary>
public sealed class PowerupUI : Component
{
    [Wired] public Image powerUpIcon = null!, progressBar = null!;
    [Wired] public CanvasEnabler canvasEnabler = null!;

    public void StartUI(Powerup powerup)
    {
        powerup.powerupUI = this;
        powerUpIcon.Sprite = powerup.hudIcon;
        SetPowerupProgress(1);
    }

    public void SetPowerupProgress(float value) => progressBar.FillAmount = value;
}

/// <summary>A label that floats upwards each time it is shown.</summary>
public sealed class ItemPickUpTextIndicator : Component
{
    public float tweenTime, yOffset;

    float restingY;

    protected override void OnCreated() => restingY = Node.LocalPosition.Y;

    protected override void OnEnabled()
    {
        Node.LocalPosition = Node.LocalPosition with { Y = restingY };
        Node.TweenLocalY(restingY + yOffset, tweenTime).Eased(Ease.OutExpo);
    }

    protected override void OnDisabled() => Node.CancelTweens();
}
