/*
 * Turns what a graphic wants to show into quads: letters, sprites whole or in part, nine-part
 * bordered sprites and pie sectors. All of them end in AddPicture, which takes corners to world
 * space and stamps each quad with the opacity, grey, clip and pixel scale that Draw set for the
 * current graphic. These methods therefore only make sense while that graphic is being drawn.
 */
using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

// What graphics draw with. Rectangles are in the graphic's own space.
public sealed partial class UiDrawList
{
    static readonly Rect whole = new(0, 0, 1, 1);

    internal void AddLetter(Letter letter, Vector2 pen, float fontSize, Color color) =>
        AddPicture(null, new(pen.X, pen.Y, fontSize, fontSize), whole, new(fontSize), color).Letter = letter;

    internal void AddSprite(Sprite? sprite, Rect area, Color color)
    {
        if (sprite is null || sprite.Borders == default) AddPart(sprite, area, whole, color);
        else AddSlices(sprite, area, color);
    }

    /// <summary>Draws a share of a sprite that is stretched over an area.</summary>
    internal void AddPart(Sprite? sprite, Rect area, Rect share, Color color)
    {
        // An empty share draws nothing, so a bar filled to 0 adds no quad.
        if (area.Width * share.Width <= 0 || area.Height * share.Height <= 0) return;
        var window = WindowOf(sprite);
        // Dividing by the window gives the size of the whole texture at this stretch: 100 units
        // showing a quarter of its width make 400.
        AddPicture(sprite?.Texture, area.Part(share), window.Part(share), area.Size / window.Size, color);
    }

    /// <summary>Draws so many turns of a sprite, from the top and clockwise if positive, as a fan of eighths.</summary>
    internal void AddSector(Sprite? sprite, Rect area, float turns, Color color)
    {
        var window = WindowOf(sprite);
        // For 0.3 turns this runs three times, from 0, 1/8 and 2/8, and the last piece is cut
        // short at 0.3.
        for (int eighth = 0; eighth < MathF.Abs(turns) * 8; eighth++)
        {
            ref var quad = ref AddPicture(sprite?.Texture, area, window, area.Size / window.Size, color);
            // Two corners share the centre, which makes the quad a triangle.
            quad.Corners[0] = quad.Corners[3] = CornerAt(new(0.5f));
            quad.Corners[1] = CornerAt(Rim(eighth / 8f));
            quad.Corners[2] = CornerAt(Rim(MathF.Min((eighth + 1) / 8f, MathF.Abs(turns))));
        }

        UiCorner CornerAt(Vector2 share) => new(InWorld(area.Min + area.Size * share), window.Min + window.Size * share);

        Vector2 Rim(float turn)
        {
            // The sine goes to x and the cosine to y, so turn 0 points up and a positive quarter
            // points right.
            var (x, y) = MathF.SinCos(MathF.CopySign(turn, turns) * MathF.Tau);
            // Dividing by the larger part pushes the point out to the rectangle's edge. An eighth
            // turn gives equal parts and lands exactly on a corner, so full eighths never cut a
            // corner off.
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    /// <summary>Shows a window of a texture whose whole would measure <paramref name="wholeSize"/>.</summary>
    internal ref UiQuad AddPicture(Texture? texture, Rect area, Rect window, Vector2 wholeSize, Color color)
    {
        quads.Add(new() { Texture = texture, Pixels = Vector2.Abs(wholeSize) * pixelsPerUnit, Grey = grey, Clip = clip });
        // The reference points into the list's storage, so callers must finish with it before
        // another quad is added, which may move the storage.
        ref var quad = ref CollectionsMarshal.AsSpan(quads)[^1];
        quad.Color = color.WithAlpha(color.A * alpha);
        quad.Corners[0] = new(InWorld(area.Min), window.Min);
        quad.Corners[1] = new(InWorld(new(area.Max.X, area.Y)), new(window.Max.X, window.Y));
        quad.Corners[2] = new(InWorld(area.Max), window.Max);
        quad.Corners[3] = new(InWorld(new(area.X, area.Max.Y)), new(window.X, window.Max.Y));
        return ref quad;
    }

    void AddSlices(Sprite sprite, Rect area, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        // With borders of 20 and 20 in a width of 30, the squeeze is 0.75: each border takes 15
        // and the middle, left with no width, is skipped below.
        Vector2 low = new(sprite.Borders.Left, sprite.Borders.Bottom), high = new(sprite.Borders.Right, sprite.Borders.Top);
        // Where the borders do not fit, they shrink.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, new(1e-3f)));
        var window = WindowOf(sprite);
        var texel = window.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        // The texture cuts are not squeezed, so a shrunken border still shows its full picture.
        ReadOnlySpan<Vector2> uvs = [window.Min, window.Min + low * texel, window.Max - high * texel, window.Max];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                var slice = Rect.Between(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                if (slice.Width <= 0 || slice.Height <= 0) continue;
                var part = Rect.Between(new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
                AddPicture(sprite.Texture, slice, part, Vector2.One / texel, color);
            }
    }

    static Rect WindowOf(Sprite? sprite)
    {
        if (sprite is null) return whole;
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        // Pixels become shares of the texture: 64 to 128 of 256 is 0.25 to 0.5.
        return Rect.Between(sprite.Region.Min / size, sprite.Region.Max / size);
    }
}
