namespace CorvelleRun.Game;

/// <summary>Gets a hero who keeps to a lane past whatever stands in it: under a gate, and over anything else.</summary>
public sealed class Acrobat : Component
{
    /// <summary>How far ahead the figure looks for what it must jump or slide.</summary>
    const float LongestRunUp = 60;

    /// <summary>How far above an obstacle's top the figure jumps.</summary>
    const float Clearance = 2.5f;

    /// <summary>Seconds before it reaches a gate that the figure slides.</summary>
    const float SlideLeadSeconds = 0.3f;

    [Wired] public LaneRunner legs = null!;

    /// <summary>Nothing else lets the figure rise and fall.</summary>
    public bool isWeightless;

    public bool smashesCrates;

    readonly List<Collider> ahead = [];

    protected override void OnPhysicsStep()
    {
        if (legs.Figure is not { } figure) return;
        if (isWeightless) legs.StepVertically();
        if (legs.IsJumping || legs.KeepsPose) return;
        var at = figure.Position;
        float speed = Controller.Instance.CurrentLevelSpeed;
        ahead.Clear();
        Physics.CollectNear(new(at + new Vector3(-1, 1, 2), at + new Vector3(1, 6, LongestRunUp)), ahead,
            LayerMask.Of(Layers.Obstacle, Layers.AlternateLight), triggers: false);
        foreach (var obstacle in ahead)
            if (!smashesCrates || obstacle.Tag != Tags.ObstacleDestructable) Pass(obstacle.Bounds, (obstacle.Bounds.Center.Z - at.Z) / speed);
    }

    void Pass(in Bounds obstacle, float secondsAway)
    {
        if (obstacle.Min.Y > 2)
        {
            if (secondsAway < SlideLeadSeconds) legs.DoSlide();
            return;
        }
        float height = obstacle.Max.Y + Clearance;
        if (secondsAway > MathF.Sqrt(2 * height / legs.gravity)) return;
        legs.jumpHeight = height;
        legs.DoJump();
    }
}
