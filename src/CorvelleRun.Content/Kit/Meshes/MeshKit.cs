namespace CorvelleRun.Content;

/// <summary>How a shape is surfaced: the width of its outline, the strength of its highlight, and how far it ignores the light.</summary>
public readonly record struct Finish(float Outline = 0, float Gloss = 0, float Glow = 0)
{
    /// <summary>For what the player reacts to: figures, obstacles and pickups.</summary>
    public static Finish Inked => new(Outline: 1);

    public static Finish Glowing => new(Glow: 1);
}

/// <summary>
/// Merges rounded, coloured shapes and their outlines into one mesh. Angles are in degrees. Figures face +z, the way they run;
/// everything else shows its front to the runner, towards -z. Shapes may be mirrored freely.
/// </summary>
public sealed partial class MeshKit
{
    Matrix4x4 transform = Matrix4x4.Identity;

    MeshKit(Finish finish, bool coarse) => (Finish, Coarse) = (finish, coarse);

    public Finish Finish { get; set; }

    /// <summary>
    /// The distant version is being built: no bevels or outlines, and fewer sides. A recipe may leave out its small things.
    /// </summary>
    public bool Coarse { get; }

    /// <summary>Makes round shapes with fewer sides but keeps their outlines, for what is near but small on the screen.</summary>
    public bool Sparing { get; set; }

    /// <summary>Which joint of a <see cref="JointedRenderer"/> carries the shapes that follow.</summary>
    public int Joint { get; set; }

    /// <summary>Which of its renderer's materials draws the shapes that follow.</summary>
    public int MaterialSlot { get; set; }

    /// <summary>Puts the kit's place and finish back when it is disposed.</summary>
    public readonly struct Scope(MeshKit kit) : IDisposable
    {
        readonly Matrix4x4 transform = kit.transform;
        readonly Finish finish = kit.Finish;

        public void Dispose() => (kit.transform, kit.Finish) = (transform, finish);
    }

    /// <summary>
    /// A mesh whose recipe runs when it is first drawn. Keep it in a static field, so that it is built once and its copies batch.
    /// </summary>
    public static Mesh Model(string name, Action<MeshKit> recipe, Finish finish = default) =>
        new(() => Run(recipe, finish, coarse: false)) { Name = name };

    /// <summary>As <see cref="Model"/>, with a coarse version from the same recipe that is drawn beyond a distance.</summary>
    public static Mesh ModelWithCoarse(string name, Action<MeshKit> recipe, Finish finish = default, float beyond = 150) =>
        new(() => Run(recipe, finish, coarse: false))
        {
            Name = name,
            Coarse = new(() => Run(recipe, finish, coarse: true)) { Name = $"{name} (coarse)" },
            CoarseBeyond = beyond,
        };

    public static Matrix4x4 Place(Vector3 at, Vector3 turn = default, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
        * Matrix4x4.CreateTranslation(at);

    /// <summary>Moves, turns and scales the shapes within the scope, just as a node would its children.</summary>
    public Scope At(Vector3 at, Vector3 turn = default, Vector3? scale = null)
    {
        var scope = new Scope(this);
        transform = Place(at, turn, scale) * transform;
        return scope;
    }

    public Scope Moved(float x, float y, float z) => At(new Vector3(x, y, z));

    public Scope Turned(float x, float y, float z) => At(default, new(x, y, z));

    public Scope Scaled(float x, float y, float z) => At(default, default, new(x, y, z));

    /// <summary>Lays flat shapes on the ground at a height: their x stays, their y runs along +z, and a lower z lies on top.</summary>
    public Scope OnGround(float height = 0) => At(new(0, height, 0), new(90, 0, 0));

    public Scope With(Finish finish)
    {
        var scope = new Scope(this);
        Finish = finish;
        return scope;
    }

    /// <summary>Runs a recipe as written and then mirrored in x.</summary>
    public void BothSides(Action recipe)
    {
        recipe();
        using (Scaled(-1, 1, 1)) recipe();
    }

    static MeshPart[] Run(Action<MeshKit> recipe, Finish finish, bool coarse)
    {
        var kit = new MeshKit(finish, coarse);
        recipe(kit);
        return [.. kit.parts.Where(part => part.Indices.Count > 0)
            .Select(part => new MeshPart([.. part.Vertices], [.. part.Indices], part.Slot))];
    }
}
