/*
 * Takes a snapshot of a camera's view and tests spheres and boxes against it in the camera's
 * space, so it must be made anew once the camera moves.
 */
namespace CorvelleRun.Engine;

/// <summary>The space that a camera sees.</summary>
readonly struct ViewVolume
{
    readonly Matrix4x4 view;
    readonly Vector2 halfSize, spread, slant;
    readonly float near, far;
    readonly LayerMask mask;

    public ViewVolume(Camera camera)
    {
        view = camera.View;
        near = camera.NearPlane;
        far = camera.FarPlane;
        mask = camera.Mask;
        halfSize = camera.HalfSizeAt(0);
        spread = camera.HalfSizeAt(1) - halfSize;
        // Sides that spread are tilted, so a sphere reaches them from further off than its radius:
        // with spread 0.75, slant is 1.25 and radius 2 adds 2.5.
        slant = Vector2.SquareRoot(Vector2.One + spread * spread);
    }

    public bool Shows(int layer) => mask.Contains(layer);

    public bool Touches(Vector3 centre, float radius)
    {
        var local = Vector3.Transform(centre, view);
        var reach = halfSize + spread * local.Z + slant * radius;
        return local.Z - radius <= far && local.Z + radius >= near && MathF.Abs(local.X) <= reach.X && MathF.Abs(local.Y) <= reach.Y;
    }

    /// <summary>Also gives the distance in front of the camera at which the box begins.</summary>
    public bool Touches(in Bounds box, out float distance)
    {
        var local = box.Transformed(view);
        // Measured at the box's far end, where a widening view is widest, so a box just outside
        // may still pass.
        var reach = halfSize + spread * local.Max.Z;
        distance = local.Min.Z;
        return local.Min.Z <= far && local.Max.Z >= near
            && local.Min.X <= reach.X && local.Max.X >= -reach.X && local.Min.Y <= reach.Y && local.Max.Y >= -reach.Y;
    }
}
