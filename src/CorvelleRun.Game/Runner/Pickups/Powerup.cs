namespace CorvelleRun.Game;

/// <summary>
/// A pickup that goes on working for a while. As long as it runs, the <see cref="PowerupController"/> keeps it out of the pool.
/// </summary>
public abstract class Powerup(Powerup.PowerupTypes type) : PickUpAble
{
    [Wired] public Sprite hudIcon = null!;
    [Wired] public SoundReference powerupEnd = null!;

    /// <summary>Shown on the runner while this runs.</summary>
    public Node? templateEffectOnPlayer;

    public bool setEffectInMagnetPosition;

    /// <summary>The player's upgrade decides it; a change holds until this object is next put on the track.</summary>
    public float duration;

    public float currentTime;
    public PowerupUI? powerupUI;

    Node? currentEffectOnPlayer;
    float upgradedDuration;

    public enum PowerupTypes { None, Magnet, Yoyo, Shield, Multiplier }

    public PowerupTypes powerupType => type;

    /// <summary>Running and not paused.</summary>
    public bool isPowerupActive { get; private set; }

    /// <summary>The effect waits for an event of the hero's pose.</summary>
    public virtual bool hasAnimEvent => false;

    public virtual bool CanSurviveCrash => false;

    protected static PowerupController Owner => PowerupController.Instance;

    public virtual void OnCoinEnterMagnetCollider(Collider collider) { }

    public virtual void OnCoinPickup(Coin coin) { }

    public virtual void StopPowerup(bool pausePowerup)
    {
        isPowerupActive = false;
        AudioManager.Instance.PlaySound2D(powerupEnd, 1);
        Owner.controller.playerAnimator?.SetTrigger(HeroAnimation.PowerupFinished);
        if (pausePowerup)
        {
            currentEffectOnPlayer?.Active = false;
            return;
        }
        Owner.DeactivatePowerup(this);
        MainObjRecycler.DestroyObj(Node);
        RemoveEffect();
    }

    public virtual void ResumePowerup()
    {
        isPowerupActive = true;
        currentEffectOnPlayer?.Active = true;
    }

    public void ActivatePowerupEffectOnPlayer()
    {
        RemoveEffect();
        if (templateEffectOnPlayer is null) return;
        currentEffectOnPlayer =
            MainObjRecycler.InstantiateUnder(templateEffectOnPlayer, setEffectInMagnetPosition ? Owner.magnetPos : Owner.Node);
    }

    public void UpdateTimer()
    {
        powerupUI?.SetPowerupProgress(1 - currentTime / duration);
        if (currentTime >= duration) StopPowerup(pausePowerup: false);
        currentTime += Time.Delta * TimeManager.CompoundTimeScale;
    }

    protected override void OnCreated() => upgradedDuration = Constants.ShopData.GetPowerupDuration(type.ToString());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        duration = upgradedDuration;
        isPowerupActive = false;
        StartRoutine(LogAnal());
    }

    protected sealed override void LeaveTrack() { }

    protected override void OnPickedUp()
    {
        Owner.ActivatePowerup(this);
        isPowerupActive = true;
        Owner.controller.playerAnimator?.ResetTrigger(HeroAnimation.PowerupFinished);
    }

    void RemoveEffect()
    {
        MainObjRecycler.DestroyObj(currentEffectOnPlayer);
        currentEffectOnPlayer = null;
    }

    /// <summary>A copy that is only made for the pool is put away within the frame, and so is not counted.</summary>
    IEnumerator<Wait> LogAnal()
    {
        yield return Wait.Frame;
        Owner.Count($"skillShown{type}");
    }
}

/// <summary>Makes every coin count twice.</summary>
public sealed class Multiplier() : Powerup(PowerupTypes.Multiplier)
{
    /// <summary>Tells the run model, which is paying the coin, that the coin is worth twice as much.</summary>
    public override void OnCoinPickup(Coin coin) => GameController.Instance.model.OnCoinPickupWithMultiplier();

    public override void StopPowerup(bool pausePowerup)
    {
        base.StopPowerup(pausePowerup);
        if (!pausePowerup) CoinManager.Instance.SetDoubleVelz(false);
    }

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        CoinManager.Instance.SetDoubleVelz(true);
    }
}

/// <summary>Takes one crash in the runner's place.</summary>
public sealed class Shield() : Powerup(PowerupTypes.Shield)
{
    public override bool hasAnimEvent => true;
    public override bool CanSurviveCrash => true;

    public override void StopPowerup(bool pausePowerup)
    {
        base.StopPowerup(pausePowerup);
        if (!pausePowerup) GameController.Instance.OnShieldExpired();
    }

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        GameController.Instance.OnShieldPickup();
    }
}

/// <summary>A power-up that works through a node on the runner, which is on while it runs.</summary>
public abstract class GadgetPowerup(Powerup.PowerupTypes type) : Powerup(type)
{
    protected abstract Node Gadget { get; }

    public override void StopPowerup(bool pausePowerup)
    {
        base.StopPowerup(pausePowerup);
        Gadget.Active = false;
    }

    public override void ResumePowerup()
    {
        base.ResumePowerup();
        Gadget.Active = true;
    }

    protected override void OnPickedUp()
    {
        base.OnPickedUp();
        Gadget.Active = true;
    }
}

/// <summary>Shoots obstacles out of the way.</summary>
public sealed class Yoyo() : GadgetPowerup(PowerupTypes.Yoyo)
{
    public override bool hasAnimEvent => true;

    protected override Node Gadget => Owner.YoyoObject;
}
