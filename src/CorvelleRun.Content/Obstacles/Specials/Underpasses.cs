using static CorvelleRun.Content.ObstacleBodies;
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>
/// A house built across the street, which the runner passes under, or indoors an archway between two rooms. Each time one is laid it
/// shows one of its fronts, drawn anew. It is placed in the middle lane and begins at its origin; its opening is wider than the track
/// and high enough for the camera, and nothing in it is felt, so the map's own obstacles may stand under it.
/// </summary>
static class Underpasses
{
    /// <summary>The rooms, where a house would stand through the ceiling: they have the archway instead.</summary>
    public static readonly EnvironmentType[] Rooms =
    [
        EnvironmentType.SchoolClassroom, EnvironmentType.SchoolHallway, EnvironmentType.SchoolLab, EnvironmentType.SchoolLib,
        EnvironmentType.SchoolToilet, EnvironmentType.Mansion, EnvironmentType.Museum, EnvironmentType.HotelLobby,
        EnvironmentType.HotelKitchen, EnvironmentType.HotelRestaurant, EnvironmentType.HotelBedroom, EnvironmentType.TVStudioStudio,
        EnvironmentType.TVStudioLobby, EnvironmentType.TVStudioHallway,
    ];

    public static readonly EnvironmentType[] Outdoors = [.. Enum.GetValues<EnvironmentType>().Except(Rooms)];

    const float Depth = 2 * Cell, Width = 60, Height = 52, FrontDepth = 2;

    /// <summary>Where <see cref="Masonry.Gateway"/>'s opening ends, and how high its arch rises.</summary>
    const float Opening = 21, ArchTop = 38;

    const float PierMiddle = (Width / 2 + Opening) / 2;

    /// <summary>An archway reaches this far to each side and upwards, into the room's walls and ceiling, which hide its edges.</summary>
    const float RoomWidth = 96, RoomHeight = 72;

    const float WallMiddle = (RoomWidth / 2 + Opening) / 2, WallWidth = RoomWidth / 2 - Opening;

    static readonly Color plaster = Rgb(0xFFD9A0), brick = Rgb(0xE0735A), slate = Rgb(0x3FB5B0), beam = Rgb(0x6B3A22);
    static readonly Color tile = Rgb(0xDDF6F2), rose = Rgb(0xF7B8A8), velvet = Rgb(0xB83A4E);

    static readonly Mesh passage = Inked("Underpass", k =>
    {
        const float inner = Depth - 2 * FrontDepth;
        k.BothSides(() =>
        {
            k.Block(new(PierMiddle, 0, Depth / 2), new(Width / 2 - Opening, Height, inner), Sand, 0.3f);
            using var lit = k.With(Finish.Glowing);
            using (k.Along(Opening - 0.1f, Depth / 2)) k.Panel(0, 20, 0, inner / 2, 1.2f, Lamp, 0.4f);
        });
        k.Block(new(0, ArchTop, Depth / 2), new(Width, Height - ArchTop, inner), Sand, 0.3f);
        k.Gable(new(0, Height, Depth / 2), new(Width + 2, 13, Depth + 2), slate);
        using (k.Moved(0, 0, Depth - FrontDepth)) k.Gateway(Width, Height, FrontDepth, plaster);
    });

    static readonly Mesh[] fronts =
    [
        Front("Clock front", plaster, Cream, k =>
        {
            k.Voussoirs(Cream, Coral);
            k.Clock(0, 46.5f, 3.6f);
            k.BothSides(() =>
            {
                for (int floor = 0; floor < 3; floor++) k.Arch(PierMiddle, 8 + floor * 13, 2.6f, 5.5f, Glass, Cream);
            });
        }),
        Front("Brick front", brick, Sand, k =>
        {
            k.Voussoirs(Sand, Cream);
            for (int i = -2; i <= 2; i++) k.Window(i * 9, 47, 4, 4.2f, Glass, Cream, isLit: i % 2 == 0);
            k.BothSides(() =>
            {
                for (int floor = 0; floor < 3; floor++) k.Window(PierMiddle, 9 + floor * 13, 3.4f, 5, Glass, Cream);
                using (k.Moved(PierMiddle, 0, 0)) k.Awning(4.5f, 5, Teal, 1.5f);
            });
        }),
        Front("Timbered front", Cream, beam, k =>
        {
            k.Voussoirs(Wood, beam);
            k.Panel(0, 44.5f, -0.2f, Width, 1.2f, beam);
            k.BothSides(() =>
            {
                k.Panel(Opening + 0.8f, 20, -0.2f, 1.2f, 40, beam);
                k.Panel(Width / 2 - 0.8f, 20, -0.2f, 1.2f, 40, beam);
                for (int floor = 0; floor < 2; floor++)
                    k.Decal(-0.2f, beam, [new(Opening + 1.4f, 12 + floor * 16), new(Opening + 2.4f, 12 + floor * 16),
                        new(Width / 2 - 1.4f, 24 + floor * 16), new(Width / 2 - 2.4f, 24 + floor * 16)]);
                using var lit = k.With(Finish.Glowing);
                k.Panel(Opening + 2.4f, 26, -0.3f, 1.6f, 2.4f, Amber, 0.5f);
            });
            for (int i = -2; i <= 2; i++) k.Panel(i * 10, 48.5f, -0.2f, 5, 4, i % 2 == 0 ? Coral : Leaf, 0.8f);
        }),
    ];

    static readonly Mesh[] archFronts =
    [
        Arch("Panelled arch", Well, k =>
        {
            k.Voussoirs(Gold, Wood);
            k.Clock(0, 46, 3.6f);
            k.BothSides(() =>
            {
                k.Panel(WallMiddle, 5, -0.2f, WallWidth, 10, Wood);
                k.Panel(WallMiddle, 10.4f, -0.3f, WallWidth, 0.9f, Gold);
                k.Panel(Opening + 9, 25, -0.2f, 8, 10, Gold, 0.3f);
                k.Panel(Opening + 9, 25, -0.3f, 6.4f, 8.4f, Teal, 0.2f);
                using var lit = k.With(Finish.Glowing);
                k.Panel(Opening + 2.5f, 26, -0.4f, 1.4f, 2.4f, Lamp, 0.5f);
            });
        }),
        Arch("Tiled arch", tile, k =>
        {
            k.Voussoirs(Teal, White);
            k.BothSides(() =>
            {
                for (int row = 0; row < 3; row++)
                    for (int column = row % 2; column < 8; column += 2)
                        k.Panel(Opening + 1.5f + column * 3, 1.5f + row * 3, -0.2f, 3, 3, Teal);
                k.Panel(WallMiddle, 9.4f, -0.3f, WallWidth, 0.8f, Navy);
                k.Porthole(Opening + 8, 26, 3.4f, Glass, Teal);
            });
            k.Panel(0, 47, -0.2f, 16, 4, Navy, 0.8f);
            k.Panel(0, 47, -0.3f, 14, 2.6f, Gold, 0.6f);
        }),
        Arch("Curtained arch", rose, k =>
        {
            k.Voussoirs(Gold, Amber);
            k.Panel(0, 41.5f, -1, 2 * Opening + 6, 3, velvet);
            k.Panel(0, 43.3f, -1.1f, 2 * Opening + 6, 0.6f, Gold);
            k.BothSides(() =>
            {
                using (k.Moved(0, 0, -0.5f))
                    k.Slab([new(Opening - 2, 0), new(Opening + 4, 0), new(Opening + 4, 41), new(Opening - 3.5f, 41)], 1, velvet, 0.3f);
                k.Panel(Opening + 1, 16, -1.2f, 5.5f, 1, Gold);
                k.Panel(WallMiddle + 2, 24, -0.2f, 9, 12, Gold, 2);
                k.Panel(WallMiddle + 2, 24, -0.3f, 7.4f, 10.4f, Haze, 1.6f);
            });
        }),
    ];

    /// <summary>Outdoors: a house over the street, with a passage under it.</summary>
    public static Node StreetUnderpass()
    {
        List<Node> entrances = [.. fronts.Select(front => Model(front).Named("Front"))];
        return new Node("Underpass").With(new TunnelRandomizer { entrances = entrances })
            .Holding([Model(passage), .. entrances]);
    }

    /// <summary>Indoors: an archway, a wall across the room with the same opening.</summary>
    public static Node RoomArchway()
    {
        List<Node> entrances = [.. archFronts.Select(front => Model(front).Named("Front"))];
        return new Node("Archway").With(new TunnelRandomizer { entrances = entrances }).Holding([.. entrances]);
    }

    /// <summary>A wall across the way at z = 0, facing the runner, with an arch above the whole track.</summary>
    static Mesh Front(string name, Color wall, Color trim, Action<MeshKit> dress) => Inked(name, k =>
    {
        k.Gateway(Width, Height, FrontDepth, wall);
        k.Box(new(0, Height, FrontDepth / 2), new(Width + 1, 1.4f, FrontDepth + 1), trim, 0.3f);
        dress(k);
    });

    static Mesh Arch(string name, Color wall, Action<MeshKit> dress) => Inked(name, k =>
    {
        k.Gateway(RoomWidth, RoomHeight, FrontDepth, wall);
        dress(k);
    });
}
