namespace CorvelleRun.Content;

/// <summary>
/// The obstacles as the rules feel them, whatever they are dressed as. Thin ones stand on their origin and deep ones begin at it;
/// every model is drawn around its own middle.
/// </summary>
public static class ObstacleBodies
{
    public const float Cell = 13, Lane = Controller.LaneSpacing, TrackWidth = 3 * Lane;
    public const float Width = 10.4f, HurdleHeight = 4.2f, GateGap = 3.1f, GateHeight = 12;
    public const float BlockHeight = 14, BlockDepth = 10, RoofHeight = 11, LongDepth = 3 * Cell, StackHeight = 6;

    /// <summary>A roof is ground, which lies on its hit box and a little inside it, so that the box is always met first.</summary>
    const float RoofThickness = 1.2f, RoofInset = 0.3f;

    /// <summary>How far before a vaulting obstacle a jump becomes a vault.</summary>
    const float VaultRunUp = 20;

    public static readonly float RampLength = new Vector2(LongDepth, RoofHeight).Length();
    public static readonly float RampPitch = -float.RadiansToDegrees(Atan2(RoofHeight, LongDepth));

    public static Node Hurdle(Mesh mesh) =>
        new Node("Hurdle").Holding(HitBox(new(Width, HurdleHeight, 2.4f)), Model(mesh).With(Shadow(5)));

    public static Node Gate(Mesh mesh) =>
        new Node("Gate").Holding(HitBox(new(Width, GateHeight - GateGap, 2), foot: GateGap), Model(mesh).With(Shadow(4)));

    public static Node Chameleon(Mesh hurdle, Mesh gate)
    {
        var forms = new ChameleonObstacle { up = Hurdle(hurdle), down = Gate(gate) };
        return new Node("").With(forms).Holding(forms.up, forms.down);
    }

    public static Node Vault(Mesh mesh) => Hurdle(mesh).Holding(
        new Node("Run-up").Tagged(Tags.Obstacle).OnLayer(Layers.VaultCue).At(0, 0.75f, -VaultRunUp / 2)
            .With(new BoxCollider { IsTrigger = true, Size = new(Width, 1.5f, VaultRunUp) }));

    public static Node Block(Mesh mesh) => Blocker(mesh, BlockHeight, BlockDepth);

    public static Node LongBlock(Mesh mesh) => Blocker(mesh, RoofHeight - RoofThickness, LongDepth).Holding(
        Ground(new(Width - 2 * RoofInset, RoofThickness, LongDepth)).At(0, RoofHeight - RoofThickness / 2, LongDepth / 2 + RoofInset),
        Trigger("Over the roof", new(Width, 3, LongDepth)).At(0, RoofHeight, LongDepth / 2).With(new FallOnCarDetector()));

    /// <summary>Its slope comes first, so that a revive never clears the way up and leaves what stands behind it.</summary>
    public static Node Ramp(Mesh mesh)
    {
        const float thickness = 2, sunk = 1.6f, overhang = 3.5f;
        var slope = Ground(new(Width - 2 * RoofInset, thickness, RampLength), new(0, -thickness / 2, RampLength / 2));

        // Tilted like the slope and under it, the flanks have no front to run into: whoever meets them bounces off.
        var flanks = HitBox(new(Width, RoofHeight, RampLength - overhang), foot: -RoofHeight - sunk, Tags.ObstacleIndestructible)
            .At(0, 0, (RampLength - overhang) / 2).With(new BusCollider());
        return new Node("").Holding(new Node("Ramp").Turned(RampPitch, 0, 0).Holding(slope, flanks), Model(mesh).At(0, 0, LongDepth / 2));
    }

    public static Node Breakable(Mesh mesh, Color[] splinters, SoundClip sound)
    {
        var obstacle = new Obstacle
        {
            obstacleBreakableType = ObstacleBreakableType.Destructable,
            obstacleObject = new Node("Whole")
                .Holding(HitBox(new(Width, StackHeight, 3.4f), tag: Tags.ObstacleDestructable), Model(mesh).With(Shadow(6))),
            obstacleVFXObject = Effects.Splinters(splinters),
            soundBreakingFX = sound.Reference(),
        };
        return new Node("").With(obstacle).Holding(obstacle.obstacleObject, obstacle.obstacleVFXObject);
    }

    /// <summary>A box to run into, which stands on its node or <paramref name="foot"/> above it.</summary>
    public static Node HitBox(Vector3 size, float foot = 0, string tag = Tags.Obstacle) =>
        new Node("Hit box").Tagged(tag).OnLayer(Layers.Obstacle)
            .With(new BoxCollider { Size = size, Center = Vector3.UnitY * (foot + size.Y / 2) });

    public static Node Ground(Vector3 size, Vector3 centre = default) =>
        new Node("Ground").Tagged(Tags.Ground).OnLayer(Layers.Ground).With(new BoxCollider { Size = size, Center = centre });

    /// <summary>A volume that stands on its node.</summary>
    public static Node Trigger(string name, Vector3 size) =>
        new Node(name).With(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.UnitY * size.Y / 2 });

    public static Node Model(Mesh mesh) => new Node("Model").With(new MeshRenderer(mesh, SceneryPaints.Obstacles));

    public static BlobShadow Shadow(float depth, float width = Width + 2.6f) => new(width, depth) { Squareness = 1 };

    static Node Blocker(Mesh mesh, float height, float depth)
    {
        var model = Model(mesh).At(0, 0, depth / 2).With(Shadow(depth + 3));
        var box = HitBox(new(Width, height, depth)).At(0, 0, depth / 2)
            .With(new BusCollider(), new Body(), new LightLayerChanger { rend = model.Require<MeshRenderer>() });
        return new Node("").Holding(box, model);
    }
}
