namespace CorvelleRun.Game;

/// <summary>What the runner itself shows on the HUD: the screen flash and the running power-ups.</summary>
public sealed class HUDPanel : Component
{
    [Wired] public Image flashImage = null!;
    [Wired] public PowerupUI[] powerupUIs = [];
    public float flashDuration = 0.4f;
    public Ease flashEase, flashFromWhiteEase;

    public void FlashScreen() => Flash(0, 1).Eased(flashEase).PingPong(1);

    public void FlashScreenFromWhite() => Flash(1, 0).Eased(flashFromWhiteEase);

    public PowerupUI? GetFreePowerupUI() => Array.Find(powerupUIs, static slot => !slot.canvasEnabler.IsEnabled);

    Tween Flash(float from, float to)
    {
        var flash = flashImage.Node;
        flash.CancelTweens();
        (flash.Active, flashImage.Alpha) = (true, from);
        return flash.TweenValue(from, to, flashDuration, alpha => flashImage.Alpha = alpha).Then(() => flash.Active = false);
    }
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
