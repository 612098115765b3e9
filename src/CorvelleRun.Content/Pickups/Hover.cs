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

/// <summary>Beats a wing about its node's y axis.</summary>
public sealed class WingBeat : Component
{
    const float Tempo = 13, Sweep = 32;

    protected override void OnFrame() => Node.Turned(0, Sweep * (0.8f + Sin(Time.Now * Tempo)), 0);
}
