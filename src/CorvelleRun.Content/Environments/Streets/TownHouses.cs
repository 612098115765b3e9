/*
 * Builds three kinds of town building straight into the caller's MeshKit, each with its front near
 * z = 0 and its depth running towards +z. Shop and Home first call Body, which raises the walls,
 * roof and upper windows, and they stand their gables on the eaves height it returns; Warehouse
 * raises a shell of its own. One style number picks the colours and, for Shop and Home, the number
 * of storeys. Nothing is kept between calls but the fixed colour tables.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The buildings of the harbour town. Each stands on the middle of its front.</summary>
public static class TownHouses
{
    const float Width = 17, Depth = 16, Storey = 7;

    static readonly Color[] walls = [Rgb(0xFF9482), Rgb(0xFFD477), Rgb(0x86B9FF), Rgb(0x7FDDB8), Rgb(0xFFB3C7)];
    static readonly Color[] accents = [Coral, Teal, Rgb(0xFFB03A)];
    static readonly Color tiles = Rgb(0xE0705A);

    /// <summary>
    /// A negative style can leave a negative remainder, and the index would then throw. Walls
    /// repeat every 5 styles and accents every 3, so a pairing of the two comes back after 15.
    /// </summary>
    public static Color Wall(int style) => walls[style % walls.Length];

    public static Color Accent(int style) => accents[style % accents.Length];

    /// <summary>A shop under a stepped gable.</summary>
    public static void Shop(MeshKit k, int style)
    {
        // Integer steps from left to right: styles 0 to 2 give two floors and 3 to 5 give three,
        // then the run repeats. For style 4, 28 / 3 is 9, 9 % 2 is 1, so three floors.
        float eaves = Body(k, style, floors: 2 + style * 7 / 3 % 2);
        for (int step = 0; step < 4; step++)
        {
            float width = Width - step * 4.2f, y = eaves + step * 2.7f;
            k.Box(new(0, y + 1.35f, 1), new(width, 2.7f, 2), Wall(style) * 1.04f, 0);
            // Either form overhangs its step by 0.4 at each end. The fine one caps only the ends,
            // and on the top step, 4.4 wide, the two caps meet in the middle.
            if (k.Coarse) k.Panel(0, y + 2.6f, -0.05f, width + 0.8f, 0.7f, Cream);
            else k.BothSides(() => k.Box(new(width / 2 - 1.1f, y + 2.6f, 1), new(3, 0.7f, 2.8f), Cream, 0));
        }
        k.Porthole(0, eaves + 4.4f, 1.4f, Glass, Cream);
        k.Window(-2.7f, 4.8f, 7.8f, 4.4f, Glass, Cream);
        k.Window(5, 3.9f, 3.4f, 6.4f, Accent(style) * 0.75f, Cream);
        k.Awning(9.3f, 9, Accent(style));
    }

    /// <summary>A tall home under a bell gable, with a balcony of flowers.</summary>
    public static void Home(MeshKit k, int style)
    {
        float eaves = Body(k, style, floors: 3 + style % 2);
        Vector2[] half = [new(8.5f, 0), new(8.5f, 1.5f), new(5.6f, 2.8f), new(4.4f, 6), new(3.6f, 9), new(1.6f, 10.8f)];
        // The right half runs from foot to tip, so its mirror must run from tip to foot to close a
        // single outline that doesn't cross itself.
        Vector2[] bell = [.. half, .. half.Reverse().Select(point => point with { X = -point.X })];
        using (k.Moved(0, eaves, 0))
        {
            using (k.At(new(0, 0, 0.4f), default, new(1.1f))) k.Sheet(0, Cream, bell);
            k.Decal(0, Wall(style) * 1.04f, bell);
            k.Arch(0, 2.5f, 2.6f, 4.6f, Glass, Cream);
        }
        k.Arch(0, 0.5f, 4.4f, 8, Accent(style) * 0.8f, Cream);
        k.BothSides(() => k.Arch(5.4f, 3, 2.4f, 5, Glass, Cream));
        k.Box(new(0, 11, -1.1f), new(14, 1.8f, 2.2f), Cream, 0);
        for (int i = 0; i < 5; i++) k.Flower(new(i * 2.7f - 5.4f, 12.3f, -2.3f), 1.1f, Accent(style + i));
    }

    /// <summary>A brick store with a hoist over its loft doors.</summary>
    public static void Warehouse(MeshKit k, int style)
    {
        Color brick = style % 2 == 0 ? Rgb(0xE58A6A) : Rgb(0xD9A070), door = style % 2 == 0 ? Rgb(0x2FA8A0) : Rgb(0x4F7FD0);
        k.Block(new(0, 0, 9), new(21, 27, 18), brick, 0.4f);
        k.Gable(new(0, 27, 9), new(21, 10, 18), brick * 1.08f);
        k.BothSides(() =>
        {
            // The tilt is the slope of the gable: a rise of 10 over half of 21 is 43.6 degrees.
            // Change the gable's size and this angle must follow.
            using (k.At(new(5.6f, 32, 8.4f), new(0, 0, -43.6f))) k.Box(default, new(16.4f, 1, 20), Rgb(0x6C7FB8), 0);
            for (int floor = 0; floor < 3; floor++) k.Arch(7, 3.5f + floor * 8, 2.4f, 4.6f, Glass, Cream);
        });
        for (int floor = 0; floor < 3; floor++) k.Arch(0, 0.5f + floor * 9.6f, 6 - floor * 0.6f, 7.4f, door, Cream);
        k.OnSideWalls(21, 18, () => k.Arch(0, 12, 4, 7, Glass, Cream));
        k.Box(new(0, 31, -3), new(1, 1, 6), Wood, 0);
        k.Rod(new(0, 31, -5.4f), new(0, 21, -5.4f), 0.15f, Iron, 3);
        k.Box(new(0, 19.5f, -5.4f), new(3.2f), Rgb(0xF0C078), 0);
    }

    /// <returns>The height of the eaves.</returns>
    static float Body(MeshKit k, int style, int floors)
    {
        // Two floors give eaves at 18, three at 25. Front windows start at floor 1, which leaves
        // the ground floor's front to the caller.
        float eaves = 4 + floors * Storey;
        k.Block(new(0, 0, Depth / 2), new(Width, eaves, Depth), Wall(style), 0.5f);
        k.Gable(new(0, eaves, 9), new(17.2f, 8.5f, 15), tiles);
        for (int floor = 1; floor < floors; floor++)
        {
            float y = 7.2f + floor * Storey;
            for (int i = -1; i <= 1; i++)
            {
                k.Window(i * 5, y, 2.6f, 4.1f, Glass, Cream);
                if (!k.Coarse) k.Box(new(i * 5, y - 2.7f, -0.5f), new(4, 0.8f, 1.2f), i == 0 ? Accent(style) : Cream, 0);
            }
            k.OnSideWalls(Width, Depth, () => k.Window(0, y, 4, 4.1f, Glass, Cream));
        }
        k.OnSideWalls(Width, Depth, () => k.Window(0, 6, 7, 4.4f, Glass, Cream));
        return eaves;
    }
}
