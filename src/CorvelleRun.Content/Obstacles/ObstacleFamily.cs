/*
 * Turns a family's recipes into templates: Meshes draws each recipe once, and Kind pairs each mesh
 * with a function that puts a body from ObstacleBodies round it. The meshes are drawn when
 * Variants is called, the nodes only when a template is built, so nodes from one template share
 * their mesh.
 */
using static CorvelleRun.Content.Palette;
using Dress = System.Action<CorvelleRun.Content.MeshKit>;

namespace CorvelleRun.Content;

/// <summary>How each kind of obstacle is dressed in one family of environments.</summary>
public sealed partial record ObstacleFamily(
    string Name, EnvironmentType[] Environments, Dress[] Hurdles, Dress[] Gates, Dress[] Blocks, Dress[] LongBlocks, Dress[] Breakables)
{
    /// <summary>The colours of a ramp's deck and of its sides.</summary>
    public (Color Deck, Color Sides) RampColours { get; init; } = (ObstacleMarks.Pine, Wood);

    public Color[] Splinters { get; init; } = [ObstacleMarks.Pine, Wood, Sand];
    public SoundClip BreakingSound { get; init; } = Sounds.WoodBreak;

    /// <summary>Every template of the family, each with the name by which maps ask for its kind. The meshes are made anew.</summary>
    public IEnumerable<(string Kind, Func<Node> Build)> Variants()
    {
        // Kept in variables because the chameleon reuses the first of each instead of drawing them
        // again.
        Mesh[] hurdles = Meshes(Hurdles), gates = Meshes(Gates);
        return
        [
            .. Kind("Hurdle", hurdles, ObstacleBodies.Hurdle),
            .. Kind("Gate", gates, ObstacleBodies.Gate),
            .. Kind("Chameleon", [hurdles[0]], hurdle => ObstacleBodies.Chameleon(hurdle, gates[0])),
            .. Kind("Block", Meshes(Blocks), ObstacleBodies.Block),
            .. Kind("LongBlock", Meshes(LongBlocks), ObstacleBodies.LongBlock),
            .. Kind("Crates", Meshes(Breakables), mesh => ObstacleBodies.Breakable(mesh, Splinters, BreakingSound)),
            .. Kind("Ramp", Meshes([Ramp]), ObstacleBodies.Ramp),
        ];
    }

    static IEnumerable<(string, Func<Node>)> Kind(string kind, Mesh[] meshes, Func<Mesh, Node> body) =>
        meshes.Select(mesh => (kind, (Func<Node>)(() => body(mesh))));

    /// <summary>
    /// Names a mesh after family and recipe, such as "Streets RoadBarrier".
    /// </summary>
    Mesh[] Meshes(Dress[] dresses) => [.. dresses.Select(dress => ObstacleMarks.Inked($"{Name} {dress.Method.Name}", dress))];

    /// <summary>
    /// Drawn around its middle, as ObstacleBodies.Ramp moves the model forward by half its length.
    /// </summary>
    void Ramp(MeshKit k)
    {
        const float length = ObstacleBodies.LongDepth, height = ObstacleBodies.RoofHeight;
        const int boards = 12;
        k.Ramp(new(0, -0.1f, -length / 2), new(9.6f, height, length), RampColours.Sides);
        // The slope is √(39² + 11²), about 40.5 long, so each of the 12 boards gets about 3.38, of
        // which 0.3 stays open as a gap.
        float slope = ObstacleBodies.RampLength, board = slope / boards;
        // Moves to the middle of the slope and tilts with it, so what follows is measured along
        // the deck from -slope / 2 to slope / 2.
        using var _ = k.At(new(0, height / 2, 0), new(ObstacleBodies.RampPitch, 0, 0));
        k.BothSides(() => k.Box(new(4.8f, 0.1f, 0), new(0.9f, 0.9f, slope), Gold, 0.3f));
        using var deck = k.OnGround(0.08f);
        for (int i = 0; i < boards; i++)
            k.Panel(0, (i + 0.5f) * board - slope / 2, 0, 8.8f, board - 0.3f, Mix(RampColours.Deck, White, i % 2 * 0.14f));
        k.Glowing(() =>
        {
            // Chevrons at -12, 0 and 12 along the deck, stretched lengthwise by 1.7 and set 0.1
            // off the boards.
            for (int i = -1; i <= 1; i++)
                using (k.At(new(0, i * 12, -0.1f), default, new(1, 1.7f, 1))) k.Decal(0, Teal, MeshKit.Chevron(0, 0, 2.9f));
        });
    }
}
