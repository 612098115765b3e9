using static System.MathF;

namespace CorvelleRun.Game;

/// <summary>
/// The heroine's attack: she marks a lane, and then her yoyo shuttles down it on its string, hitting what it meets. Its +z points at
/// the villain.
/// </summary>
public sealed class YoyoSweep : Component
{
    /// <summary>How far ahead of the villain she runs.</summary>
    public const float Reach = 52;

    /// <summary>How high the yoyo flies over the lane.</summary>
    public const float Height = 3.6f;

    /// <summary>How long the lane is marked before the yoyo comes out.</summary>
    const float WarningSeconds = 1.2f;

    /// <summary>How long one trip of the yoyo out and back takes.</summary>
    const float RoundSeconds = 0.8f;

    /// <summary>How far past the villain the yoyo flies.</summary>
    const float Overshoot = 9;

    [Wired] public Node yoyo = null!, cord = null!;

    Node hand = null!;
    float time;

    protected override void OnEnabled()
    {
        hand = ((BossBehaviourCorvelle)BossBehaviour.Instance).yoyoObject;
        time = -WarningSeconds;
        yoyo.Active = cord.Active = false;
    }

    protected override void OnLateFrame()
    {
        time += Time.Delta * TimeManager.CompoundTimeScale;
        yoyo.Active = cord.Active = time > 0;
        if (time <= 0) return;
        yoyo.At(0, Height, Abs(Sin(time / RoundSeconds * PI)) * (Reach + Overshoot));
        var span = yoyo.Position - hand.Position;
        cord.Position = hand.Position;
        cord.Rotation = Rotations.Look(span);
        cord.LocalScale = new(1, 1, span.Length());
    }
}
