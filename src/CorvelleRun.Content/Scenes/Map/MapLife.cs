/*
 * Gives an island its boats and gulls and keeps them moving. Around makes the nodes from two
 * shared meshes, and MapMotion turns them by the clock, with phase keeping neighbours out of step.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>What moves around the islands: boats and gulls.</summary>
static class MapLife
{
    static readonly Mesh boat = MeshKit.Model("Boat", k =>
    {
        k.Slab([new(-2.2f, 0), new(2.2f, 0), new(3.3f, 1.5f), new(-3.3f, 1.5f)], 2.4f, Coral, 0.3f);
        k.Rod(new(0, 1, 0), new(0, 8, 0), 0.16f, Wood);
        using var bright = k.With(Finish.Glowing);
        k.Sheet(0, White, new(0.3f, 2.1f), new(3.4f, 2.1f), new(0.3f, 7.8f));
        k.Sheet(0, Gold, new(-0.3f, 2.1f), new(-0.3f, 6.6f), new(-2.7f, 2.1f));
    });

    static readonly Mesh gull = MeshKit.Model("Gull", k =>
    {
        k.Ball(default, new Vector3(0.45f, 0.45f, 1.1f), White, 6);
        k.Ball(new(0, 0, 1.2f), 0.25f, Amber, 4);
        k.BothSides(() => k.Feather(MeshKit.Curve(default, new(1.3f, 0.9f, 0.5f), new(2.8f, 0.2f, -0.3f)), 0.5f, White, Vector3.UnitY, Iron,
            steps: 4));
    });

    /// <summary>
    /// Nodes are made as the sequence is walked, so walking it twice makes a second set.
    /// </summary>
    public static IEnumerable<Node> Around(Island island)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // Even islands have the right-hand boat nearer, at Length - 3, and the left one at
            // Length + 4; odd islands swap them.
            float z = side * (island.Index % 2 == 0 ? 1 : -1) > 0 ? Island.Length - 3 : Island.Length + 4;
            yield return new Node("Boat").At(side * 21, IslandMeshes.SeaLevel, z).Scaled(side, 1, 1)
                .With(new MeshRenderer(boat), new MapMotion { rock = 6, phase = side });
            yield return new Node("Gulls").At(side * 34, 14, Island.Length * (0.5f + side * 0.22f))
                .With(new MapMotion { circle = -28, phase = side })
                .Holding(Enumerable.Range(0, 2).Select(i =>
                    new Node("Gull").At(8 + i * 3, 0, -i * 3).With(new MeshRenderer(gull), new MapMotion { rock = 16, phase = i })));
        }
    }
}

/// <summary>Keeps a thing on the map turning: about z, rocking about z, or circling about y. All in degrees.</summary>
sealed class MapMotion : Component
{
    const float RocksPerSecond = 0.35f;

    /// <summary>
    /// Spin and circle are degrees per second, rock is the widest swing in degrees, and phase is
    /// added to the time.
    /// </summary>
    public float spin, rock, circle, phase;

    protected override void OnFrame()
    {
        // Angles come from the clock instead of being summed, so uneven frames cause no drift.
        float time = Time.Now + phase;
        Node.Turned(0, circle * time, spin * time + rock * Sin(time * RocksPerSecond * Tau));
    }
}
