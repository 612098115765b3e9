namespace CorvelleRun.Content;

/// <summary>A slice of a piece: the floor, what stands to each side, and what spans the way.</summary>
public sealed record SceneryBlock(Scenery? Floor, Scenery? Left, Scenery? Right, Scenery? Over = null)
{
    public Node Build(SceneryPaints paints, int place) => new Node($"Block {place}").At(0, 0, place * Scenery.Length).Holding(
        new[] { Floor?.Build(paints, isFloor: true), Left?.Build(paints).Scaled(-1, 1, 1), Right?.Build(paints), Over?.Build(paints) }
            .OfType<Node>());
}

/// <summary>A kind of track piece. Its blocks are repeated as often as its length needs.</summary>
public sealed record PiecePlan(string Name, SceneryBlock[] Blocks)
{
    /// <summary>The length of an obstacle map.</summary>
    public const int UsualBlocks = 5;

    const float GroundWidth = 60, GroundDepth = 6;

    /// <summary>The lists repeat along the piece; a null leaves a block without anything overhead.</summary>
    public PiecePlan(string name, Scenery floor, Scenery[] left, Scenery[] right, params Scenery?[] over) : this(name,
    [
        .. Enumerable.Range(0, UsualBlocks).Select(i =>
            new SceneryBlock(floor, left[i % left.Length], right[i % right.Length], over.Length == 0 ? null : over[i % over.Length])),
    ])
    {
    }

    public MapSet Maps { get; init; } = MapSet.Common;
    public int BlockCount { get; init; } = UsualBlocks;

    /// <summary>Scenery and ground behind the piece's start.</summary>
    public int BlocksBehind { get; init; }

    /// <summary>Blocks that lie before the map begins.</summary>
    public int RunUp { get; init; }

    public bool FacesBackwards { get; init; }

    /// <summary>Adds to the built piece whatever is not a matter of blocks.</summary>
    public Action<Node, SceneryPaints>? Fittings { get; init; }

    /// <summary>The wall that faces the gap before this piece, if it is a roof that has to be jumped to.</summary>
    public Scenery? FarSideOfGap { get; init; }

    public Node Build(EnvironmentType type, SceneryPaints paints)
    {
        float gap = FarSideOfGap is null ? 0 : RooftopGap.Width;
        float length = BlockCount * Scenery.Length, behind = BlocksBehind * Scenery.Length;
        var track = new Track
        {
            environmentType = type,
            trackType = Maps == MapSet.Enchanted ? TrackType.Enchanted : TrackType.Regular,
            isRooftopTrack = gap > 0,
            isSidewaysTrack = Maps == MapSet.Sideways,
            zSize = gap + length,
        };
        var piece = new Node(Name).With(track).Holding(
            new Node("Obstacles").At(0, 0, gap + RunUp * Scenery.Length).As(out track.obstacleParent),
            new Node("Revive point").At(0, 0.1f, gap + 10).As(out track.revivePoint),
            Ground(gap - behind, gap + length),
            new Node("Scenery").At(0, 0, gap).Holding(Enumerable.Range(-BlocksBehind, BlocksBehind + BlockCount)
                .Select(place => Blocks[(place + BlocksBehind * Blocks.Length) % Blocks.Length].Build(paints, place))).As(out var scenery));
        foreach (var block in FacesBackwards ? scenery.Children : [])
            block.At(0, 0, block.LocalPosition.Z + Scenery.Length).Scaled(1, 1, -1);
        if (FarSideOfGap is not null) piece.Holding(FarSideOfGap.Build(paints).At(0, 0, gap), RooftopGap.Pit(track, paints));
        Fittings?.Invoke(piece, paints);
        if (Maps == MapSet.None) return piece;

        track.mainPath = $"Maps/{Maps}/";
        track.mapsEasyPath = "Easy";
        track.mapsMediumPath = "Medium";
        track.mapsHardPath = "Hard";
        track.TakeMapsFromPath();
        return piece;
    }

    /// <summary>What is run on between two z. It reaches a little further, so that no seam opens between pieces.</summary>
    public static Node Ground(float from, float to) => new Node("Ground").At(0, -GroundDepth / 2, (from + to) / 2)
        .Tagged(Tags.Ground).OnLayer(Layers.Ground).With(new BoxCollider { Size = new(GroundWidth, GroundDepth, to - from + 1) });

    /// <summary>An invisible volume that reacts to the runner.</summary>
    public static Node Trigger(string name, Vector3 centre, Vector3 size) =>
        new Node(name).At(centre).With(new BoxCollider { Size = size, IsTrigger = true });
}
