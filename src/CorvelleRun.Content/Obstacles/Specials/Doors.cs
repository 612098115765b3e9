/*
 * Assembles three sets of doors from shared leaf meshes and one frame. Each public method fills a
 * script with its leaves, and Build then adds the common timing, range, sound and posts. Build
 * reads script.doors to hang the leaves in the tree, so they must be set before it is called.
 */
using static CorvelleRun.Content.ObstacleBodies;
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>Green doors, of which one opens as the runner nears. All are placed in the middle lane and span the track.</summary>
static class Doors
{
    const float LeafWidth = 11.6f, LeafHeight = 13, Range = 210, OpeningSeconds = 0.7f;

    static readonly Mesh panelled = Leaf("Panelled door", k =>
    {
        // The leaf's front is at -0.6. Each layer lies 0.06 nearer the runner than the one
        // beneath, at -0.66, -0.72 and -0.78, which keeps them from flickering through one
        // another.
        k.Decal(-0.66f, Gold, MeshKit.Archway(0, 6.6f, 7, 5.4f));
        k.Decal(-0.72f, Tones.Sky.Light, MeshKit.Archway(0, 7.1f, 6, 4.4f));
        k.Panel(0, 9.3f, -0.78f, 0.4f, 4.4f, Gold);
        k.BothSides(() => k.Panel(2.2f, 3.2f, -0.66f, 3.4f, 4, LightGreen, 0.4f));
        k.Disc(4.8f, 5.8f, -0.66f, 0.6f, Gold);
    });

    static readonly Mesh sliding = Leaf("Sliding door", k =>
    {
        k.Disc(0, 8.8f, -0.66f, 2.9f, Cream);
        k.Disc(0, 8.8f, -0.72f, 2.3f, Tones.Sky.Light);
        k.Panel(0, 3.6f, -0.66f, 10, 3.6f, DarkGreen, 0.4f);
        k.BothSides(() => k.Decal(-0.72f, Gold, new(1, 2.3f), new(3.6f, 3.6f), new(1, 4.9f)));
    });

    static readonly Mesh frame = Inked("Door posts", k =>
    {
        for (int i = 0; i < 4; i++)
        {
            // At i = 0 to 3 the posts stand at -1.5, -0.5, 0.5 and 1.5 lanes, on the edges of the
            // lanes.
            k.Block(new((i - 1.5f) * Lane, 0, 0), new(1.2f, LeafHeight + 0.4f, 1.6f), Cream, 0.3f);
            k.Ball(new((i - 1.5f) * Lane, LeafHeight + 1, 0), 0.9f, Gold, 8);
        }
    });

    /// <summary>Closes the outer lanes; the middle one is the map's to fill.</summary>
    public static Node DoubleDoors() => Build(new DoorsBehaviour { doors = [Hinged(-Lane, hinge: -1), Hinged(Lane, hinge: 1)] });

    public static Node RowOfDoors() => Build(new DoorsBehaviourTest { doors = [Hinged(-Lane, 1), Hinged(0, 1), Hinged(Lane, 1)] });

    public static Node SlidingDoors() => Build(new SlidingDoorsBehaviour
    {
        doors = [OnRail(-Lane, 0), OnRail(0, 1.6f), OnRail(Lane, 0)],
        twoPieceDoors = false,
        direction = [-1, 1, 1],
        distanceToOpen = Lane,
    });

    static Node Build(DoorsBehaviour script)
    {
        script.dropTime = OpeningSeconds;
        script.easingFall = Ease.OutCubic;
        return Contraptions.InRange(script, Range, Sounds.Door).Holding([.. script.doors, Model(frame).With(Shadow(4, TrackWidth + 3))]);
    }

    static Node Hinged(float x, int hinge)
    {
        // The node sits on the hinge and the leaf hangs to one side. For hinge = -1 reach is 5.8,
        // so the node goes to x - 5.8 and the leaf is centred on x again. Scaling by -hinge
        // mirrors the leaf for the other side, keeping its gold knob away from the hinge.
        float reach = -hinge * LeafWidth / 2;
        var door = Closed().At(x - reach, 0, 0).Holding(Model(panelled).At(reach, 0, 0).Scaled(-hinge, 1, 1));
        // The box came centred on the node, which is now the hinge, so it has to follow the model.
        door.Require<BoxCollider>().Center += Vector3.UnitX * reach;
        return door;
    }

    /// <summary>
    /// The parent carries the place in the row, so the leaf's own offset starts at zero. The middle
    /// door's 1.6 in z exceeds the 1.4 depth of a leaf, so leaves can pass each other.
    /// </summary>
    static Node OnRail(float x, float z) => new Node("Door").At(x, 0, z).Holding(Closed().Holding(Model(sliding)));

    static Node Closed() => HitBox(new(LeafWidth, LeafHeight, 1.4f)).Named("Leaf").With(new BusCollider());

    static Mesh Leaf(string name, Action<MeshKit> face) => Inked(name, k =>
    {
        k.Block(new(0, 0.1f, 0), new(LeafWidth, LeafHeight, 1.2f), BlockColour, 0.4f);
        k.BothFaces(() => face(k));
    });
}
