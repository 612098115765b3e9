/*
 * Makes the particle styles for falling things, steam, spray and rain, and wraps the last three in
 * nodes ready to place. Falling gives a base style that rain copies and changes, as spray does
 * with steam. Static fields are set in the order written, so puff must stand above steam, and
 * steam above spray.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;

namespace CorvelleRun.Content;

/// <summary>What fills the air: things that fall around the camera, steam and spray.</summary>
public static class Weathers
{
    static readonly Mesh puff = Model("Puff", k => k.Ball(default, 0.5f, White, 6), new(Glow: 0.7f));

    static readonly ParticleStyle steam = new()
    {
        Mesh = puff, Loops = true, Rate = 2.4f, Spread = (0, 14), Speed = (5, 7), Lifetime = 2.4f, Size = (3.4f, 5),
        Acceleration = new(1.5f, 0, 0),
    };

    static readonly ParticleStyle spray = steam with
    {
        Rate = 9,
        Spread = (10, 22),
        Speed = (13, 16),
        Lifetime = 1.3f,
        Size = (1.2f, 1.8f),
        Acceleration = new(0, -26, 0),
    };

    /// <summary>
    /// A drop flies at 70 to 85 for 0.7 seconds, so it covers about 49 to 60 along its slant before
    /// it goes.
    /// </summary>
    static readonly ParticleStyle rain =
        Falling(Model("Raindrop", k => k.Sheet(0, Rgb(0xD8E8FF), Oval(0, 0, 0.11f, 2.2f, 4)), Finish.Glowing)) with
        {
            Rate = 240,
            Facing = ParticleFacing.Streaking,
            Direction = new(-0.25f, -1, -0.45f),
            Spread = 0,
            Speed = (70, 85),
            Lifetime = 0.7f,
        };

    /// <summary>For <see cref="District.Weather"/>. It travels with the camera, so it is blown towards it.</summary>
    public static ParticleStyle Falling(Mesh flake) => new()
    {
        Mesh = flake, Loops = true, Rate = 40, Area = new(90, 50, 90), Direction = new(-0.1f, -0.35f, -1), Spread = (0, 9),
        Speed = (20, 30),
        Lifetime = 2.2f, Size = (0.7f, 1.1f),
    };

    /// <summary>
    /// The emitter must not start by itself, because StormRain plays and stops it by the sky's
    /// blend.
    /// </summary>
    public static Node Rain(Sky sky) => new Node("Rain").With(new ParticleEmitter(rain) { PlaysWhenEnabled = false }, out var drops)
        .With(new StormRain { sky = sky.Material, rain = drops });

    public static Node Steam() => new Node("Steam").With(new ParticleEmitter(steam));

    public static Node Spray(Color colour) => new Node("Spray").With(new ParticleEmitter(spray) { Tint = colour });
}
