/*
 * Builds a mesh for each floor drawing once, when the class is initialised, and wraps it in a
 * pooled entry. AddTo hands those entries to a catalogue. Chalk gives their templates to a
 * DecalSpawner, so a drawing added to the array reaches both.
 */
using static CorvelleRun.Content.ObstacleBodies;
using static CorvelleRun.Content.ObstacleMarks;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>What the children of Lumenport leave on the floor between the obstacles.</summary>
static class ChalkDrawings
{
    static readonly Color chalk = Rgb(0xF4F0FF);

    static readonly Pooled[] drawings =
    [
        Drawing("Hopscotch", k =>
        {
            // Integer division sorts the seven squares into rows: i = 0 stands alone at -7, i = 1
            // and 2 lie side by side at -3.4, i = 3 is alone at 0.2, and so on up to 7.4.
            for (int i = 0; i < 7; i++)
                k.Panel(i % 3 == 0 ? 0 : (i % 3 - 1.5f) * 3.6f, (i * 2 + 1) / 3 * 3.6f - 7, 0, 3.2f, 3.2f, chalk, 0.4f);
        }),
        Drawing("Sun", k =>
        {
            k.Decal(0, Tones.Gold.Light, MeshKit.Star(0, 0, 4.6f, 3, 10));
            k.BothSides(() => k.Disc(1, 0.7f, -0.08f, 0.4f, Amber));
            k.Decal(-0.08f, Amber, new(-1.4f, -0.6f), new(-0.7f, -1.6f), new(0.7f, -1.6f), new(1.4f, -0.6f));
        }),
        Drawing("Boat", k =>
        {
            k.Decal(0, chalk, new(-0.4f, -1), new(3.4f, -1), new(-0.4f, 6));
            k.Decal(0, Tones.Coral.Light, new(-4, -1.8f), new(-2.4f, -4.6f), new(2.4f, -4.6f), new(4, -1.8f));
        }),
    ];

    public static void AddTo(Catalogue catalogue) => Pooled.AddTo(catalogue, drawings);

    public static Node Chalk() =>
        new Node("").With(new DecalSpawner { decals = [.. drawings.Select(drawing => drawing.Template)], yOffset = 0.18f });

    static Pooled Drawing(string name, Action<MeshKit> draw)
    {
        var mesh = MeshKit.Model(name, k =>
        {
            using (k.OnGround()) draw(k);
        });
        return new($"Decals/{name}", () => Model(mesh));
    }
}
