namespace CorvelleRun.Content;

/// <summary>A kind of thing that is scattered over an island. Its recipe is told which of many it is, to vary by.</summary>
public sealed record MapProp(Action<MeshKit, int> Recipe, float Radius, float Height);

/// <summary>A part of a set piece that turns for ever about the z axis.</summary>
public sealed record MapSpinner(Action<MeshKit> Recipe, Vector3 At, float DegreesPerSecond);

public sealed record SetPiece(Action<MeshKit> Recipe, float Radius, MapSpinner? Spinner = null);

public readonly record struct IslandColours(Color Ground, Color Shore, Color Cliff, Color Path, Color Sea)
{
    public IslandColours(int ground, int shore, int cliff, int path, int sea)
        : this(Color.Hex(ground), Color.Hex(shore), Color.Hex(cliff), Color.Hex(path), Color.Hex(sea))
    {
    }
}

/// <summary>
/// One episode's stretch of the map, and where everything on it lies. Places are (x, z) in the island's own units, with z running from
/// the bridge that leads here to the next one. The path swings out four times; across from each swing there is room for something big.
/// </summary>
public sealed record Island(int Index, IslandColours Colours, SetPiece Landmark, SetPiece Feature, params MapProp[] Props)
{
    /// <summary>The map's units to one of an island's.</summary>
    public const float Scale = 20;

    public const float Length = 4643 / Scale;
    public const int Levels = 10;

    const float Swing = 14.5f, Strait = 7, FirstLevelZ = 27, LevelSpacing = 20.4f, TutorialBeach = 20, Headland = 26;

    /// <summary>The first island reaches further back, to hold the tutorial's pin.</summary>
    public float Start => Index == 0 ? -TutorialBeach : Strait;

    public static float End => Length - Strait;

    public Vector2 EndlessPin => AcrossFromSwing(0, 15) + new Vector2(0, 5);
    public Vector2 LandmarkPlace => AcrossFromSwing(1, 13) - new Vector2(0, 4);
    public Vector2 FeaturePlace => AcrossFromSwing(2, 13);
    public Vector2 BossPlace => AcrossFromSwing(3, 13) - new Vector2(0, 2);
    public Vector2 SignPlace => new(Side * -10.5f, 13);

    /// <summary>Where the side path to the endless pin leaves the main one.</summary>
    public Vector2 Junction => PathAt(FirstLevelZ + LevelSpacing);

    public IEnumerable<Vector2> LevelPins =>
        Enumerable.Range(Index == 0 ? -1 : 0, Index == 0 ? Levels + 1 : Levels).Select(place => PathAt(FirstLevelZ + LevelSpacing * place));

    /// <summary>Clearings beside the path, where loot can lie.</summary>
    public IEnumerable<Vector2> LootSpots =>
        new[] { 60f, 116, 172 }.Select((z, i) => PathAt(z) + new Vector2(Side * (i % 2 == 0 ? 16 : -16), 3));

    float Side => Index % 2 == 0 ? 1 : -1;

    public Vector2 PathAt(float z)
    {
        float share = z / Length, straightening = Maths.SmoothStep(0, 1, (Min(z, Length - z) - Strait) / 20);
        return new(Side * straightening * (Swing * Sin(share * 2 * Tau) + 2.2f * Sin(share * 5 * Tau + Index * 2)), z);
    }

    /// <summary>How far the shore lies from the middle, on the left (-1) or the right (+1).</summary>
    public float HalfWidth(float z, int side)
    {
        float fromEnd = Maths.Clamp01(Min(z - Start, End - z) / Headland), phase = Index * 1.9f + side * 1.3f;
        float bays = 3.4f * Sin(z * 0.075f + phase) + 1.5f * Sin(z * 0.19f + phase * 2);
        return (29.5f + bays) * Pow(1 - Pow(1 - fromEnd, 2.4f), 0.45f);
    }

    /// <summary>Anticlockwise, grown outwards by a margin.</summary>
    public Vector2[] Coast(float margin)
    {
        const int Points = 120;
        var line = Enumerable.Range(0, Points).Select(i =>
        {
            int side = i < Points / 2 ? 1 : -1;
            float z = Maths.Lerp(Start, End, 0.5f - Cos(Tau * i / Points) / 2);
            return new Vector2(side * HalfWidth(z, side), z);
        }).ToArray();
        return [.. line.Select((point, i) =>
        {
            var along = (line[(i + 1) % Points] - line[(i + Points - 1) % Points]).Normalized();
            return point + new Vector2(along.Y, -along.X) * margin;
        })];
    }

    Vector2 AcrossFromSwing(int swing, float distance) => new((swing % 2 == 0 ? -Side : Side) * distance, Length * (1 + 2 * swing) / 8);
}
