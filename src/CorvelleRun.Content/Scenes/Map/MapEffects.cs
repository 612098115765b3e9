/*
 * Supplies the map's particle bursts and its barrier as freshly built nodes. The meshes and the
 * burst style are static and shared by the nodes; Unlock and ForceField derive their own styles
 * from burst, while StarPop uses it unchanged.
 */
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>The map's fireworks, and the barrier before the first locked island.</summary>
static class MapEffects
{
    static readonly Mesh spark = MeshKit.Model("Spark", k => k.Sheet(0, White, MeshKit.Star(0, 0, 0.5f, 0.24f)), Finish.Glowing);

    /// <summary>
    /// The profile is measured from the foot at sea level, so its top at 13 comes out at -3 + 13 =
    /// 10, where the ring sits.
    /// </summary>
    static readonly Mesh pylons = MeshKit.Model("Pylons", k => k.BothSides(() =>
    {
        k.Lathe(new(13, IslandMeshes.SeaLevel, 0), Tones.Slate.Face, 8, (2.4f, 0), (1.2f, 4), (0.9f, 13));
        k.Ring(new(13, 10, 0), 1.3f, 0.4f, Gold, 10);
        using var lit = k.With(Finish.Glowing);
        k.Ball(new(13, 11.8f, 0), 1.7f, Rgb(0xF08CFF));
    }));

    static readonly Mesh veil = MeshKit.Model("Veil", k =>
    {
        k.Gradient(0, 4, 0, 26, 14, Violet.WithAlpha(0.85f), Rgb(0xF08CFF).WithAlpha(0.35f));
        for (int beam = 0; beam < 4; beam++) k.Panel(0, 1 + beam * 3.3f, -0.1f, 26, 0.35f, White.WithAlpha(0.7f));
    });

    /// <summary>
    /// Static fields are initialised from top to bottom, so spark has to stay above this one, or
    /// Mesh would be null.
    /// </summary>
    static readonly ParticleStyle burst = new()
    {
        Mesh = spark, Burst = 9, Duration = 0.1f, Lifetime = 0.45f, Speed = (260, 420), Drag = 3, Size = (34, 56), Spin = (-200, 200),
        Colors = [Gold, White, Tones.Gold.Light],
    };

    public static Node StarPop() => new Node("Star Pop").With(new ParticleEmitter(burst));

    public static Node Unlock() => new Node("Unlock Burst").Holding(MapWorld.Upright("Burst").With(new ParticleEmitter(burst with
    {
        Burst = 44,
        Lifetime = (0.9f, 1.6f),
        Speed = (700, 1300),
        Spread = (5, 55),
        Acceleration = new(0, -900, 0),
        Drag = 1.6f,
        Size = (50, 90),
        Colors = [Gold, White, Tones.Teal.Light, Coral, Tones.Violet.Light],
    })));

    public static Node ForceField()
    {
        // Turns the single burst into a steady stream; at 9 a second and 1.8 seconds each, about
        // 16 motes are alive at once. Mesh, spin and colours carry over from burst.
        var motes = burst with
        {
            Burst = 0,
            Rate = 9,
            Loops = true,
            Duration = 1,
            Area = new(24, 6, 0),
            Spread = 0,
            Speed = 5,
            Drag = 0,
            Lifetime = 1.8f,
            Size = (1, 2)
        };
        return new Node("Force Field").Holding(MapWorld.Upright("Barrier",
            new Node("Pylons").With(new MeshRenderer(pylons)),
            new Node("Veil").With(new MeshRenderer(veil, new Material(Shading.Unlit))),
            new Node("Motes").At(0, 3, -1).With(new ParticleEmitter(motes)),
            new Node("Lock").At(0, 6, -4).With(new ActualBillboard())
                .Holding(Ui.Sign("Sign", 5, Ui.Icon(Icons.Lock, 160).Pulsing()).Turned(0, 180, 0))).Scaled(Island.Scale));
    }
}
