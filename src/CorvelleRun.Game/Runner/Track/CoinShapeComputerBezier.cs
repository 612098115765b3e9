namespace CorvelleRun.Game;

/// <summary>Coins along curves of control points. Content stores the positions while the template stands at the origin.</summary>
public sealed class CoinShapeComputerBezier : TrackObjectSpawnerOne
{
    [Wired] public Vector3[] cachedPositions = [];
    public int coinCountPerCurve = 10;
    public BezierInfo[] curves = [];

    public sealed class BezierInfo
    {
        public bool computeStartAndEnd = true;
        [Wired] public BezierCurve curve = null!;
    }

    public Vector3[] GetPositions() =>
    [
        .. from info in curves
           let skipped = info.computeStartAndEnd ? 0 : 1
           from place in Enumerable.Range(skipped, Math.Max(0, coinCountPerCurve - 2 * skipped))
           select info.curve.GetPoint(place / (coinCountPerCurve - 1f)),
    ];

    protected override void Spawn()
    {
        foreach (var position in cachedPositions) Coin.Place(template, Node, position);
    }
}

public sealed class BezierCurve : Component
{
    [Wired] public Node[] points = [];

    /// <summary>Runs from the first point to the last. Every pass blends the whole list, so it leans towards the end.</summary>
    public Vector3 GetPoint(float aT)
    {
        if (points.Length < 3) return Vector3.Zero;
        Span<Vector3> blend = stackalloc Vector3[points.Length - 1];
        for (int i = 0; i < blend.Length; i++) blend[i] = Maths.Lerp(points[i].Position, points[i + 1].Position, aT);
        for (int pass = 0; pass < points.Length; pass++)
            for (int i = 0; i < blend.Length - 1; i++) blend[i] = Maths.Lerp(blend[i], blend[i + 1], aT);
        return blend[0];
    }
}
