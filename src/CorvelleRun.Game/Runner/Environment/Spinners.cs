namespace CorvelleRun.Game;

/// <summary>Sways its node about all three axes.</summary>
public sealed class OscilateRotation : Component
{
    /// <summary>Degrees.</summary>
    public float Amplitude;

    public bool canOscilate = true;

    /// <summary>Radians of phase a second, for each axis.</summary>
    public Vector3 Speed;

    protected override void OnFrame()
    {
        var last = Node.LocalRotation;
        if (canOscilate) Node.LocalEulerAngles = Amplitude * (new Vector3(last.X, last.Y, last.Z) + Vector3.Sin(Speed * Time.Now));
    }
}

/// <summary>Turns a wheel by the way that it has come.</summary>
public sealed class RotatingWheels : Component
{
    public float rotationSpeed = -10;
    public Vector3 rotationVector = Vector3.UnitZ;

    Vector3 oldPosition;

    protected override void OnCreated() => oldPosition = Node.Position;

    protected override void OnFrame()
    {
        if (Node.Position == oldPosition) return;
        Node.Rotate(-MathF.Abs(Vector3.Sum(Node.Position - oldPosition)) * rotationSpeed * rotationVector);
        oldPosition = Node.Position;
    }
}

/// <summary>Spins steadily about the world's axes. An axis without a rate keeps its angle.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float Rotate_X, Rotate_Y, Rotate_Z;

    public float timeOffset;

    protected override void OnFrame()
    {
        Vector3 spun = new Vector3(Rotate_X, Rotate_Y, Rotate_Z) * (Time.Now + timeOffset), kept = Node.EulerAngles;
        Node.EulerAngles = new(spun.X == 0 ? kept.X : spun.X, spun.Y == 0 ? kept.Y : spun.Y, spun.Z == 0 ? kept.Z : spun.Z);
    }
}
