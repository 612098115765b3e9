/*
 * Varies a node each time it is enabled or, for the coin shadows, comes into view. What is shown
 * or hidden is drawn from Rng.Gameplay, while materials, offsets and turns are drawn from
 * Rng.Cosmetic.
 */
namespace CorvelleRun.Game;

// Small scripts that make a pooled object look different each time it is laid.

public sealed class RandomMaterial : Component
{
    [Wired] public Material[] Materials = [];

    protected override void OnEnabled() => Node.Require<Renderer>().SharedMaterial = Rng.Cosmetic.Pick(Materials);
}

public sealed class RandomObjectOnEnable : Component
{
    [Wired] public Node[] objects = [];

    protected override void OnEnabled() => objects.ShowOnly(Rng.Gameplay.Range(0, objects.Length));
}

public sealed class RandomOffsetAtStart : Component
{
    public Vector3 maxOffset;

    Vector3 initialLocalPosition;

    /// <summary>
    /// Taken once, so that each enabling offsets from the same place and the offsets do not add up.
    /// </summary>
    protected override void OnCreated() => initialLocalPosition = Node.LocalPosition;

    protected override void OnEnabled() => Node.LocalPosition = initialLocalPosition + maxOffset * new Vector3(Draw(), Draw(), Draw());

    static float Draw() => Rng.Cosmetic.Range(-1f, 1f);
}

public sealed class RandomYrotationAtStart : Component
{
    public int min, max = 4;

    /// <summary>Degrees.</summary>
    public int step = 90;

    /// <summary>
    /// Turns on from the present angle, so turns add up over reuses: 270 and then 180 degrees end
    /// at 90, still a multiple of the step.
    /// </summary>
    protected override void OnEnabled() => Node.Rotate(Vector3.UnitY * (step * Rng.Cosmetic.Range(min, max)));
}

/// <summary>Shows its target by chance, but never in the tutorial's map.</summary>
public sealed class SpawnChanceOnEnable : Component
{
    public const string TutorialMap = "tutorial";

    [Wired] public Node target = null!;

    /// <summary>Per cent.</summary>
    public float chance;

    /// <summary>
    /// A chance of 25 is rolled as 0.25. In the tutorial's map the roll is skipped, so no number is
    /// drawn.
    /// </summary>
    protected override void OnEnabled() => target.Active = Track.lastActivatedMap != TutorialMap && Rng.Gameplay.Chance(chance / 100);
}

public sealed class ScaleOnStart : Component
{
    public Vector3 initialScale, finalScale = Vector3.One;
    public float delay, duration = 1;
    public Ease ease;

    Tween? growth;

    protected override void OnEnabled()
    {
        // Growth left over from the last enabling would go on writing the scale over this reset.
        growth?.Cancel();
        Node.LocalScale = initialScale;
        growth = Node.TweenScale(finalScale, duration).Eased(ease).After(delay);
    }
}

/// <summary>Drops to the ground when it comes into view.</summary>
public class CoinShadow : Component
{
    public float heightAboveGround = 0.14f;

    protected override void OnBecameVisible() => Node.Position = Node.Position with { Y = heightAboveGround };
}

public sealed class CoinShadowGrounder : CoinShadow
{
    /// <summary>
    /// Runs after the base class's field initializer, so 0.16 replaces 0.14.
    /// </summary>
    public CoinShadowGrounder() => heightAboveGround = 0.16f;
}
