namespace CorvelleRun.Content;

// Shapes without thickness. None of them gets an outline.
public sealed partial class MeshKit
{
    static readonly Color shade = Color.Hex(0x3F34A0);

    /// <summary>Any outline, painted on at a depth and facing -z. To paint over another, go about 0.05 nearer.</summary>
    public void Decal(float z, Color colour, params ReadOnlySpan<Vector2> outline) => Flat(z, -1, colour, outline);

    /// <summary>A decal that faces +z, as the front of a figure does.</summary>
    public void FrontDecal(float z, Color colour, params ReadOnlySpan<Vector2> outline) => Flat(z, 1, colour, outline);

    /// <summary>A decal that is seen from both sides: flags, sails and paper.</summary>
    public void Sheet(float z, Color colour, params ReadOnlySpan<Vector2> outline)
    {
        Decal(z, colour, outline);
        FrontDecal(z, colour, outline);
    }

    /// <summary>A rectangular decal around a centre.</summary>
    public void Panel(float x, float y, float z, float width, float height, Color colour, float corner = 0) =>
        Decal(z, colour, Rectangle(x, y, width, height, Coarse ? 0 : corner));

    /// <summary>A panel that fades from one colour at its bottom to another at its top.</summary>
    public void Gradient(float x, float y, float z, float width, float height, Color bottom, Color top)
    {
        foreach (var corner in Rectangle(x, y, width, height)) points.Add(new(new(corner, z), -Vector3.UnitZ, corner.Y < y ? bottom : top));
        Fan(0, 4);
        Commit(canBeOutlined: false);
    }

    /// <summary>A decal across which its material's picture is stretched. Give it a <see cref="MaterialSlot"/> of its own.</summary>
    public void Picture(float z, params ReadOnlySpan<Vector2> outline) => Decal(z, Color.White, outline);

    /// <summary>A floor around a centre, cut up along z so that it follows the world's bend.</summary>
    public void Floor(Vector3 at, float width, float length, Color colour) =>
        Surface(1, (int)MathF.Ceiling(length / (Coarse ? 24 : 12)),
            uv => at + new Vector3((uv.X - 0.5f) * width, 0, (uv.Y - 0.5f) * length), _ => colour);

    /// <summary>
    /// Hills, waves or cloth: a grid over (0, 0) to (1, 1). It is seen from the side from which the first coordinate runs to the right and
    /// the second up.
    /// </summary>
    public void Surface(int columns, int rows, Func<Vector2, Vector3> place, Func<Vector2, Color> colour)
    {
        Vector2 across = new(0.25f / columns, 0), along = new(0, 0.25f / rows);
        for (int row = 0; row <= rows; row++)
            for (int column = 0; column <= columns; column++)
            {
                Vector2 uv = new((float)column / columns, (float)row / rows);
                var normal = Vector3.Cross(place(uv + along) - place(uv - along), place(uv + across) - place(uv - across));
                points.Add(new(place(uv), Unit(normal), colour(uv), uv));
            }
        Bands(rows + 1, columns + 1, closed: false);
        Commit(canBeOutlined: false);
    }

    /// <summary>A convex outline wrapped onto the +z side of the unit ball, for faces. Higher layers paint over lower ones.</summary>
    public void Paint(int layer, Color colour, ReadOnlySpan<Vector2> outline)
    {
        const float firstLayer = 1.004f, layerGap = 0.005f, widestRing = 0.07f;
        var (middle, (min, max)) = (Middle(outline), Extent(outline));
        int rings = Math.Clamp((int)MathF.Ceiling(MathF.Max(max.X - min.X, max.Y - min.Y) / 2 / widestRing), 1, 8);
        for (int ring = 0; ring <= rings; ring++)
            foreach (var edge in outline)
            {
                var flat = Vector2.Lerp(middle, edge, (float)ring / rings);
                Vector3 wrapped = new(flat, MathF.Sqrt(MathF.Max(1 - flat.LengthSquared(), 0)));
                points.Add(new(wrapped * (firstLayer + layer * layerGap), wrapped, colour));
            }
        Bands(rings + 1, outline.Length);
        Commit(canBeOutlined: false);
    }

    /// <summary>
    /// A convex patch of shade on the ground, given in x and z, that fades out over its last <paramref name="soft"/> share. Give it a
    /// <see cref="MaterialSlot"/> whose material is <see cref="Shading.Unlit"/>. For one shadow alone there is <see cref="BlobShadow"/>.
    /// </summary>
    public void Shadow(ReadOnlySpan<Vector2> outline, float strength = 0.34f, float soft = 0.3f, float height = 0.22f)
    {
        var middle = Middle(outline);
        foreach (var (inwards, alpha) in (ReadOnlySpan<(float, float)>)[(soft, strength), (0, 0)])
            foreach (var edge in outline)
            {
                var flat = Vector2.Lerp(edge, middle, inwards);
                points.Add(new(new(flat.X, height, flat.Y), Vector3.UnitY, shade.WithAlpha(alpha)));
            }
        Fan(0, outline.Length);
        Bands(2, outline.Length);
        Commit(canBeOutlined: false);
    }

    void Flat(float z, float facing, Color colour, ReadOnlySpan<Vector2> outline)
    {
        outline = Anticlockwise(outline);
        var (min, max) = Extent(outline);
        foreach (var point in outline) points.Add(new(new(point, z), new(0, 0, facing), colour, (point - min) / (max - min)));
        Fill(0, outline);
        Commit(canBeOutlined: false);
    }
}
