namespace CorvelleRun.Content;

/// <summary>The drop between two roofs. The track widens it with the runner's speed.</summary>
static class RooftopGap
{
    public const float Width = 18;

    /// <summary>More than the track ever adds before a piece.</summary>
    const float MostWidening = 90;

    const float RoofWidth = Scenery.Kerb * 2 + 2.6f, PlankLength = Width + MostWidening;

    /// <summary>It lies hidden under the far roof, but for its striped edge.</summary>
    static readonly Mesh planks = MeshKit.Model("Gangplank", k =>
    {
        for (int i = 0; i < PlankLength / 4; i++)
            k.Box(new(0, -0.9f, 3.6f + i * 4), new(Scenery.Kerb * 2 - 3, 1.2f, 3.8f), Palette.Rgb(i % 2 == 0 ? 0xE8B078 : 0xDCA068), 0);
        for (int i = -4; i <= 4; i++)
            k.Box(new(i * RoofWidth / 9, -0.8f, 0.4f), new(RoofWidth / 9, 2.7f, 2.8f), i % 2 == 0 ? Palette.Cream : Palette.JumpColour, 0);
    });

    static readonly Mesh mark = MeshKit.Model("Take-off mark", k =>
    {
        k.Box(new(0, -0.5f, -3.5f), new(RoofWidth, 2, 7), Palette.JumpColour, 0.2f);
        using var _ = k.OnGround(0.6f);
        for (int i = -4; i <= 4; i++) k.Decal(0, Palette.White, MeshKit.Chevron(i * Scenery.Lane / 3, -3.5f, 1.9f));
    }, new(Glow: 0.6f));

    /// <summary>The same roofs, each behind a gap and with a free block at each end in which to land and to take off.</summary>
    public static PiecePlan[] Between(Scenery wall, params PiecePlan[] roofs) =>
        [.. roofs.Select(roof => roof with { FarSideOfGap = wall, RunUp = 1, BlockCount = roof.BlockCount + 2 })];

    /// <summary>The far side of a gap.</summary>
    public static void Wall(MeshKit k, Color colour, Func<int, Color> panes)
    {
        k.Block(new(0, -70, 0.9f), new(RoofWidth, 69.8f, 2), colour, 0);
        k.Panes(-45, (7, 6), new(5.8f, 7.4f), panes, glow: 0.6f);
    }

    public static Node Pit(Track piece, SceneryPaints paints) => new Node("Pit").Holding(
        paints.Show(mark).As(out var takeOffMark),
        new Node("Gangplank").At(0, 0, Width).With(new Gangplank { piece = piece, takeOffMark = takeOffMark, gapWidth = Width }).Holding(
            paints.Show(planks), PiecePlan.Ground(0, PlankLength)),
        Volume("Open air", top: 4, Width + 4).Tagged(Tags.DontHackY),
        Volume("Point of no return", top: -3, Width + 25).Tagged(Tags.DeadlyFall),
        Volume("Bottom", top: -9, Width + 40).Tagged(Tags.InstantDeath).With(new CustomRespawnPoint { respawnPoint = piece.revivePoint }));

    static Node Volume(string name, float top, float end) =>
        PiecePlan.Trigger(name, new(0, top - 35, (end - MostWidening) / 2), new(80, 70, end + MostWidening));
}
