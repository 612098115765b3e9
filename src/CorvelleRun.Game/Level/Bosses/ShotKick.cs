namespace CorvelleRun.Game;

/// <summary>Answers a click on a shot: it swoops at the runner's foot, and her kick sends it back into the boss.</summary>
public sealed class ShotKick : Component
{
    static readonly Vector3 foot = new(0, 5, 7), atTheBoss = new(0, 9, -5);

    [Wired] public BossProjectileBehaviour shot = null!;

    /// <summary>Carries the model, away from the shot's own node.</summary>
    [Wired] public Node carrier = null!;

    [Wired] public SoundReference swoopSound = null!, kickSound = null!;
    [Wired] public Node impactFX = null!;

    /// <summary>Seconds of the swoop to the foot, after which the shot flies back for as long as its kickback lasts.</summary>
    public float kickDelay, kickFlight;

    Vector3 rest;

    public void Kick()
    {
        if (!GameController.Instance.IsRunUnderWay) return;
        var runner = Controller.Instance;
        runner.DoKick();
        shot.KickBack(kickDelay);
        AudioManager.Instance.PlaySound2D(swoopSound);
        carrier.TweenLocalPosition(Node.ToLocalPoint(runner.Node.Position + foot), kickDelay).Eased(Ease.InQuad).Then(Rebound);
    }

    protected override void OnCreated() => rest = carrier.LocalPosition;

    protected override void OnEnabled() => carrier.At(rest).CancelTweens();

    void Rebound()
    {
        AudioManager.Instance.PlaySound2D(kickSound);
        EffetcController.Show(impactFX, carrier.Position + Vector3.UnitZ * foot.Z);
        carrier.TweenLocalPosition(atTheBoss, kickFlight).Eased(Ease.OutSine);
    }
}
