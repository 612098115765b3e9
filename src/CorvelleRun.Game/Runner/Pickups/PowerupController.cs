/*
 * Holds picked-up power-ups from collection to expiry. A pickup enters through ActivatePowerup and
 * either joins currentPowerups or rewinds the running one of its kind; OnFrame then advances the
 * timers. A power-up ends itself in StopPowerup, which calls back into DeactivatePowerup, so the
 * list can shrink while a loop here is walking it. Pausing keeps the list but freezes the timers
 * until ResumePowerups. Coins and crashes are passed on to whatever the list holds at that moment.
 */
namespace CorvelleRun.Game;

/// <summary>Owns the running power-ups, at most one of each kind: their timers, their HUD slots and the hero's poses.</summary>
public sealed class PowerupController : SceneSingleton<PowerupController>
{
    [Wired] public HUDPanel hudPanel = null!;

    /// <summary>The magnet's reach, which carries a <see cref="ColliderTrigger"/>.</summary>
    [Wired] public Node PowerupVacuumCollider = null!;

    [Wired] public Node YoyoObject = null!;
    [Wired] public Node umbrixRuinspark = null!, ruinsparkFXLocation = null!;

    /// <summary>Pulled coins fly to this anchor on the hero, plus the offset.</summary>
    public Node magnetPos = null!;

    public Vector3 magnetOffset;

    /// <summary>In the order in which they were picked up.</summary>
    public readonly List<Powerup> currentPowerups = [];

    public readonly Dictionary<string, int> analPowerupData = new()
    {
        ["skillCollectedMagnet"] = 0,
        ["skillCollectedMultiplier"] = 0,
        ["skillCollectedShield"] = 0,
        ["skillShownMagnet"] = 0,
        ["skillShownMultiplier"] = 0,
        ["skillShownShield"] = 0,
    };

    readonly List<Powerup> seeingCoin = [];
    bool powerupsPaused;

    public Controller controller { get; private set; } = null!;

    /// <summary>The power-up that was started or restarted last.</summary>
    public Powerup? powerupCurrent { get; private set; }

    /// <summary>Starts a power-up, or restarts the one of its kind that is running.</summary>
    public void ActivatePowerup(Powerup powerup)
    {
        Count($"skillCollected{powerup.powerupType}");
        Anl.LogItemCollect(powerup.powerupType.ToString(), PersistentData.CurrentLevel.levelIndex);
        // With a shield running, a second shield finds the first: the first goes back to zero
        // elapsed time and the new copy returns to the pool, so a kind never appears twice in the
        // list.
        powerupCurrent = currentPowerups.Find(running => running.powerupType == powerup.powerupType) ?? powerup;
        powerupCurrent.currentTime = 0;
        if (powerupCurrent == powerup) Adopt(powerup);
        else MainObjRecycler.DestroyObj(powerup.Node);
        PlayCharacterAnimation(powerupCurrent);
        powerupCurrent.powerupUI?.StartUI(powerupCurrent);
    }

    /// <summary>
    /// Reached from StopPowerup when it is not pausing, before the node goes back to the pool.
    /// Calling this alone would leave the power-up's effect and gadget on.
    /// </summary>
    public void DeactivatePowerup(Powerup powerup)
    {
        currentPowerups.Remove(powerup);
        powerup.powerupUI?.canvasEnabler.SetEnabled(false);
    }

    public void DeactivateCurrentPowerups(bool shouldPausePowerup)
    {
        powerupsPaused = shouldPausePowerup;
        // Runs backwards because a full stop removes the entry at i; those still to be visited
        // keep their indices.
        for (int i = currentPowerups.Count - 1; i >= 0; i--) currentPowerups[i].StopPowerup(shouldPausePowerup);
    }

    public void ResumePowerups()
    {
        powerupsPaused = false;
        for (int i = currentPowerups.Count - 1; i >= 0; i--) currentPowerups[i].ResumePowerup();
    }

    /// <summary>Uses up a shield, if there is one.</summary>
    public bool AttemptToSurviveCrash()
    {
        // The stop takes the shield off the list, so a second crash finds none and returns false.
        var shield = currentPowerups.Find(static powerup => powerup.CanSurviveCrash);
        shield?.StopPowerup(pausePowerup: false);
        return shield is not null;
    }

    public void OnCoinPickup(Coin coin)
    {
        // The coin that wins the level stops every power-up before the others have seen it.
        seeingCoin.Clear();
        // A copy is walked because StopPowerup changes currentPowerups. The copy is shared between
        // calls, so a power-up must not trigger another coin pickup from inside this loop.
        seeingCoin.AddRange(currentPowerups);
        foreach (var powerup in seeingCoin)
            if (currentPowerups.Contains(powerup)) powerup.OnCoinPickup(coin);
    }

    public void Reset() => PowerupVacuumCollider.Active = false;

    public void PlayRuinsparkFX()
    {
        bool isPartner = PersistentData.currentCharacter
            is MissionHandler.Characters.Umbrix or MissionHandler.Characters.Duskara or MissionHandler.Characters.Nebulynx;
        if (!isPartner || PersistentData.CurrentLevel is not (CollectRuinsparks or CollectFortulets)) return;
        // Show has already booked the effect's return to the pool; parenting only makes it follow
        // the location.
        var effect = EffetcController.Show(umbrixRuinspark, ruinsparkFXLocation.Position);
        Log.Info(effect.Name);
        effect.SetParent(ruinsparkFXLocation);
    }

    public void Count(string counter)
    {
        // Names without an entry are ignored, so the yoyo's skillShownYoyo is not counted.
        if (analPowerupData.ContainsKey(counter)) analPowerupData[counter]++;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        controller = Controller.Instance;
        PowerupVacuumCollider.Require<ColliderTrigger>().onEnter = OnCoinEnter;
    }

    protected override void OnFrame()
    {
        if (powerupsPaused) return;
        for (int i = 0; i < currentPowerups.Count;)
        {
            var powerup = currentPowerups[i];
            powerup.UpdateTimer();
            // When entry 0 of two expires, the second slides into index 0 and is still updated
            // this frame; advancing regardless would skip it.
            if (currentPowerups.Contains(powerup)) i++;
        }

        // powerupCurrent is not cleared when its power-up ends, so isPowerupActive keeps a
        // finished one from replaying its pose.
        if (powerupCurrent is not { isPowerupActive: true, hasAnimEvent: true } || !controller.wasPowerupAnimInterrupted) return;
        // The pose waits until the hero is back in the first pass of the run animation.
        if (controller.playerAnimator?.Current() is not { Name: HeroAnimation.Run, NormalizedTime: < 1 }) return;
        PlayCharacterAnimation(powerupCurrent);
        controller.wasPowerupAnimInterrupted = false;
    }

    void Adopt(Powerup powerup)
    {
        // The timer goes on with the node off, since OnFrame here calls UpdateTimer directly.
        powerup.Node.Active = false;
        powerup.Node.SetParent(Node);
        currentPowerups.Add(powerup);
        powerup.powerupUI = hudPanel.GetFreePowerupUI();
        // Without a free slot the power-up still runs, only unseen on the HUD.
        if (powerup.powerupUI is not { } slot) return;
        slot.canvasEnabler.SetEnabled(true);

        // This plays the slot's entrance.
        slot.Node.Active = false;
        slot.Node.Active = true;
    }

    void PlayCharacterAnimation(Powerup powerup)
    {
        if (!powerup.hasAnimEvent) powerup.ActivatePowerupEffectOnPlayer();
        if (powerup is Magnet || controller.playerAnimator is not { } animator) return;
        // An acrobatic move is not cut short; the flag makes OnFrame play the pose later.
        if (HeroAnimation.Acrobatics.Contains(animator.Current().Name)) controller.wasPowerupAnimInterrupted = true;
        else animator.Play($"{powerup.powerupType}_Start");
    }

    void OnCoinEnter(Collider collider, ColliderTrigger _)
    {
        for (int i = 0; i < currentPowerups.Count; i++) currentPowerups[i].OnCoinEnterMagnetCollider(collider);
    }
}
