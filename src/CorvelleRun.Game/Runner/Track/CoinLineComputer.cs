/*
 * Turns a shape, a length and a coin spacing into local coin positions, with z along the track and
 * x across it. PositionsOf picks a few control points for the shape and samples the spline in
 * PointOn at even shares. ComputeFor or, for a jumper, OnEnabled stores the result in
 * cachedPositions, which the base class's Spawn reads. Spawn then passes each coin to ProcessCoin,
 * where an arch marks its own.
 */
namespace CorvelleRun.Game;

/// <summary>Coins along a spline of a named shape.</summary>
public sealed class CoinLineComputer : CoinShapeComputer
{
    const float Lane = Controller.LaneSpacing;
    const float Bulge = 6;
    const float EaseOff = 0.5f;

    /// <summary>The line spawns its coins by itself whenever it is switched on.</summary>
    public bool activateOutsideBridge;

    public CoinLineRefraction coinLineRefraction;
    public float length = 10;
    public float height = 5;
    public int straightNrOfCoinsOnEachEnd;
    public float offsetX, offsetY, offsetZ;

    // A pad's arc grows with the runner's speed, between these ends.
    public float minSpeed = 48, maxSpeed = 110;
    public float minArchedJumperLength = 71, maxArchedJumperLength = 125;

    public enum CoinLineRefraction
    {
        None, LeftStraight, RightStraight, LeftCurved, RightCurved, ArchedOverSomething, RightZigZag, LeftZigZag, Jumper,
    }

    /// <summary>The mirrored shape, for those that have one.</summary>
    public CoinLineRefraction OtherRefraction => coinLineRefraction switch
    {
        CoinLineRefraction.LeftStraight => CoinLineRefraction.RightStraight,
        CoinLineRefraction.RightStraight => CoinLineRefraction.LeftStraight,
        CoinLineRefraction.LeftCurved => CoinLineRefraction.RightCurved,
        CoinLineRefraction.RightCurved => CoinLineRefraction.LeftCurved,
        CoinLineRefraction.LeftZigZag => CoinLineRefraction.RightZigZag,
        CoinLineRefraction.RightZigZag => CoinLineRefraction.LeftZigZag,
        _ => CoinLineRefraction.None,
    };

    /// <summary>Prepares the positions for a piece that is being laid. A mirrored symmetric line keeps those it has.</summary>
    public void ComputeFor(bool isMirrored)
    {
        // If nothing is cached when a mirrored symmetric line comes here, the cache stays null and
        // Spawn fills it with the unmirrored shape.
        if (!isMirrored) cachedPositions = GetPositions();
        else if (OtherRefraction != CoinLineRefraction.None) cachedPositions = PositionsOf(OtherRefraction);
    }

    public override Vector3[] GetPositions() => PositionsOf(coinLineRefraction);

    public float GetSpeedDependentLength()
    {
        float speed = Controller.InstanceExists ? Controller.Instance.CurrentLevelSpeed : minSpeed;
        // With the default ends, a speed of 79 lies halfway between 48 and 110, which gives 71 +
        // 0.5 * 54 = 98. Without a controller the speed counts as minSpeed, so the arc has its
        // shortest length.
        return Maths.Lerp(minArchedJumperLength, maxArchedJumperLength, Maths.InverseLerp(minSpeed, maxSpeed, speed));
    }

    protected override void OnEnabled()
    {
        if (activateOutsideBridge) ActivateTrackObjectSpawner();
        // A jumper's length depends on the speed at this moment, so positions cached at an earlier
        // enabling are replaced.
        if (coinLineRefraction == CoinLineRefraction.Jumper) cachedPositions = GetPositions();
    }

    protected override void ProcessCoin(Coin coin, bool isLast)
    {
        // Jumper coins follow the same kind of arc but are not marked.
        if (coinLineRefraction == CoinLineRefraction.ArchedOverSomething)
        {
            coin.isInCurve = true;
            coin.isLast = isLast;
        }
    }

    Vector3[] PositionsOf(CoinLineRefraction shape)
    {
        float span = shape == CoinLineRefraction.Jumper ? GetSpeedDependentLength() : length;
        int side = shape is CoinLineRefraction.LeftStraight or CoinLineRefraction.LeftCurved or CoinLineRefraction.LeftZigZag ? -1 : 1;
        bool isZigZag = shape is CoinLineRefraction.LeftZigZag or CoinLineRefraction.RightZigZag;
        // These are the sideways distances at one third, two thirds and the end of the span. A
        // straight shape crosses to the next lane, a curved one swings out and returns to 0, and a
        // zigzag holds the middle until the first third and has crossed by the second.
        var (first, second, end) = shape switch
        {
            CoinLineRefraction.LeftStraight or CoinLineRefraction.RightStraight => (EaseOff, Lane - EaseOff, Lane),
            CoinLineRefraction.LeftCurved or CoinLineRefraction.RightCurved => (Bulge, Bulge, 0),
            _ when isZigZag => (0, Lane, Lane),
            _ => (0f, 0f, 0f),
        };
        ReadOnlySpan<Vector3> path = shape is CoinLineRefraction.ArchedOverSomething or CoinLineRefraction.Jumper
            ? [default, new(0, height, span / 2), new(0, 0, span)]
            : [default, new(side * first, 0, span / 3), new(side * second, 0, span * 2 / 3), new(side * end, 0, span)];

        // The span is divided among the coins from end to end, so the real gap is slightly wider
        // than coinSpacing: a span of 10 at spacing 1 gives 10 coins, 10/9 apart along z on a
        // straight path. A span that rounds to 0 coins gives an empty array.
        var positions = new Vector3[Maths.RoundToInt(span / coinSpacing)];
        // The divisor is at least 1 so that a lone coin gets share 0 instead of 0/0, which would
        // be NaN.
        for (int i = 0; i < positions.Length; i++)
            positions[i] = PointOn(path, i / MathF.Max(1, positions.Length - 1)) + new Vector3(offsetX, offsetY, offsetZ);
        // Flattens both ends of a zigzag onto their lanes: with 10 coins and 3 per end, coins 0 to
        // 2 get x 0 and coins 7 to 9 the side lane. This overwrites x, offsetX included. The bound
        // keeps the index inside a short array.
        for (int i = 0; isZigZag && i < Math.Min(straightNrOfCoinsOnEachEnd, positions.Length); i++)
        {
            positions[i].X = 0;
            positions[^(i + 1)].X = side * Lane;
        }
        return positions;
    }

    /// <summary>A uniform Catmull-Rom spline whose ends run straight on.</summary>
    static Vector3 PointOn(ReadOnlySpan<Vector3> path, float share)
    {
        // Share 1 would point past the last segment, so it is held there with u = 1. On 3
        // segments, share 0.5 becomes 1.5: segment 1, u = 0.5.
        int segments = path.Length - 1, segment = Math.Min((int)(share * segments), segments - 1);
        float u = share * segments - segment;
        Vector3 b = path[segment], c = path[segment + 1];
        // At either end the missing neighbour is the mirror image of the inner point, so the curve
        // leaves and arrives without bending towards anything.
        Vector3 a = segment > 0 ? path[segment - 1] : 2 * b - c, d = segment + 2 <= segments ? path[segment + 2] : 2 * c - b;
        // The curve passes through its control points: u = 0 leaves b, and u = 1 sums to c.
        return 0.5f * ((-a + 3 * b - 3 * c + d) * (u * u * u) + (2 * a - 5 * b + 4 * c - d) * (u * u) + (c - a) * u + 2 * b);
    }
}
