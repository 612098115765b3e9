namespace CorvelleRun.Game;

/// <summary>Pulls the coins near the runner in.</summary>
public sealed class Magnet() : GadgetPowerup(PowerupTypes.Magnet)
{
    /// <summary>Coins are not pulled between the street and the roofs, which this height divides.</summary>
    const float RoofHeight = 70;

    protected override Node Gadget => Owner.PowerupVacuumCollider;

    public override void OnCoinEnterMagnetCollider(Collider collider)
    {
        if (collider.Node.Parent?.Get<Coin>() is not { } coin || collider != coin.theTrigger) return;
        if (Owner.controller.Node.Position.Y >= RoofHeight != coin.Node.Position.Y >= RoofHeight) return;
        collider.Enabled = false;

        // The flight outlives the power-up.
        Owner.StartRoutine(CRMagnet(coin, Owner));
    }

    public override void OnCoinPickup(Coin coin) => GameController.Instance.model.onCoinPickupWithMagnet.Raise();

    public override void StopPowerup(bool pausePowerup)
    {
        base.StopPowerup(pausePowerup);
        GameController.Instance.model.PlayGameMusic();
    }

    static IEnumerator<Wait> CRMagnet(Coin coin, PowerupController owner)
    {
        var runner = owner.controller;
        coin.isInCurve = false;
        float seconds = Vector3.Distance(coin.Node.Position, runner.Node.Position) / (coin.magnetStrength * runner.PropTempo() / 2);

        // Measured from the start of the run, so that a shift of the origin does not move it.
        var from = coin.Node.Position + Vector3.UnitZ * runner.accumulatedPlayerZ;
        int timesRemoved = coin.TimesRemoved;
        for (float flown = 0; flown < seconds; flown += Time.Delta)
        {
            var start = from - Vector3.UnitZ * runner.accumulatedPlayerZ;
            coin.Node.Position = Maths.Lerp(start, owner.magnetPos.Position + owner.magnetOffset, flown * flown / (seconds * seconds));
            yield return Wait.Frame;
            if (coin.TimesRemoved != timesRemoved || runner.levelEnded) yield break;
        }
        coin.PickUp(runner.characterController);
    }
}
