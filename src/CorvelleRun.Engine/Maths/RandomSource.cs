namespace CorvelleRun.Engine;

/// <summary>The current world's two random sources. They are kept apart so that a seed and the inputs replay a run exactly.</summary>
public static class Rng
{
    /// <summary>For whatever changes how the game plays out.</summary>
    public static RandomSource Gameplay => World.Current.GameplayRandom;

    /// <summary>For whatever is only seen or heard.</summary>
    public static RandomSource Cosmetic => World.Current.CosmeticRandom;
}

public sealed class RandomSource(int seed) : IShared
{
    Random random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => random.Next((1 << 24) + 1) / (float)(1 << 24);

    public Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f), angle = Range(0, MathF.Tau), radius = MathF.Sqrt(1 - y * y);
            return new(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
        }
    }

    public Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Excludes <paramref name="top"/>; an empty range gives <paramref name="bottom"/>.</summary>
    public int Range(int bottom, int top) => top <= bottom ? bottom : random.Next(bottom, top);

    /// <summary>Includes <paramref name="top"/>.</summary>
    public float Range(float bottom, float top) => bottom + (top - bottom) * Value;

    public bool Chance(float probability) => random.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];
}
