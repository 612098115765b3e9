namespace CorvelleRun.Content;

/// <summary>
/// A part of a block, which runs from z = 0 to <see cref="Length"/>. What stands beside the way is modelled for the right side, from
/// x = <see cref="Kerb"/> outwards, and is mirrored for the left.
/// </summary>
public sealed record Scenery(Mesh Mesh)
{
    public const float Length = 52, Kerb = 20.5f, Lane = 13;

    /// <summary>Beyond this distance the coarse version is drawn.</summary>
    const float DetailRange = 150;

    Func<SceneryPaints, Node>[] Life { get; init; } = [];
    Mesh? NightLights { get; init; }

    public static Scenery Of(string name, Action<MeshKit> recipe) => new(MeshKit.ModelWithCoarse(name, recipe, beyond: DetailRange));

    /// <summary>Several sceneries from one recipe, which is told the number of each.</summary>
    public static Scenery[] Several(string name, int count, Action<MeshKit, int> recipe) =>
        [.. Enumerable.Range(0, count).Select(index => Of($"{name} {index + 1}", k => recipe(k, index)))];

    /// <summary>Adds something that moves, or any other node.</summary>
    public Scenery With(Func<SceneryPaints, Node> alive) => this with { Life = [.. Life, alive] };

    /// <summary>
    /// Puts this side under what spans over its half of the way, such as a ceiling, drawn as a thing of its own. In one box with the
    /// side it would reach to the middle of the way, and the whole side would be thinned whenever the camera looks along the way
    /// at the runner.
    /// </summary>
    public Scenery Under(Scenery overhead) => With(paints => overhead.Build(paints));

    /// <summary>Adds lights that are only switched on in a night level.</summary>
    public Scenery LitAtNight(Mesh lights) => this with { NightLights = lights };

    public Node Build(SceneryPaints paints, bool isFloor = false)
    {
        var node = (isFloor ? paints.ShowFloor(Mesh) : paints.Show(Mesh)).Holding(Life.Select(build => build(paints)));
        if (NightLights is null) return node;
        return node.Holding(paints.Show(NightLights).Inactive().As(out var lights))
            .With(new NightLightsActivator { objectsToActivate = [lights] });
    }
}

/// <summary>The materials of one level's scenery, through which the weather, the hour and the runner's speed reach all of it.</summary>
public sealed class SceneryPaints
{
    public const int SolidSlot = 0, ShadeSlot = 1, LightSlot = 2;

    static readonly PerBoot<Material> obstacles = new(() => new() { Name = "Obstacles" });

    /// <summary>For obstacles, which each level tints for its time of day.</summary>
    public static Material Obstacles => obstacles.Value;

    public Material Decor { get; init; } = new() { Name = "Decor" };
    public Material Floor { get; } = new() { Name = "Floor" };
    public Material Shade { get; } = new(Shading.Unlit) { Name = "Shade" };
    public Material Light { get; } = new(Shading.Additive) { Name = "Lamplight" };

    public Material[] All => [Decor, Floor, Shade, Light];

    public Node Show(Mesh mesh) => Show(mesh, Decor);

    /// <summary>The ground stays whole even where it runs under the camera.</summary>
    public Node ShowFloor(Mesh mesh)
    {
        var floor = Show(mesh, Floor);
        floor.Require<MeshRenderer>().MayFade = false;
        return floor;
    }

    Node Show(Mesh mesh, Material solid) =>
        new Node(mesh.Name).With(new MeshRenderer(mesh, solid, Shade, Light)).OnLayer(Layers.Environment);
}
