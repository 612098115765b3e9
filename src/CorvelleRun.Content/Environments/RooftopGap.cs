namespace CorvelleRun.Content;

/// <summary>The drop between two roofs. The track widens it with the runner's speed.</summary>
static class RooftopGap
{
    public const float Width = 18;

    /// <summary>More than the track ever adds before a piece.</summary>
    const float MostWidening = 90;

    /// <summary>The same roofs, each behind a gap and with a free block at each end in which to land and to take off.</summary>
    public static PiecePlan[] Between(Scenery wall, params PiecePlan[] roofs) =>
        [.. roofs.Select(roof => roof with { FarSideOfGap = wall, RunUp = 1, BlockCount = roof.BlockCount + 2 })];

    /// <summary>The far side of a gap. Its edge wears the colours of all that is jumped over.</summary>
    public static void Wall(MeshKit k, Color colour, Func<int, Color> panes)
    {
        const float width = Scenery.Kerb * 2 + 2.6f;
        k.Block(new(0, -70, 0.9f), new(width, 69.8f, 2), colour, 0);
        k.Panes(-45, (7, 6), new(5.8f, 7.4f), panes, glow: 0.6f);
        using var _ = k.With(new(Glow: 0.6f));
        k.Box(new(0, -1.2f, 0.4f), new(width, 3.5f, 2.8f), Palette.JumpColour, 0.2f);
        for (int i = -4; i <= 4; i++) k.Decal(-1.2f, Palette.White, MeshKit.Chevron(i * Scenery.Lane / 3, -1.3f, 1.4f));
    }

    public static Node Pit(Node respawnPoint) => new Node("Pit").Holding(
        Volume("Open air", top: 4, Width + 4).Tagged(Tags.DontHackY),
        Volume("Point of no return", top: -3, Width + 25).Tagged(Tags.DeadlyFall),
        Volume("Bottom", top: -9, Width + 40).Tagged(Tags.InstantDeath).With(new CustomRespawnPoint { respawnPoint = respawnPoint }));

    static Node Volume(string name, float top, float end) =>
        PiecePlan.Trigger(name, new(0, top - 35, (end - MostWidening) / 2), new(80, 70, end + MostWidening));
}
