/*
 * Lays coins at local positions that each subclass computes in GetPositions. AddTemplatesToPreinst
 * uses the number of positions to tell the pool how many coins to expect, and Spawn places them
 * from cachedPositions, computing these only if nothing has stored them before. The figure class
 * builds flat unit points first, then scales, turns and raises them.
 */
namespace CorvelleRun.Game;

/// <summary>A spawner that lays one coin at each of a list of local positions.</summary>
public abstract class CoinShapeComputer : TrackObjectSpawnerOne
{
    public Vector3[]? cachedPositions;
    public float coinSpacing = 1;

    /// <summary>The coins stay hidden until a magnet reveals them.</summary>
    public bool onlyShowForMagnet;

    public abstract Vector3[] GetPositions();

    public override void AddTemplatesToPreinst(Dictionary<Node, int> allObjs)
    {
        base.AddTemplatesToPreinst(allObjs);
        // The template needs an entry by now, since adding to a missing key throws. Ten positions
        // add 9 to it, and an empty list adds nothing rather than lowering the count.
        allObjs[template] += Math.Max(0, GetPositions().Length - 1);
    }

    protected override void Spawn()
    {
        // Positions already stored are laid as they are, so later changes to spacing or shape show
        // only once the cache is renewed.
        cachedPositions ??= GetPositions();
        for (int i = 0; i < cachedPositions.Length; i++)
        {
            var coin = Coin.Place(template, Node, cachedPositions[i]);
            ProcessCoin(coin, isLast: i == cachedPositions.Length - 1);
            if (onlyShowForMagnet) coin.HideAndWaitForMagnet();
        }
    }

    protected virtual void ProcessCoin(Coin coin, bool isLast) { }
}

/// <summary>Coins in a flat figure, turned and raised.</summary>
public sealed class CoinComplexShapeComputer : CoinShapeComputer
{
    const int SmallestHeart = 4;

    public Vector3 eulerRot;
    public CoinShapeType shape = CoinShapeType.HollowHeart;
    public float offsetY = 10;
    public int shapeSize = 10;

    public enum CoinShapeType { CircleConcentric, Box, HollowHeart }

    public override Vector3[] GetPositions()
    {
        // The corrected size is written back to the field. For a box, a size of 0 would otherwise
        // ask Enumerable.Range for a negative count, which throws.
        shapeSize = Math.Max(shapeSize, shape == CoinShapeType.HollowHeart ? SmallestHeart : 1);
        var figure = shape switch
        {
            CoinShapeType.CircleConcentric => Circles(shapeSize),
            CoinShapeType.Box => Grid(shapeSize),
            _ => Heart(shapeSize),
        };
        var turn = Rotations.Euler(eulerRot);
        // The raise is added after the turn, so it stays along the node's own y axis however the
        // figure is tilted.
        return [.. figure.Select(point => Vector3.Transform(new Vector3(point * coinSpacing, 0), turn) + Vector3.UnitY * offsetY)];
    }

    /// <summary>
    /// Ring r has radius r and 8 * r coins, which keeps the distance between neighbours about equal
    /// on every ring. Three rings give 1 + 8 + 16 + 24 = 49 coins.
    /// </summary>
    static IEnumerable<Vector2> Circles(int rings) =>
        (from ring in Enumerable.Range(1, rings)
         from place in Enumerable.Range(0, 8 * ring)
         let angle = MathF.Tau * place / (8 * ring)
         select new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * ring).Prepend(Vector2.Zero);

    /// <summary>
    /// A size of 10 runs from -9 to 9 both ways, so 19 * 19 = 361 coins centred on the origin.
    /// </summary>
    static IEnumerable<Vector2> Grid(int size) =>
        from x in Enumerable.Range(1 - size, 2 * size - 1)
        from y in Enumerable.Range(1 - size, 2 * size - 1)
        select new Vector2(x, y);

    /// <summary>
    /// The size sets only the number of coins, 2 * size, while the outline stays 32 units wide
    /// before spacing. t starts at -pi, the lower tip at height -17, and stops one step short of
    /// pi, which would put a second coin there.
    /// </summary>
    static IEnumerable<Vector2> Heart(int size) =>
        from place in Enumerable.Range(-size, 2 * size)
        let t = MathF.PI * place / size
        let height = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)
        select new Vector2(16 * MathF.Pow(MathF.Sin(t), 3), height);
}
