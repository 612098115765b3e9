/*
 * Makes the moving backdrop for the films: a quay that slides past and a distant seascape that
 * stands still. Both meshes are modelled once and used by each set. Build adds the quay's motion
 * to the caller's script and returns a root node holding the camera and the scenery, to which a
 * film then adds its own figures. The quay looks endless because its pattern repeats and its
 * position jumps back by one repeat.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The tutorial films' set: a quay, filmed from the side, that rolls by under figures who run on the spot towards +z.</summary>
static class Promenade
{
    /// <summary>
    /// Things that should seem to stand on the quay must move at this speed too, as the tokens and
    /// the crate do.
    /// </summary>
    public const float Speed = 15;

    /// <summary>
    /// The pattern must fit into Repeat or the jump back would show: slabs come every 4, their
    /// colours every 12 and the posts every 12, and 24 holds them all.
    /// </summary>
    const float Repeat = 24, Reach = 3 * Repeat, SeaEdge = -9, Horizon = -260;

    static readonly Mesh quay = Model("Quay", kit =>
    {
        // Centred on x 8 and 34 wide, so the ground runs from the sea edge at -9 to 25.
        kit.Floor(new(8, 0, 0), 2 * (8 - SeaEdge), 2 * Reach, Rgb(0x7F97C4));
        for (float z = -Reach; z < Reach; z += 4)
        {
            // Raised by 0.05 so the slabs do not flicker against the floor. Every second row is
            // moved by 2, half a slab.
            using (kit.OnGround(0.05f))
                for (int row = 0; row < 8; row++)
                    kit.Panel(row * 3 - 5.5f, z + row % 2 * 2, 0, 2.7f, 3.7f,
                        Rgb((row + (int)(z + Reach) / 4) % 3 == 0 ? 0x9FB6DC : 0x8FA8D2), 0.5f);
            kit.Block(new(SeaEdge + 1, 0, z), new(2, 0.7f, 3.85f), Cream);
        }
        for (float z = -Reach; z < Reach; z += Repeat / 2)
        {
            float post = z;
            kit.Cylinder(new(SeaEdge + 1, 0.7f, post), 0.55f, 2.2f, Iron);
            kit.Ball(new(SeaEdge + 1, 3.1f, post), 0.7f, Gold);
            // The rope leaves one post at 2.5 and comes to the next at the same height, 12 further
            // on.
            kit.Tube(Curve(new(SeaEdge + 1, 2.5f, post), new(SeaEdge + 1, 0.8f, post + Repeat / 4),
                new(SeaEdge + 1, 2.5f, post + Repeat / 2)), 0.16f, Sand);
        }
    });

    // Modelled facing -z like all scenery, and then turned to the camera.
    static readonly Mesh seascape = Model("Seascape", kit =>
    {
        using var turned = kit.At(new(Horizon, -2, 0), new(0, -90, 0));
        using (kit.With(Finish.Glowing))
        {
            kit.Gradient(0, 70, 0, 900, 140, Haze, Rgb(0x2B8FF0));
            using (kit.OnGround()) kit.Gradient(0, Horizon / 2, 0, 900, -Horizon, Rgb(0x2FB4D8), Rgb(0x7FE0E8));
            foreach (var (x, y) in new[] { (-110, 40), (-25, 26), (45, 44), (130, 24) })
                for (int i = -2; i <= 2; i++) kit.Dome(new(x + i * 7, y, -4), new(8, 12 - Abs(i) * 3.6f, 2), White);
        }
        kit.Dome(new(-48, 0, -40), new(26, 6, 10), Leaf);
        // Each band is 5 high and ends at the radius where the next begins, 3.65 for the first.
        // The fourth ends at 25, where the lamp stands.
        for (int i = 0; i < 4; i++)
            kit.Lathe(new(-48, 5 + i * 5, -40), i % 2 == 0 ? Coral : White, 12, (4 - i * 0.35f, 0), (3.65f - i * 0.35f, 5));
        kit.Cylinder(new(-48, 25, -40), 2.2f, 3, Gold);
        kit.Cone(new(-48, 28, -40), 3.4f, 4, Coral);
        foreach (var (x, sail) in new[] { (22, White), (58, Gold) })
        {
            kit.Decal(-110, Wood, new(x - 4, 0), new(x + 4, 0), new(x + 5.5f, 1.6f), new(x - 5.5f, 1.6f));
            kit.Decal(-110, sail, new(x - 4, 2.2f), new(x + 4, 2.2f), new(x - 1, 12));
        }
    });

    /// <summary>Builds the set with its camera, and makes the script roll it.</summary>
    public static Node Build(AnimationClip script, Node camera)
    {
        // The quay slides back by 24 in 1.6 seconds and starts again at 0. The track finds its
        // node by name, so the node below must carry the mesh's name.
        script.Position(quay.Name, time => new(0, 0, -Maths.Repeat(time * Speed, Repeat)));
        return new Node("Promenade").Holding(
            camera.With(new Camera { FieldOfView = 38, Clear = ClearMode.Color, Background = Haze }),
            new Node(quay.Name).With(new MeshRenderer(quay)),
            new Node(seascape.Name).With(new MeshRenderer(seascape)));
    }
}
