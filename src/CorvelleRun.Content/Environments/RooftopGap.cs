namespace CorvelleRun.Content;

/// <summary>The drop between two roofs. The track widens it with the runner's speed.</summary>
static class RooftopGap
{
    public const float Width = 18;

    /// <summary>More than the track ever adds before a piece.</summary>
    const float MostWidening = 90;

    /// <summary>The same roof behind a gap, with a free block at each end in which to land and to take off.</summary>
    public static PiecePlan Behind(PiecePlan roof, Scenery wall) =>
        roof with { FarSideOfGap = wall, RunUp = 1, BlockCount = roof.BlockCount + 2 };

    public static Node Pit(Node respawnPoint) => new Node("Pit").Holding(
        Volume("Open air", top: 4, Width + 4).Tagged(Tags.DontHackY),
        Volume("Point of no return", top: -3, Width + 25).Tagged(Tags.DeadlyFall),
        Volume("Bottom", top: -9, Width + 40).Tagged(Tags.InstantDeath).With(new CustomRespawnPoint { respawnPoint = respawnPoint }));

    static Node Volume(string name, float top, float end) =>
        PiecePlan.Trigger(name, new(0, top - 35, (end - MostWidening) / 2), new(80, 70, end + MostWidening));
}
