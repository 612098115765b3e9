namespace CorvelleRun.Engine;

/// <summary>
/// Something that cameras draw while it is enabled. A subclass that overrides the enabled or disabled hook calls this one's.
/// </summary>
public abstract class Renderer : Component
{
    Material[] materials = [Material.Default];

    /// <summary>The first material, as shared with others.</summary>
    public Material SharedMaterial { get => materials[0]; set => materials = [value, .. materials.AsSpan(1)]; }

    public IReadOnlyList<Material> SharedMaterials
    {
        get => materials;
        set => materials = value.Count > 0 ? [.. value] : [Material.Default];
    }

    /// <summary>This renderer's own copy of its first material, made when first asked for.</summary>
    public Material Material { get => OwnMaterial(0); set => SharedMaterial = value; }

    /// <summary>This renderer's own copies of all its materials.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            for (int slot = 0; slot < materials.Length; slot++) OwnMaterial(slot);
            return materials;
        }
    }

    /// <summary>
    /// The visibility hooks go by a ball of this radius around the node, never by the geometry, which a headless game does not build.
    /// </summary>
    public float SightRadius { get; set; } = 4;

    /// <summary>Whether it fades when it comes between a camera and what the camera keeps in sight. The ground never should.</summary>
    public bool MayFade { get; set; } = true;

    public bool IsVisible => IsRunning && World.Current.Stage.Sees(this);

    /// <summary>The places in the stage's lists, valid while the renderer runs.</summary>
    internal int Place { get; set; }

    internal int WatchedPlace { get; set; }

    public Material OwnMaterial(int slot)
    {
        if (materials[slot].Owner == this) return materials[slot];
        materials[slot] = materials[slot].Copy();
        materials[slot].Owner = this;
        return materials[slot];
    }

    /// <summary>
    /// Adds what a camera sees of this to its pass. Only a game that is being shown calls it, so it must change no state.
    /// </summary>
    protected internal abstract void Submit(CameraPass pass);

    protected ReadOnlySpan<Material> MaterialSlots => materials;

    protected override void OnEnabled() => World.Current.Stage.Add(this);

    protected override void OnDisabled() => World.Current.Stage.Remove(this);
}

/// <summary>Draws a mesh at its node. Renderers with the same mesh and material are drawn together.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, SharedMaterials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    /// <summary>Multiplied in, without the cost of a material of one's own.</summary>
    public Color Tint { get; set; } = Color.White;

    protected internal override void Submit(CameraPass pass)
    {
        if (Mesh is not null) pass.AddMesh(Mesh, MaterialSlots, Node.WorldMatrix, Tint);
    }
}

/// <summary>Draws a whole jointed figure at once. Each vertex is given in the space of the joint that carries it.</summary>
public sealed class JointedRenderer : Renderer
{
    public const int MaxJoints = 48;

    public JointedRenderer()
    {
    }

    public JointedRenderer(Mesh mesh, Node[] joints, params Material[] materials) =>
        (Mesh, Joints, SharedMaterials) = (mesh, joints, materials);

    public Mesh? Mesh { get; set; }

    /// <summary>What an inactive joint carries is hidden.</summary>
    public Node[] Joints
    {
        get;
        set => field = value.Length <= MaxJoints ? value : throw new ArgumentException($"A figure has at most {MaxJoints} joints.");
    } = [];

    protected internal override void Submit(CameraPass pass)
    {
        if (Mesh is not null && Joints.Length > 0) pass.AddJointed(Mesh, MaterialSlots, Joints);
    }
}
