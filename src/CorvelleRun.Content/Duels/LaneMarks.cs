namespace CorvelleRun.Content;

/// <summary>The warning on the ground of a lane.</summary>
static class LaneMarks
{
    public const float Length = 72, Width = 10;
    const float Pitch = 9, BeatSeconds = 0.3f;

    static readonly Material wash = new Material(Shading.Unlit) { Name = "Lane warning" }.Frozen();

    static readonly Mesh band = MeshKit.Model("Warning band", k => k.Surface(1, 8,
        uv => new((uv.X - 0.5f) * Width, 0.1f, (uv.Y - 1) * Length), uv => Color.White.WithAlpha(Min(uv.Y * 3, 0.62f))));

    static readonly Mesh arrows = MeshKit.Model("Warning arrows", k =>
    {
        using var _ = k.OnGround(0.25f);
        for (float along = 0; along < Length - 2 * Pitch; along += Pitch) k.Decal(0, Color.White, MeshKit.Chevron(0, -along, -3.6f));
    }, Finish.Glowing);

    static readonly AnimationController marching = AnimationController.Playing(
        new AnimationClip(BeatSeconds, loops: true).Position("", time => new(0, 0, -time / BeatSeconds * Pitch)));

    /// <summary>Reaches from its node towards -z, which is where its arrows march.</summary>
    public static Node Stripe(Color colour) => new Node("Stripe").With(new MeshRenderer(band, wash) { Tint = colour })
        .Holding(new Node("Arrows").With(new MeshRenderer(arrows), new Animator { Controller = marching }));

    /// <summary>Lets whoever reads the track by its colliders see the warning.</summary>
    public static Node Sensor() => new Node("Warning").OnLayer(Layers.Marker).With(new BoxCollider { IsTrigger = true }, new LaneWarning());
}
