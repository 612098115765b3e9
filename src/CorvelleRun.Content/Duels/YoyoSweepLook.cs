/*
 * Assembles the node that HeroBosses gives Corvelle's attack as its indicatorPfx. The out
 * arguments write the new string and yoyo nodes straight into the sweep's cord and yoyo, which
 * YoyoSweep then shows, hides and moves.
 */
namespace CorvelleRun.Content;

/// <summary>The looks of the heroine's <see cref="YoyoSweep"/>: the lane's stripe, the string and the yoyo.</summary>
static class YoyoSweepLook
{
    static readonly Mesh twine = MeshKit.Model("Yoyo string", k => k.Rod(default, Vector3.UnitZ, 0.22f, Palette.White), Finish.Glowing);

    public static Node Build()
    {
        var sweep = new YoyoSweep();
        // A stripe reaches towards -z from its node, so the half turn lays it along +z, where the
        // yoyo flies. Its 72 units cover the yoyo's furthest point at 61.
        return new Node("Yoyo sweep").With(sweep).Holding(
            LaneMarks.Stripe(Palette.Coral).At(0, 0.15f, 0).Turned(0, 180, 0).AnnouncedBy(Sounds.Warning),
            LaneMarks.Sensor(),
            new Node("String").As(out sweep.cord).With(new MeshRenderer(twine)),
            new Node("Yoyo").As(out sweep.yoyo).Tagged(Tags.YoyoBossProjectile).OnLayer(Layers.Shot).AnnouncedBy(Sounds.Yoyo)
                .With(new BoxCollider { IsTrigger = true, Size = new(9, 2 * YoyoSweep.Height, 4) })
                .With(new ParticleEmitter(Effects.Stars(0, Palette.Gold, Palette.Coral) with { Loops = true, Rate = 40, Radius = 3 }))
                .Holding(new Node("Model").Scaled(1.7f).With(new MeshRenderer(PickupModels.Yoyo), new Rotator { Rotate_Z = 900 })));
    }
}
