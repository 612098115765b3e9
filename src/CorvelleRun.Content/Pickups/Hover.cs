namespace CorvelleRun.Content;

/// <summary>
/// Floats its node up and down about its parent and rocks it, so that it catches the eye but keeps its face to the runner.
/// </summary>
public sealed class Hover : Component
{
    const float Tempo = 3.4f;

    public float Lift { get; init; } = 0.45f;

    /// <summary>Degrees to each side.</summary>
    public float Rock { get; init; } = 12;

    /// <summary>Degrees that it turns away to each side.</summary>
    public float Glance { get; init; } = 22;

    protected override void OnFrame()
    {
        float phase = Time.Now * Tempo;
        Node.At(0, Lift * Sin(phase), 0).Turned(0, Glance * Sin(phase * 0.7f), Rock * Cos(phase));
    }
}

/// <summary>
/// Turns its node about, with what it holds, while the camera looks back at the runner: a pickup shows its face, with its halo
/// behind it, from whichever side the way is seen.
/// </summary>
public sealed class FacingCamera : Component
{
    static readonly Quaternion aboutTurn = Rotations.Euler(0, 180, 0);

    protected override void OnFrame()
    {
        bool looksBack = Camera.Main is { } camera && Vector3.Dot(camera.Node.Forward, Node.Parent!.Forward) < 0;
        Node.LocalRotation = looksBack ? aboutTurn : Quaternion.Identity;
    }
}

/// <summary>Beats a wing about its node's y axis.</summary>
public sealed class WingBeat : Component
{
    const float Tempo = 13, Sweep = 32;

    protected override void OnFrame() => Node.Turned(0, Sweep * (0.8f + Sin(Time.Now * Tempo)), 0);
}
