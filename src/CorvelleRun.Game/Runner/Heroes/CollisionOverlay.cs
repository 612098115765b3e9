namespace CorvelleRun.Game;

/// <summary>In debug mode, shows how the runner's last collision was judged: a lamp for each flag and for each zone.</summary>
public sealed class CollisionOverlay : Component
{
    [Wired] public PlayerScript player = null!;
    [Wired] public Node panel = null!;
    [Wired] public Label lane = null!, lastLaneChange = null!;
    [Wired] public Image[] flags = [];

    /// <summary>Indexed by <see cref="Controller.HitLocation"/>.</summary>
    [Wired] public Image[] zones = [];

    public Color lit, unlit;

    protected override void OnFrame()
    {
        panel.Active = player.showCollisionData && OperationalManager.Instance.isDebug;
        if (!panel.Active) return;

        var hit = player.lastHit;
        lane.Text = $"lane = {hit?.Side ?? 0}";
        lastLaneChange.Text = $"TML = {player.playerController?.trackMovementLast}";
        bool?[] raised = [hit?.IsToward, hit?.IsOutside, hit?.EnteredSideways];
        for (int i = 0; i < flags.Length; i++) flags[i].Color = raised[i] == true ? lit : unlit;
        foreach (var zone in Enum.GetValues<Controller.HitLocation>())
            zones[(int)zone].Color = zone == hit?.X || zone == hit?.Y || zone == hit?.Z ? lit : unlit;
    }
}
