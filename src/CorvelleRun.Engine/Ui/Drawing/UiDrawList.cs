/*
 * Fill rebuilds the list for one camera or for the overlays, layer by layer in sorted order. Visit
 * walks a layer's nodes, multiplying opacity and narrowing clips on the way down, and Draw readies
 * the shared fields before a graphic adds its quads. Quads refer to clips by index, so the two
 * lists belong together and hold until the next Fill.
 */
using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

/// <summary>The quads of the interface, from back to front. A host that draws keeps one and refills it; that allocates nothing.</summary>
public sealed partial class UiDrawList
{
    const float FaintestDrawn = 0.004f;

    /// <summary>How far ink may reach beyond a graphic's rectangle, in its own units.</summary>
    const float Overhang = 40;

    readonly List<UiQuad> quads = [];
    readonly List<UiClip> clips = [];
    /// <summary>
    /// The fields from here to clip are working state: Fill sets the camera, Draw the rest for each
    /// graphic, and Narrow also overwrites the matrix.
    /// </summary>
    Camera? camera;
    Matrix4x4 matrix;
    float alpha, grey;
    Vector2 pixelsPerUnit;
    int clip;

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);
    public ReadOnlySpan<UiClip> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>Collects the canvases that a camera sees or, given none, the overlays.</summary>
    public void Fill(CameraPass? pass)
    {
        quads.Clear();
        clips.Clear();
        camera = pass?.Camera;
        var screen = camera?.PixelSize ?? new(Device.ScreenWidth, Device.ScreenHeight);
        foreach (var layer in UiSystem.Current.SortedLayers())
        {
            var top = layer.Top;
            // Without a pass the camera is null, which matches the null viewer of an overlay,
            // while Sees turns every world canvas down.
            if (top.Mode == CanvasMode.World ? !Sees(pass, top) : top.Viewer != camera) continue;
            // Fitting comes before the visit because it moves and scales the node whose matrices
            // the visit reads.
            top.Fit();
            var whole = new UiClip(top.Mode, Rect.Between(default, screen), null);
            // Neighbouring layers with equal clips share one entry.
            if (clips.Count == 0 || clips[^1] != whole) clips.Add(whole);
            // The visit starts at the layer's own node, so the fading of groups above it has to be
            // brought in here.
            Visit(layer.Node, layer, UiSystem.InheritedAlpha(layer.Node.Parent), clips.Count - 1);
        }
    }

    static bool Sees(CameraPass? pass, Canvas canvas) =>
        pass is not null && pass.Camera.Mask.Contains(canvas.Node.Layer)
        && pass.Sees(canvas.Node.Position, (canvas.Rect.Size * canvas.Node.WorldScale.AsVector2()).Length());

    void Visit(Node node, Canvas layer, float opacity, int outerClip)
    {
        Mask? mask = null;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // A nested layer has its own turn in Fill; going on here would draw it twice. This
            // loop ends before any drawing, so a group fades its node's graphics whatever the
            // order of components.
            if (components[i] is Canvas canvas && (!canvas.Enabled || (canvas != layer && canvas.IsLayer))) return;
            if (components[i] is UiGroup { Enabled: true } group) opacity *= group.Alpha;
            else if (components[i] is Mask { Enabled: true } found) mask = found;
        }
        if (opacity < FaintestDrawn) return;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic) Draw(graphic, opacity, outerClip);

        // The mask clips the children only; graphics on its own node were drawn with the outer
        // clip.
        int innerClip = mask is null ? outerClip : Narrow(clips[outerClip], mask);
        if (clips[innerClip].Scissor is not { Width: > 0, Height: > 0 }) return;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active) Visit(node.Children[i], layer, opacity, innerClip);
    }

    void Draw(Graphic graphic, float opacity, int clipIndex)
    {
        if (opacity * graphic.Color.A < FaintestDrawn) return;
        matrix = graphic.Node.WorldMatrix;
        alpha = opacity;
        grey = graphic.Grey;
        clip = clipIndex;
        pixelsPerUnit = new(matrix.X.Length(), matrix.Y.Length());
        if (camera is not null)
        {
            // Depth is measured along the camera's view and kept at the near plane or beyond, so
            // that a graphic beside or behind the camera gives no zero or negative distance.
            float distance = MathF.Max(Vector3.Dot(matrix.Translation - camera.Node.Position, camera.Node.Forward), camera.NearPlane);
            // A view 1000 pixels high that spans 10 units at this depth gives 100 pixels to a
            // unit.
            pixelsPerUnit *= camera.PixelSize.Y / (2 * camera.HalfSizeAt(distance).Y);
        }
        if (pixelsPerUnit.X * pixelsPerUnit.Y == 0) return;
        if (clips[clip].Mode != CanvasMode.World)
        {
            // The negative inset widens the rectangle by Overhang on each side, so ink that spills
            // over the edge is not dropped with a graphic just out of view.
            var reach = ShapeOnScreen(((Edges)(-Overhang)).Inset(graphic.Rect.Area), null, false);
            if (Around(reach).Overlap(clips[clip].Scissor) is not { Width: > 0, Height: > 0 }) return;
        }
        graphic.Draw(this);
    }

    int Narrow(UiClip outer, Mask mask)
    {
        matrix = mask.Node.WorldMatrix;
        var shape = ShapeOnScreen(mask.Rect.Area, mask.Shape, mask.Inverted);
        // Sides that lean less than half a pixel in all count as upright; the scissor alone can
        // then cut a plain mask, and the outer shape is kept.
        bool isUpright = MathF.Abs(shape.Right.Y) + MathF.Abs(shape.Up.X) < 0.5f;
        // An inverted mask shows what lies outside it, so it must not shrink the scissor.
        clips.Add(outer with
        {
            Scissor = mask.Inverted ? outer.Scissor : outer.Scissor.Overlap(Around(shape)),
            Shape = mask.Shape is null && !mask.Inverted && isUpright ? outer.Shape : shape,
        });
        return clips.Count - 1;
    }

    UiMaskShape ShapeOnScreen(Rect area, Sprite? sprite, bool inverted)
    {
        // Three corners are projected and the fourth follows from them, as in a parallelogram.
        var origin = OnScreen(area.Min);
        Vector2 right = OnScreen(new(area.Max.X, area.Y)) - origin, up = OnScreen(new(area.X, area.Max.Y)) - origin;
        return new(sprite, origin, right, up, area.Size, inverted);
    }

    /// <summary>
    /// Taking each side's minimum and maximum with zero allows for sides that point left or down:
    /// an up of (0, -5) lowers the bottom by 5.
    /// </summary>
    static Rect Around(in UiMaskShape shape) => Rect.Between(
        shape.Origin + Vector2.Min(shape.Right, default) + Vector2.Min(shape.Up, default),
        shape.Origin + Vector2.Max(shape.Right, default) + Vector2.Max(shape.Up, default));

    Vector3 InWorld(Vector2 local) => Vector3.Transform(new Vector3(local, 0), matrix);

    /// <summary>
    /// Without a camera, world units already are screen pixels.
    /// </summary>
    Vector2 OnScreen(Vector2 local) => (camera?.WorldToScreen(InWorld(local)) ?? InWorld(local)).AsVector2();
}
