namespace CorvelleRun.Content;

/// <summary>
/// The map in 3D: a chain of islands on a scroll view that lies flat under a tilted camera. On the scroll view y runs along the
/// chain and -z is up.
/// </summary>
static class MapWorld
{
    /// <summary>How steeply the camera looks down. Whatever is to be read leans back by as much.</summary>
    public const float Pitch = 50;

    /// <summary>Far enough for a click to reach any pin on screen.</summary>
    public const float ClickReach = 5000;

    const float CameraDistance = 3700, AreaLength = Island.Length * Island.Scale;
    const float ViewLength = 2000, SouthMargin = 1150, NorthMargin = 450;

    // The pin in focus stands a little below the middle, so that the two pins ahead of it, with a boss's star gate, lie clear of
    // the episode's heading and the balances: higher up, the heading covered the boss pin that the player is working towards.
    const float PinOffset = -500;
    const int LastLootBoundary = 80;

    public static IEnumerable<Node> Build(MainMenuView view)
    {
        var camera = CameraRig(view);
        var content = new Node("Content").Sized(2400, SouthMargin + Islands.All.Count * AreaLength + NorthMargin);
        content.Rect!.Pivot = new(0.5f, SouthMargin / content.Rect.Height);
        view.panelScrollView = content.Holding(
            Areas(view),
            Points("Level Points", Islands.All.SelectMany(island => island.LevelPins.Select(pin => PlaceOn(island, pin))))
                .As(out view.parentForBulletPointsOn3DMap),
            Points("Endless Points", Islands.All.Select(island => PlaceOn(island, island.EndlessPin)))
                .As(out view.parentForBulletPointsOn3DMapInfinite),
            Loot(view.mainCamera3D));
        view.pinPositionToCameraOffsetLastPlayed = view.pinPositionToCameraOffsetLastUnlocked = PinOffset;
        view.templatePanelLevel = MapPins.Level();
        view.templatePanelLevelInfinite = MapPins.Endless();
        view.templateLevelCompleteEffetc = MapEffects.Unlock();

        var scroll = new Node("Map Scroll").Sized(9000).With(new ScrollView { content = content.Rect }, new MainMenuScrollView())
            .Holding(Ui.Box("Viewport", 2400, ViewLength, content));
        return
        [
            camera,
            new Node("Sun").Turned(58, 32, 0).With(new Light()),
            new Node("Map").Turned(90, 0, 0).With(new Canvas { Mode = CanvasMode.World, Camera = view.mainCamera3D }).Holding(scroll),
        ];
    }

    /// <summary>The island in the middle of the screen.</summary>
    public static int IslandInView(Node content) =>
        Math.Clamp(Maths.FloorToInt(-content.LocalPosition.Y / AreaLength), 0, Islands.All.Count - 1);

    /// <summary>A holder on the scroll view within which y is up.</summary>
    public static Node Upright(string name, params IEnumerable<Node> children) => new Node(name).Turned(-90, 0, 0).Holding(children);

    static Vector3 PlaceOn(Island island, Vector2 place) => new(place * Island.Scale + new Vector2(0, island.Index * AreaLength), 0);

    static Node Points(string name, IEnumerable<Vector3> places) => new Node(name).Holding(places.Select(at => new Node("Point").At(at)));

    static Node CameraRig(MainMenuView view)
    {
        const float BlockerDistance = 1000;
        view.mainCamera3D = new()
        {
            IsMain = true, Clear = ClearMode.Color, Background = Islands.All[0].Colours.Sea, NearPlane = 600, FarPlane = 7000,
            Mask = LayerMask.Of(Layers.Default),
        };
        var scaling = new MainMenuCameraScaling
        {
            cam = view.mainCamera3D, fieldOfView = (40, 30), topBlockerY = (440, 345), bottomBlockerY = (-410, -320),
            top3dBlocker = Blocker("Top Blocker"), bottom3dBlocker = Blocker("Bottom Blocker"),
        };
        var rig = new Node("Map Camera").Turned(Pitch, 0, 0).With(view.mainCamera3D, scaling).Holding(
            scaling.top3dBlocker, scaling.bottom3dBlocker, new Node("Pin Blocker").As(out view.input3DDisabler).Inactive().With(
                new ScreenAnchor { m_camera = view.mainCamera3D, viewportPos = new(0.5f, 0.5f, BlockerDistance) },
                new UIStretch { m_camera = view.mainCamera3D }, new BoxCollider { Size = new(2, 2, 1) }));
        return rig.At(-rig.Forward * CameraDistance);

        static Node Blocker(string name) =>
            new Node(name).At(0, 0, BlockerDistance).With(new BoxCollider { Size = new(2000, 200, 1) });
    }

    static Node Areas(MainMenuView view)
    {
        Node[] areas = [.. Islands.All.Select(Area)];
        view.mapUnlocker = new()
        {
            mapAreas = [.. areas.Select(area => area.Child("Scenery")!)],
            forceField = MapEffects.ForceField().Inactive(), lockedColorIntensity = 0.62f
        };
        return new Node("Areas").With(view.mapUnlocker)
            .Holding([.. areas, new Node("First Strait").At(0, AreaLength, 0).Holding(view.mapUnlocker.forceField)]);
    }

    static Node Area(Island island)
    {
        var meshes = IslandMeshes.All[island.Index];
        var scenery = Upright("Scenery",
        [
            .. meshes.Scenery.Select(mesh => new Node("Land").With(new MeshRenderer(mesh))),
            .. meshes.Spinners.Select(part => new Node("Spinner").At(part.Foot + part.Spinner.At).With(new MeshRenderer(part.Mesh))
                .With(new MapMotion { spin = part.Spinner.DegreesPerSecond })),
            BossBodies.All[island.Index].Build().At(IslandMeshes.OnGround(island.BossPlace, 1.5f)).Turned(-22, 180, 0).Scaled(0.78f),
            .. MapLife.Around(island),
        ]).Scaled(Island.Scale);
        return new Node($"Island {island.Index + 1}").At(PlaceOn(island, default))
            .Holding(scenery, Upright("Sea").Scaled(Island.Scale).With(new MeshRenderer(meshes.Water)),
                MapPins.EpisodeSign(island.Index).At(new Vector3(island.SignPlace * Island.Scale, 0)))
            .With(new ShownNearby { behind = 2100, ahead = AreaLength + 1700 });
    }

    static Node Loot(Camera camera)
    {
        var spots = Islands.All.SelectMany(island => island.LootSpots.Select(spot => new Node("Loot Spot").At(PlaceOn(island, spot))
            .With(new MapCollectiblePosition { levelBoundaryID = Math.Min((island.Index + 1) * Island.Levels, LastLootBoundary) })));
        var parent = new Node("Loot").Holding(spots);
        return parent.With(new MapCollectiblesSpawner
        {
            collectiblesSpawnParent = parent,
            corvellesTemplate = MapPins.Loot(CollectibleType.Corvelles, Icons.Coin, camera),
            zeruzavuzurTemplate = MapPins.Loot(CollectibleType.Zeruzavuzur, Icons.Butterfly, camera),
        });
    }
}

/// <summary>Switches its node's children off while the map is scrolled away from it, so that they cost nothing.</summary>
sealed class ShownNearby : Component
{
    /// <summary>How far the middle of the screen may lie before and after the node, along the map.</summary>
    public float behind, ahead;

    protected override void OnLateFrame()
    {
        float z = Node.Position.Z;
        for (int i = 0; i < Node.Children.Count; i++) Node.Children[i].Active = z < behind && z > -ahead;
    }
}
