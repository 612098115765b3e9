/*
 * Builds the detour that takes heroes from a street up to the roofs and back down. Leap makes the
 * entry by joining street blocks to roof blocks raised by the height of a house, then lowering the
 * scenery during the flight. HouseAcross supplies the front for both ends, solid for the leap and
 * arched for the return through Doorway. The plans passed in need enough blocks to slice: two from
 * a street and four from the first roof.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

public static partial class Passages
{
    const float HouseHeight = 48, PadZ = 62;
    const int RoofBlocks = 4;

    static readonly Mesh springboard = Model("Springboard", k =>
    {
        k.Block(default, new(Kerb * 2, 0.9f, 12), Gold, 0.3f);
        // The panel and arrows are laid at height 1, just above the 0.9 thick slab, so that they
        // are not hidden in it.
        using var top = k.OnGround(1);
        using var glow = k.With(new(Glow: 0.7f));
        k.Panel(0, 0, 0, Kerb * 2 - 2, 10, Teal, 1);
        for (int i = 0; i < 6; i++) k.Decal(-0.1f, White, Chevron((i % 3 - 1) * Lane, i / 3 * 4 - 2, 3));
    }, Finish.Inked);

    /// <summary>Heroes leap from the street onto the roofs, and come back through an arch where the town climbs a hill.</summary>
    public static Detour OverTheRoofs(EnvironmentType type, PiecePlan street, PiecePlan[] roofs,
        (Color Wall, Color Trim, Color Glass) house) =>
        new(type, Leap(street, HouseAcross(house, hasArch: false), roofs[0]), roofs,
            Doorway("Back to the street", roofs[0], HouseAcross(house, hasArch: true), street))
        { IsForHeroesOnly = true };

    /// <summary>
    /// A street that ends at a tall house, with a springboard before it. While the runner flies, all of it sinks until the house's roof
    /// is level with the track.
    /// </summary>
    static PiecePlan Leap(PiecePlan street, Scenery house, PiecePlan roof) => Joined("Leap to the roofs", street, roof, RoofBlocks) with
    {
        Fittings = (piece, paints) =>
        {
            // PiecePlan.Build creates this node under exactly this name, so the two must be
            // renamed together.
            var sinking = piece.Child("Scenery")!;
            // The roof blocks start 48 up and the scenery sinks by 48, so they finish at track
            // level. This must run before the house, springboard and trigger are added, because
            // Skip would raise those children as well.
            foreach (var block in sinking.Children.Skip(BlocksToDoor)) block.At(block.LocalPosition with { Y = HouseHeight });
            sinking.Holding(
                house.Build(paints).At(0, 0, BlocksToDoor * Length),
                paints.Show(springboard).At(0, 0, PadZ + 2),
                Across("Take-off").With(
                    new StreetRoofTransitionBehaviour
                    {
                        newTemplatePosition = -HouseHeight, timeToMove = 0.8f,
                        moveDownEase = Ease.OutQuad
                    }));
            // The pad's trigger hangs on the piece itself, not on the sinking scenery, so it keeps
            // its place while the rest goes down.
            piece.Holding(Across("Pad").Tagged(Tags.SuperJumper));
        },
    };

    /// <summary>A long house across the way, either whole or with an arch through it.</summary>
    static Scenery HouseAcross((Color Wall, Color Trim, Color Glass) colours, bool hasArch) => Of("House across the way", k =>
    {
        const float width = 240, depth = 5;
        var (wall, trim, glass) = colours;
        if (hasArch)
        {
            k.Gateway(width, HouseHeight, depth, wall);
            k.Voussoirs(trim, wall * 0.9f);
            // The arched house is reached from roof level, so its wall is carried on below the
            // track.
            k.Block(new(0, -70, depth / 2), new(width, 69.5f, depth), wall, 0);
        }
        else k.Block(new(0, 0, depth / 2 - 0.2f), new(width, HouseHeight - 0.3f, depth), wall, 0);
        k.Box(new(0, HouseHeight - 1, 0), new(width, 1.8f, 3), trim, 0);
        k.BothSides(() =>
        {
            for (int i = 0; i < 4; i++) k.Block(new(28 + i * 24, 0, -0.4f), new(2, HouseHeight - 2, 1.6f), trim, 0);
            // With an arch the ledge runs from 28 to 120, starting at the first pilaster and
            // leaving the opening free. Without one it runs from 0 to 120 and meets its mirror
            // image in the middle.
            for (int floor = 1; floor < 4; floor++)
                k.Box(new(hasArch ? 74 : 60, 1 + floor * 11, -0.4f), new(hasArch ? 92 : 120, 0.8f, 1), trim, 0);
        });
        using (k.Moved(0, 0, -1.6f))
        {
            if (hasArch)
            {
                k.Gable(new(0, HouseHeight, 3), new(60, 15, 6), wall * 1.1f);
                using (k.Moved(0, 0, -0.2f)) k.Clock(0, HouseHeight + 3, 6);
            }
            else using (k.Moved(0, 0, 1)) k.Awning(11.5f, 19, Teal, 2.8f);
        }
        // With an arch, columns -3 to 3 are left out, so the nearest windows stand at 32 to either
        // side.
        for (int column = -9; column <= 9; column++)
            for (int floor = 0; floor < 4; floor++)
                if (!hasArch || Math.Abs(column) > 3)
                    using (k.Moved(0, 0, -0.3f)) k.Arch(column * 8, 3 + floor * 11, 3.8f, 7, glass, trim, isLit: true);
    });

    /// <summary>
    /// Take-off and Pad share this volume, so the runner meets both at the same z, from 59 to 65.
    /// </summary>
    static Node Across(string name) => PiecePlan.Trigger(name, new(0, 20, PadZ), new(60, 44, 6));
}
