namespace CorvelleRun.Content;

/// <summary>Swings its node to and fro about the pose it was made in: boats, flags, wings and lanterns.</summary>
public sealed class Sway : Component
{
    Vector3 restPosition, restAngles;

    /// <summary>How far it moves. Its height goes round twice as fast as the rest, so that it flies a figure of eight.</summary>
    public Vector3 Reach { get; init; }

    /// <summary>How far it turns, in degrees.</summary>
    public Vector3 Turn { get; init; }

    public float Seconds { get; init; } = 3;

    /// <summary>The share of a round by which it is ahead.</summary>
    public float Phase { get; init; }

    protected override void OnCreated() => (restPosition, restAngles) = (Node.LocalPosition, Node.LocalEulerAngles);

    protected override void OnFrame()
    {
        var (sin, cos) = SinCos((Time.Now / Seconds + Phase) * Tau);
        if (Reach != default) Node.LocalPosition = restPosition + Reach * new Vector3(sin, 2 * sin * cos, cos);
        if (Turn != default) Node.LocalEulerAngles = restAngles + Turn * cos;
    }
}
