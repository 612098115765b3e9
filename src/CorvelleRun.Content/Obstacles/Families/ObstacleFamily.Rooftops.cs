/*
 * Builds the rooftop obstacles from chimneys, pipes, tanks and ducts, all added to the kit that is
 * passed in. Solids are stacked so that each sinks a little into the one below, which hides the
 * joins. Marks then go just outside the surface they belong to, so their depths depend on the
 * sizes of those solids. AirDuct gets its treads from RoofWalk, and Dovecote stands on a pair of
 * crates.
 */
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

public sealed partial record ObstacleFamily
{
    static void LowChimney(MeshKit k)
    {
        k.Block(default, new(9.8f, 3, 2.4f), JumpColour, 0.25f);
        k.Box(new(0, 3.1f, 0), new(10.4f, 0.7f, 3), Cream, 0.25f);
        k.Detail(() => k.BothFaces(() =>
        {
            // Eight bricks step across from -3.85 to 3.85, while i % 3 cycles their height through
            // 0.5, 1.4 and 2.3 for a scattered look.
            for (int i = 0; i < 8; i++) k.Panel(i * 1.1f - 3.85f, 0.5f + i % 3 * 0.9f, -1.25f, 1.3f, 0.5f, DarkRed);
        }));
        k.UpArrows(2.4f, 1.45f, 1.05f);
        // The pots start at 3.4, a touch below the cap's top at 3.45, so they do not float.
        for (int i = -1; i <= 1; i++)
            k.Lathe(new(i * 3.2f, 3.4f, 0), Amber, 8, (0.75f, 0), (0.6f, 0.6f), (0.85f, 0.7f), (0.85f, 1), (0, 1));
    }

    static void WaterMain(MeshKit k)
    {
        k.Roll(new(0, 2.4f, 0), 1.7f, 9.8f, JumpColour);
        k.UpArrows(3.3f, 2.4f, 0.95f, gap: 2.6f);
        k.BothSides(() =>
        {
            k.Roll(new(4.7f, 2.4f, 0), 2, 0.9f, White);
            k.Block(new(4.2f, 0, 0), new(1.6f, 1.2f, 2.8f), Steel);
        });
    }

    static void WashingLine(MeshKit k)
    {
        // Corners go round in order: down the left side, along a hem that waves between 3.1 and
        // 3.45, up the right and back over a top that sags to 10.7.
        k.Slab([new(-4.8f, 11), new(-4.9f, 3.4f), new(-2.5f, 3.1f), new(0, 3.45f), new(2.5f, 3.1f), new(4.9f, 3.4f), new(4.8f, 11),
            new(0, 10.7f)],
            0.6f, SlideColour, 0.2f);
        k.DownArrows(0.6f);
        k.Posts(Steel, White, 11.4f);
        k.Rod(new(-5.3f, 11, 0), new(5.3f, 11, 0), 0.14f, White);
        for (int i = -1; i <= 1; i++) k.Box(new(i * 3.6f, 11, 0), new(0.6f, 1.6f, 0.9f), Gold, 0.15f);
        k.BothFaces(() => k.Panel(0, 4, -0.36f, 9.2f, 0.45f, Lilac));
    }

    static void WaterTank(MeshKit k)
    {
        k.Block(default, new(10.4f, 1.6f, 10), Steel, 0.4f);
        k.Cylinder(new(0, 1.6f, 0), 4.9f, 9.2f, BlockColour, 14, 0.4f);
        // The hoops start and end at 4.9, the tank's own radius, and swell to 5.1, so they close
        // against its wall.
        for (int i = 0; i < 2; i++) k.Lathe(new(0, 3 + i * 5.6f, 0), Cream, 14, (4.9f, 0), (5.1f, 0.15f), (5.1f, 0.55f), (4.9f, 0.7f));
        k.Cone(new(0, 10.7f, 0), 5.5f, 3.4f, DarkGreen, 14);
        k.Ball(new(0, 14.1f, 0), 0.6f, Gold, 6);
        // A depth of -5 clears the tank but not the hoops. The drop therefore keeps between 4.5
        // and 8, where the hoops, at 3 to 3.7 and 8.6 to 9.3, do not reach.
        k.BothFaces(() => k.Decal(-5, White,
            new(0, 8), new(-1.1f, 5.9f), new(-1.1f, 5.1f), new(-0.5f, 4.5f), new(0.5f, 4.5f), new(1.1f, 5.1f), new(1.1f, 5.9f)));
    }

    static void AirDuct(MeshKit k)
    {
        k.Block(new(0, 0.6f, 0), new(10, 10.4f, 38.8f), BlockColour, 0.7f);
        for (int i = -1; i <= 1; i++) k.Block(new(0, 0, i * 18.4f), new(10.6f, 10.9f, 1.6f), DarkGreen, 0.5f);
        RoofWalk(k, LightGreen);
        k.BothFaces(() =>
        {
            // Measured from the duct's end at -19.4, since the outer collars stop at 19.2.
            k.Disc(0, 5.8f, -19.46f, 3.9f, Cream);
            k.Disc(0, 5.8f, -19.52f, 3.3f, Navy);
            k.Decal(-19.58f, Tones.Sky.Light, MeshKit.Cog(0, 5.8f, 3.1f, 0.7f, 5));
            k.Disc(0, 5.8f, -19.64f, 0.8f, Gold);
        });
        k.OnFlanks(10, () =>
        {
            // The first four slats form the left bank and the rest the right, with i % 4 as the
            // row. They span 3.7 to 14.7 either side, clear of the collars.
            for (int i = 0; i < 8; i++) k.Panel(i < 4 ? -9.2f : 9.2f, 3.6f + i % 4 * 1.5f, 0, 11, 0.7f, Cream, 0.25f);
        });
    }

    static void Dovecote(MeshKit k)
    {
        k.BothSides(() => k.Crate(2.55f, 0, new(5, 2.7f, 3.2f)));
        k.Block(new(0, 2.7f, 0), new(8.4f, 2.2f, 3), Pine);
        // The roof starts at 4.8 and the loft ends at 4.9, so the two overlap.
        using (k.Moved(0, 4.8f, 0))
            k.Prism([new(-5.1f, 0), new(5.1f, 0), new(5.1f, 0.4f), new(0, 1.6f), new(-5.1f, 0.4f)], 3.6f, Wood, 0.15f);
        k.BothFaces(() =>
        {
            for (int i = -1; i <= 1; i++) k.Decal(-1.56f, Bark, MeshKit.Archway(i * 2.5f, 3, 1.3f, 1.6f));
        });
    }
}
