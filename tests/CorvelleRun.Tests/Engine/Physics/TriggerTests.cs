/*
 * Tests trigger events and ray casts among colliders. Mover makes a node with a body that travels
 * along z in physics steps and writes what it enters and exits to the shared list, which the tests
 * compare after running the host. Fast movers must be swept between two positions, since they can
 * pass a thin collider within one step.
 */
namespace CorvelleRun.Tests;

public sealed class TriggerTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("capsule", "sphere")]
    [InlineData("capsule", "box")]
    [InlineData("box", "box")]
    [InlineData("box", "capsule")]
    public void TriggersThatPassThroughEachOtherWithinAStepEnterAndExitOnce(string moving, string still)
    {
        // In one step the mover travels many times the box's depth of 0.1, so comparing end
        // positions alone would miss it. The sweep must not catch the collider standing 2 to the
        // side either.
        Mover(Trigger(moving), speed: 240);
        Scenes.Add(new Node("Thin").At(0, 0, 50.3f).Turned(0, 20, 0).With(Trigger(still)));
        Scenes.Add(new Node("Beside").At(2, 0, 70).With(Trigger(still)));

        host.RunSeconds(1);

        Assert.Equal(["enter Thin", "exit Thin"], heard);
    }

    [Fact]
    public void AHeadOnHitIsSeenAndItsFrameTimeIsTheStep()
    {
        var runner = Mover(Trigger("capsule"), speed: 120);
        float delta = 0;
        runner.Entered += _ => delta = Time.Delta;
        var car = Scenes.Add(new Node("Car").At(0, 0, 99).With(new BoxCollider()));
        // Runner and car close in at 240 a second and meet near z 50. The car has no body of its
        // own; the runner's is enough for the pair.
        car.Add(new Probe { Step = () => car.Position -= new Vector3(0, 0, 120 * Time.Delta) });

        host.RunSeconds(1);

        Assert.Equal(["enter Car", "exit Car"], heard);
        Assert.Equal(Time.Step, delta);
    }

    [Fact]
    public void AnEventIsDroppedWhenItsColliderWasSwitchedOffEarlierInTheStep()
    {
        var coin = Scenes.Add(new Node("Coin").At(0, 0, 10).With(Trigger("sphere")));
        // Both movers reach the coin in the same step and the first handler switches it off, so
        // the second event must not come. The movers overlap each other too, so the check counts
        // only the entries for the coin.
        Mover(Trigger("capsule"), speed: 50).Entered += other => coin.Active &= other.Node != coin;
        Mover(Trigger("capsule"), speed: 50).Entered += other => coin.Active &= other.Node != coin;

        host.RunSeconds(1);

        Assert.Single(heard, "enter Coin");
    }

    [Fact]
    public void AnOriginShiftNeitherEntersAgainNorSweepsOverTheJump()
    {
        var collider = Trigger("capsule");
        var runner = Mover(collider, speed: 10);
        var zone = Scenes.Add(new Node("Zone").With(new BoxCollider { IsTrigger = true, Size = new(50) }));
        Scenes.Add(new Node("On the way").At(0, 0, -500).With(Trigger("box")));
        host.RunSeconds(0.2f);

        // This replaces the mover's own step and then clears itself, so the shift happens once and
        // the runner stands still afterwards. Switching the collider off and on around the jump
        // marks it as no movement: nothing is swept at z -500, and the zone, moved along, is not
        // entered again.
        runner.Step = () =>
        {
            runner.Step = null;
            collider.Enabled = false;
            runner.Node.Position -= new Vector3(0, 0, 1000);
            zone.Position -= new Vector3(0, 0, 1000);
            collider.Enabled = true;
        };
        host.RunSeconds(0.2f);

        Assert.Equal(["enter Zone"], heard);
    }

    [Fact]
    public void SeparatedLayersAndPairsWithoutABodyStaySilent()
    {
        // The mover is on layer 0 and overlaps the box on layer 5, so only this separation keeps
        // the pair silent.
        host.World.Catalogue.Collisions.Separate(0, 5);
        Mover(Trigger("sphere"), speed: 0);
        Scenes.Add(new Node("Other layer").OnLayer(5).With(Trigger("box")));
        // These two overlap each other, but neither has a body, so no event is raised.
        Scenes.Add(new Node("Scenery").At(9, 0, 0).With(Trigger("box"), new Probe { Entered = _ => heard.Add("scenery") }));
        Scenes.Add(new Node("More scenery").At(9, 0, 0).With(Trigger("box")));

        host.RunSeconds(0.1f);

        Assert.Empty(heard);
    }

    [Fact]
    public void RaysFindTheNearestSurfaceByLayerAndKind()
    {
        Scenes.Add(new Node("Around").With(new SphereCollider { Radius = 2 }));
        Scenes.Add(new Node("Trigger").At(0, 0, 10).With(Trigger("sphere")));
        Scenes.Add(new Node("Wall").At(0, 0, 300).OnLayer(3).With(new BoxCollider { Size = new(4) }));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The ray starts inside the sphere "Around", which is therefore not reported. The others
        // come nearest first.
        Assert.Equal(["Trigger", "Wall"], Physics.CastRayThroughAll(ray).Select(hit => hit.Collider.Node.Name));
        Assert.True(Physics.CastRay(ray, out var wall, triggers: false));
        // The wall is 4 deep around z 300, so its near face is at 298 and looks back along the
        // ray.
        Assert.Equal(298, wall.Distance, 0.01f);
        Assert.Equal(-1, wall.Normal.Z, 0.01f);
        // The layer mask leaves out the trigger at 10, and the wall lies beyond the limit of 200.
        Assert.False(Physics.CastRay(ray, out _, 200, LayerMask.Of(3)));
    }

    /// <summary>
    /// The box is thin along z, the direction in which movers travel. Any name other than the two
    /// listed gives a capsule.
    /// </summary>
    static Collider Trigger(string kind) => kind switch
    {
        "box" => new BoxCollider { IsTrigger = true, Size = new(1, 1, 0.1f) },
        "sphere" => new SphereCollider { IsTrigger = true },
        _ => new CapsuleCollider { IsTrigger = true },
    };

    Probe Mover(Collider collider, float speed)
    {
        // The collider sits on a child, while the body and the probe are on the parent, which
        // hears the child's events.
        var node = Scenes.Add(new Node("Mover").With(new Body()).Holding(new Node("Volume").With(collider)));
        // The probe is returned so that a test can add to its hooks with += or replace them.
        return node.Add(new Probe
        {
            Step = () => node.Position += new Vector3(0, 0, speed * Time.Delta),
            Entered = other => heard.Add($"enter {other.Node.Name}"),
            Exited = other => heard.Add($"exit {other.Node.Name}"),
        });
    }
}
