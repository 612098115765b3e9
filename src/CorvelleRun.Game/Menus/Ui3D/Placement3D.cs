namespace CorvelleRun.Game;

/// <summary>Puts its node at a point of a camera's view.</summary>
public sealed class ScreenAnchor : Component
{
    /// <summary>The main camera when not set.</summary>
    public Camera? m_camera;

    /// <summary>X and y in 0..1, and the distance from the camera.</summary>
    public Vector3 viewportPos;

    public void SetPosition()
    {
        if ((m_camera ?? Camera.Main) is { } camera) Node.Position = camera.ViewportToWorld(viewportPos);
    }

    protected override void OnCreated() => SetPosition();
}

/// <summary>Scales a unit square to fill a camera's view, at the distance of its local z.</summary>
public sealed class UIStretch : Component
{
    [Wired] public Camera m_camera = null!;

    public void SetScale() => Node.LocalScale = new(m_camera.HalfSizeAt(Node.LocalPosition.Z) * 2, Node.LocalScale.Z);

    protected override void OnCreated() => SetScale();
}

/// <summary>Keeps its node facing a target, or with <see cref="invert"/> facing away from it.</summary>
public sealed class Billboard : Component
{
    public bool invert;
    public Node? targetToLookAt;

    protected override void OnFrame()
    {
        if (targetToLookAt.Exists()) Node.LookAt(invert ? 2 * Node.Position - targetToLookAt.Position : targetToLookAt.Position);
    }
}

/// <summary>Keeps its node facing the main camera.</summary>
public sealed class ActualBillboard : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Node.LookAt(camera.Node.Position);
    }
}

/// <summary>Puts a node where the bent world draws a target.</summary>
public sealed class CurvedPlacer : Component
{
    const float BendPerSquareUnit = 0.0001f;

    public Node? target, transformToMove;
    public Material? curvedMaterial;
    public Vector3 positionOffset;
    public float _BendFalloff = 185;

    protected override void OnFrame()
    {
        if (!target.Exists() || !transformToMove.Exists() || curvedMaterial is null || Camera.Main is not { } camera) return;
        var point = target.Position + positionOffset;
        float beyond = MathF.Max(0, Vector3.Distance(point, camera.Node.Position) - _BendFalloff);
        transformToMove.Position =
            point + curvedMaterial.GetVector(MaterialKeys.BendAmount).AsVector3() * beyond * beyond * BendPerSquareUnit;
    }
}
