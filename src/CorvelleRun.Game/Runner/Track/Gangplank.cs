using static System.MathF;

namespace CorvelleRun.Game;

/// <summary>
/// Slides out from the far side of a rooftop gap. The gap was measured when its piece was laid, and a runner who has lost speed since
/// could not clear it; one who has just won cannot jump at all.
/// </summary>
public sealed class Gangplank : Component
{
    /// <summary>The gap that is left open, as the time in which the runner crosses it. A jump lasts 0.89.</summary>
    const float OpenSeconds = 0.5f;

    /// <summary>How far ahead of the runner the brink is when the plank starts to slide out.</summary>
    const float NoticeDistance = 200;

    /// <summary>How fast the plank slides out, in units a second.</summary>
    const float SlidingSpeed = 70;

    [Wired] public Track piece = null!;

    /// <summary>The gap as it is drawn, before the track widens it: how far out the plank lies while it waits.</summary>
    public float gapWidth;

    /// <summary>Is kept on the brink of the near roof, which belongs to another piece.</summary>
    [Wired] public Node takeOffMark = null!;

    protected override void OnDisabled() => Node.LocalPosition = Vector3.UnitZ * gapWidth;

    protected override void OnPhysicsStep()
    {
        if (!TrackGenerator.InstanceExists || TrackGenerator.Instance.controller is not { isDead: false } runner) return;
        var laid = TrackGenerator.Instance.layers[0].activeTracks;
        if (laid.IndexOf(piece) is not (> 0 and var place)) return;

        float brink = laid[place - 1].Node.Position.Z + laid[place - 1].zSize, tip = Node.Position.Z;
        if (Abs(takeOffMark.Position.Z - brink) > 0.1f) takeOffMark.Teleport(Vector3.UnitZ * brink);

        float wanted = runner.missionCompleted ? brink
            : brink - runner.playerZ is > 0 and < NoticeDistance
                ? Max(tip - SlidingSpeed * Time.Delta, brink + Max(gapWidth, runner.CurrentLevelSpeed * OpenSeconds))
                : tip;
        if (wanted < tip) Node.Position = Node.Position with { Z = wanted };
    }
}
