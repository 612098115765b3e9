/*
 * Fills the catalogue with map texts, fixtures, dressed variants and one placeholder for each kind
 * of obstacle. A map names only the kind, such as "Hurdle"; the placeholder under that name lists
 * the variants with the environments they belong to and the paths to load them from. Those paths
 * are built from the same names as the registrations, so both must change together.
 */
namespace CorvelleRun.Content;

/// <summary>The obstacle maps, and the obstacles that they place by name.</summary>
public static class ObstacleCatalogue
{
    const string MapFolder = "Maps";
    const string VariantFolder = "AllTrackObjects/Obstacles/Variants";

    const string PlaceholderFolder = "AllTrackObjects/Obstacles/DynamicObstacles";
    const string FixtureFolder = "AllTrackObjects/TrackObjects/Obstacles";

    static readonly Mesh vaultingBox = ObstacleMarks.Inked("Vaulting box", k =>
    {
        // The outline is drawn from the side and turned by 90 degrees, so that its 9.6 of
        // thickness runs across the lane. The turn ends with this statement and leaves the cushion
        // straight.
        using (k.Turned(0, 90, 0)) k.Slab([new(-1.6f, 0), new(1.6f, 0), new(1.6f, 3), new(-1.6f, 3)], 9.6f, Palette.JumpColour, 0.3f);
        k.Box(new(0, 3.5f, 0), new(10.4f, 1.4f, 3.6f), Palette.Cream, 0.6f);
        k.UpArrows(3.2f, 1.45f, 1.05f);
        k.BothSides(() => k.Tube(MeshKit.Curve(new(1.3f, 4, 0), new(2.2f, 5.8f, 0), new(3.1f, 4, 0)), 0.2f, Palette.Gold, 4, 5));
    });

    /// <summary>The objects that look the same everywhere. Each is named after its builder.</summary>
    static readonly Func<Node>[] fixtures =
    [
        Vault, Pads.Pad, Pads.SuperPad, Pits.Pit, Pits.Chasm, Pits.Plank, ChalkDrawings.Chalk,
        Sections.WallLeft, Sections.WallRight, Sections.SidewaysStart, Sections.SidewaysEnd, Sections.RunBackwards, Sections.ThrowingWindow,
        Movers.OncomingVan, Movers.MeetingPoint, Movers.Roller, Movers.WalkerFromLeft, Movers.WalkerFromRight,
        Doors.DoubleDoors, Doors.RowOfDoors, Doors.SlidingDoors,
        Contraptions.DropBarrier, Contraptions.TeslaCoil, Contraptions.WindRooster, Contraptions.PortalCylinder, Contraptions.LandingMark,
    ];

    /// <summary>Such as "Maps/Common/Easy/FirstHops".</summary>
    public static IEnumerable<string> MapPaths => DataFiles.Under(MapFolder).Select(file => Path.ChangeExtension(file, null));

    public static Track.ObstacleConfigData Read(string mapPath) => Track.ParseMap(TextOf(mapPath));

    public static void AddTo(Catalogue catalogue)
    {
        // The file is read when the resource is built, not while it is registered.
        foreach (string path in MapPaths) catalogue.AddResource(path, () => new TextAsset(TextOf(path)));
        // The method's name becomes the path, so renaming a builder breaks the maps that place it,
        // and two builders of one name would claim the same path.
        foreach (var build in fixtures) catalogue.AddResource($"{FixtureFolder}/{build.Method.Name}", build);
        ChalkDrawings.AddTo(catalogue);
        AddUnderpass(catalogue);

        // A lazy query: each pass over it would draw every mesh again, so it is enumerated once,
        // by the grouping below.
        var variants = ObstacleFamily.All.SelectMany(family => family.Variants().Select(variant => (family, variant.Kind, variant.Build)));
        foreach (var kind in variants.GroupBy(variant => variant.Kind))
        {
            List<(string Name, EnvironmentType[] Environments)> listed = [];
            foreach (var (family, _, build) in kind)
            {
                // Numbers start at 1 within a family and kind: Streets gives StreetsHurdle1 and
                // StreetsHurdle2, then Park begins again with ParkHurdle1. The arrays are compared
                // by reference, which works because a family hands over the same array each time.
                string name = $"{family.Name}{kind.Key}{listed.Count(other => other.Environments == family.Environments) + 1}";
                catalogue.AddResource($"{VariantFolder}/{name}", build);
                listed.Add((name, family.Environments));
            }
            // Each kind has its own list, which is complete before the placeholder can be built
            // from it.
            catalogue.AddResource($"{PlaceholderFolder}/{kind.Key}", () => Placeholder(listed));
        }
    }

    /// <summary>The maps place it by this name; it is a house outdoors and an archway in the rooms.</summary>
    static void AddUnderpass(Catalogue catalogue)
    {
        (string Name, EnvironmentType[] Environments)[] variants =
            [(nameof(Underpasses.StreetUnderpass), Underpasses.Outdoors), (nameof(Underpasses.RoomArchway), Underpasses.Rooms)];
        // The indices pair each name with its builder, so the order of the array above matters.
        catalogue.AddResource($"{VariantFolder}/{variants[0].Name}", Underpasses.StreetUnderpass);
        catalogue.AddResource($"{VariantFolder}/{variants[1].Name}", Underpasses.RoomArchway);
        catalogue.AddResource($"{PlaceholderFolder}/Underpass", () => Placeholder([.. variants]));
    }

    /// <summary>
    /// Puts back the extension that MapPaths strips.
    /// </summary>
    static string TextOf(string mapPath) => DataFiles.Read(mapPath + ".json");

    static Node Vault() => ObstacleBodies.Vault(vaultingBox);

    /// <summary>
    /// The load path is the variant's catalogue path with ResourceFolder in front.
    /// </summary>
    static Node Placeholder(List<(string Name, EnvironmentType[] Environments)> variants) => new Node("").With(new DynamicSpawningObstacle
    {
        obstacles =
        [
            .. variants.Select(variant => new DynamicSpawningObstacleInfo
            {
                templateName = variant.Name,
                loadPath = $"{DynamicSpawningObstacleInfo.ResourceFolder}{VariantFolder}/{variant.Name}",
                spawnConditions = [new() { environments = variant.Environments }],
            }),
        ],
    });
}
