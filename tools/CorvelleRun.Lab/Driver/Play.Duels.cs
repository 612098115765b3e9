namespace CorvelleRun.Lab;

// Boss fights and the villain mode.
public sealed partial class Play
{
    /// <summary>The boss's shots that are under way.</summary>
    public List<BossProjectileBehaviour> Shots
    {
        get
        {
            World.MakeCurrent();
            return Scenes.FindAll<BossProjectileBehaviour>().FindAll(shot => shot.IsRunning);
        }
    }

    public Node? KickTarget => Shots.Select(shot => shot.clickableCollider).FirstOrDefault(target => target is { Active: true });

    public Play ClickKickTarget() =>
        WaitUntil(() => KickTarget is not null).ClickAt(Camera.Main!.WorldToScreen(KickTarget!.Position).AsVector2());
}
