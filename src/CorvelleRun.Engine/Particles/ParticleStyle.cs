namespace CorvelleRun.Engine;

/// <summary>A number drawn anew for each particle, written as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    public float Pick(RandomSource random) => random.Range(Least, Most);
}

/// <summary>Which way a particle is turned. Its spin is about its own z axis, except that a tumbling one has an axis of its own.</summary>
public enum ParticleFacing
{
    /// <summary>Its +z points at the camera.</summary>
    Camera,

    Tumbling,

    /// <summary>Lies level, with its +z upwards.</summary>
    Level,

    /// <summary>Faces the camera, with its +y along its way.</summary>
    Streaking,
}

/// <summary>How an emitter's particles come, move and look. Times are in seconds and angles in degrees.</summary>
public sealed record ParticleStyle : IShared
{
    /// <summary>Pops up quickly, then shrinks away.</summary>
    public static Curve PopAndShrink { get; } = new((0, 0.3f), (0.15f, 1, Ease.OutQuad), (1, 0, Ease.InQuad));

    /// <summary>What each particle is; about one unit across. Without a mesh it is a square with the material's picture.</summary>
    public Mesh? Mesh { get; init; }

    public Material Material { get; init; } = Material.Default;
    public ParticleFacing Facing { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the box around the emitter in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its heading a particle starts. With a negative speed, it gathers inwards from there.</summary>
    public Between Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle between a particle's heading and the direction: (0, 180) is a ball, (0, 20) a jet, 90 a ring.</summary>
    public Between Spread { get; init; } = (0, 180);

    public Between Speed { get; init; }
    public Between Lifetime { get; init; } = 1;
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly speed is lost: about two thirds of it in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about the emitter's y axis, for particles that move with it.</summary>
    public float Swirl { get; init; }

    /// <summary>Leaves particles behind as a trail, where otherwise they move with the emitter.</summary>
    public bool StaysInWorld { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size, over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = PopAndShrink;

    /// <summary>Multiplies the opacity, over a life that runs from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; init; }

    internal int MostAlive => (Burst * (Loops ? 1 + (int)(Lifetime.Most / Duration) : 1)) + (int)(Rate * Lifetime.Most) + 2;

    internal (Vector3 Position, Vector3 Heading) PickStart(RandomSource random)
    {
        // Even in the cosine, so that headings cover the cone evenly.
        float along = random.Range(MathF.Cos(Spread.Most * Maths.Radians), MathF.Cos(Spread.Least * Maths.Radians));
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        float across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var heading = Vector3.Transform(new Vector3(across * cos, across * sin, along), Rotations.Look(Direction));
        var inBox = Area * new Vector3(random.Value - 0.5f, random.Value - 0.5f, random.Value - 0.5f);
        return (inBox + heading * Radius.Pick(random), heading);
    }
}
