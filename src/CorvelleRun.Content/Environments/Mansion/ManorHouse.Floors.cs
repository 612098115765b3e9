/*
 * Lays the four floors of the house, each a Scenery built through Lanes from two callbacks that
 * get the left and right edge of a strip. The first callback paints the broad surface and the
 * second the line between lanes, for which the parquet and the ballroom share Marble. When the kit
 * is Coarse, ornaments are left out or merged, so a new detail should ask for k.Coarse too.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using static CorvelleRun.Content.Paving;
using static CorvelleRun.Content.Scenery;

namespace CorvelleRun.Content;

// Each room has a floor of its own; all of them are cool, and the lines between the lanes are pale marble.
public static partial class ManorHouse
{
    /// <summary>
    /// The name says herringbone, but Parquet lays a basket pattern of squares turned in alternate
    /// directions.
    /// </summary>
    static readonly Scenery herringbone = Of("Basket parquet", k => Lanes(
        (from, to) => Parquet(k, from, to, Rgb(0x6D78C0), Rgb(0x8E9CDC), Rgb(0xA2AEE6)),
        (from, to) => Marble(k, from, to)));

    static readonly Scenery carpet = Of("Library carpet", k => Lanes(
        (from, to) =>
        {
            k.Strip(from, to, 0, Rgb(0x2F6F9A));
            // Being 0.6 narrower on each side, this strip leaves the darker one showing as a
            // border.
            k.Strip(from + 0.6f, to - 0.6f, 0.05f, Rgb(0x3F86B4));
            if (k.Coarse) return;
            // The scope lasts to the end of the callback, so the decals below all lie flat, just
            // above the strips.
            using var _ = k.OnGround(0.1f);
            for (int i = 0; i < 6; i++)
            {
                float x = (from + to) / 2, z = (i + 0.5f) * Length / 6;
                k.Decal(0, Rgb(0x5BA0C8), Star(x, z, 3.6f, 1.6f, 4));
                k.Decal(-0.02f, Rgb(0x74B8DA), Oval(x, z, 1, 1, 8));
                k.BothSides(() => k.Decal(0, Rgb(0x5BA0C8), Oval(x + 4.1f, z + 4.3f, 0.5f, 0.5f, 5)));
            }
        },
        (from, to) =>
        {
            k.Strip(from, to, 0.02f, Rgb(0xF3DFB0));
            using (k.OnGround(0.1f))
                for (int i = 0; i < 13 && !k.Coarse; i++) k.Decal(0, deepGilt, Rectangle((from + to) / 2, (i + 0.5f) * 4, 0.7f, 2.2f));
        }));

    static readonly Scenery marble = Of("Ballroom marble", k => Lanes(
        (from, to) => k.Tiles(from, to, (3, 14), Rgb(0x8C84D0), Chequered(0xA49CE8, 0xD2CCF6), corner: 0.3f, joint: 0.1f),
        (from, to) => Marble(k, from, to)));

    static readonly Scenery encaustic = Of("Encaustic tiles", k => Lanes(
        (from, to) =>
        {
            k.Tiles(from, to, (2, 9), Rgb(0xE8F2FF), (column, row) => (column + row) % 2 == 0 ? Rgb(0x4F94D0) : Rgb(0x6AAEE0), joint: 0.3f);
            if (k.Coarse) return;
            using var _ = k.OnGround(0.1f);
            float width = (to - from) / 2;
            for (int i = 0; i < 18; i++)
            {
                // Here i % 2 is the column and i / 2, a whole division, the row, to match the 2 by
                // 9 tiles: star 5 sits in column 1, row 2.
                Vector2 at = new(from + (i % 2 + 0.5f) * width, (i / 2 + 0.5f) * Length / 9);
                k.Decal(0, Rgb(0xD8ECFF), Star(at.X, at.Y, 2.2f, 0.9f, 4));
                k.Decal(-0.02f, Rgb(0x9AD0F2), Oval(at.X, at.Y, 0.6f, 0.6f, 6));
            }
        },
        (from, to) => k.Tiles(from, to, (1, 13), Rgb(0xC8A878), Chequered(0xFFF2DA, 0xF4E0C0), joint: 0.18f)));

    /// <summary>Squares of three staves, which lie along and across the way in turn.</summary>
    static void Parquet(MeshKit k, float from, float to, Color gap, Color one, Color other)
    {
        const int across = 3, along = 14;
        k.Strip(from, to, 0, gap);
        float width = (to - from) / across, length = Length / along;
        using var _ = k.OnGround(0.05f);
        for (int row = 0; row < along; row++)
            for (int column = 0; column < across; column++)
            {
                bool isAlong = (row + column) % 2 == 0;
                float x = from + (column + 0.5f) * width, z = (row + 0.5f) * length;
                for (int stave = 0; stave < (k.Coarse ? 1 : 3); stave++)
                {
                    // Staves 0, 1 and 2 shift by -1/3, 0 and 1/3 of the square. Each is 1/3.3 of
                    // it wide, so the gap colour shows between them; a coarse square is one stave
                    // of nearly full width.
                    float shift = k.Coarse ? 0 : (stave - 1) / 3f;
                    // The nine staves of a row get nine different numbers, and the next row starts
                    // 7 further on, so shades do not line up down the way.
                    var colour = Mix(one, other, Scatter(row * 7 + column * 3 + stave));
                    if (isAlong) k.Panel(x + shift * width, z, 0, width / (k.Coarse ? 1.05f : 3.3f), length - 0.15f, colour);
                    else k.Panel(x, z + shift * length, 0, width - 0.15f, length / (k.Coarse ? 1.05f : 3.3f), colour);
                }
            }
    }

    static void Marble(MeshKit k, float from, float to)
    {
        // The 13 stars below step by a fixed 4, not by a share of Length, so tile count and step
        // must be changed together.
        k.Tiles(from, to, (1, k.Coarse ? 6 : 13), Rgb(0xD8C090), Chequered(0xFFF6E8, 0xF6E8D4), joint: 0.16f);
        if (!k.Coarse)
            using (k.OnGround(0.1f))
                for (int i = 0; i < 13; i++) k.Decal(0, gilt, Star((from + to) / 2, (i + 0.5f) * 4, 0.6f, 0.3f, 4));
    }
}
