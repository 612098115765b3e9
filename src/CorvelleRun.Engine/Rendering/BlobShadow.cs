namespace CorvelleRun.Engine;

/// <summary>A soft, level patch of shade under its node. A material of its own must have <see cref="Shading.Shadow"/>.</summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>Keeps the patch clear of the ground and of whatever is painted on it.</summary>
    const float Lift = 0.22f;

    /// <summary>At this height over its ground a patch has half its strength.</summary>
    const float HalvingHeight = 18;

    static readonly Material lilac = new Material(Shading.Shadow) { Name = "Shadow", Color = Color.Hex(0x3F34A0) }.Frozen();

    public BlobShadow() => SharedMaterial = lilac;

    public BlobShadow(float width, float length, float strength = 0.34f) : this() => (Size, Strength) = (new(width, length), strength);

    /// <summary>Along the node's x and z.</summary>
    public Vector2 Size { get; set; } = new(3.8f, 3.4f);

    public float Strength { get; set; } = 0.34f;

    /// <summary>From 0, an oval, to 1, a rectangle.</summary>
    public float Squareness { get; set; }

    /// <summary>The world height at which the patch lies, however high the node is. Without one it lies at the node.</summary>
    public float? GroundHeight { get; set; }

    protected internal override void Submit(CameraPass pass)
    {
        var (centre, scale) = (Node.Position, Vector3.Abs(Node.WorldScale));
        float ground = GroundHeight ?? centre.Y, nearness = HalvingHeight / (HalvingHeight + MathF.Max(centre.Y - ground, 0));
        var half = Size * new Vector2(scale.X, scale.Z) * (0.3f + 0.2f * nearness);
        var right = (Node.Right with { Y = 0 }).Normalized();
        pass.AddShadow(SharedMaterial, centre with { Y = ground + Lift }, right * half.X, new Vector3(-right.Z, 0, right.X) * half.Y,
            Strength * nearness, Squareness);
    }
}
