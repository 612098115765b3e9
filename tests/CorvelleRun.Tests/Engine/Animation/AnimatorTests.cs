/*
 * Tests the animator by where it puts one arm and by the words that events and state scripts add
 * to a shared list. The constructor builds a figure whose base layer has the states run, cheer,
 * death and land, with shield on a layer above. Most states hold the arm at an x of their own, so
 * its position tells how far a fade has come.
 */
namespace CorvelleRun.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> heard = [];
    readonly Animator animator;
    readonly Node arm;

    public AnimatorTests()
    {
        static AnimationClip Holding(float x, bool loops) => new AnimationClip(1, loops).Position("Arm", _ => new(x, 0, 0));
        var rising = new AnimationClip(1).Position("Arm", time => new(0, time, 0)).Event(1, _ => heard.Add("end"));
        // Run holds x at 0, cheer at 10 and shield at -4, while death and land raise y from 0 to 1
        // within a second. The first state of a layer is the one it starts in, and "none" leaves
        // the arm to the layer below.
        var controller = new AnimationController(
                new("run", Holding(0, loops: true).Event(0, _ => heard.Add("step"))),
                new("cheer", Holding(10, loops: false)) { Scripts = [new Listener(heard)] },
                new("death", rising) { SpeedFloat = "direction" },
                new AnimationState("land", rising).Then("run", fade: 0))
            .WithLayer(new("none"), new AnimationState("shield", Holding(-4, loops: true)).OnTrigger("done", "none", fade: 1))
            .WithFloat("direction", 1);
        var figure = new Node("Figure").With(new Animator { Controller = controller }).Holding(new Node("Arm")).Instantiate();
        (animator, arm) = (figure.Require<Animator>(), figure.Children[0]);
    }

    sealed class Listener(List<string> heard) : StateScript
    {
        public override void OnEntered(Animator animator, AnimationState state) => heard.Add("entered");

        public override void OnExited(Animator animator, AnimationState state) => heard.Add("exited");
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void AskingAgainForTheFadeUnderWayDoesNotRestartIt()
    {
        for (int frame = 0; frame < 15; frame++)
        {
            animator.CrossFade("cheer", 0.5f);
            host.RunFrames();
        }
        // 15 frames are 0.25 s, half of the fade, so x is halfway from 0 to 10. Had each call
        // restarted the fade, x would still be near 0.
        Assert.Equal(5, arm.LocalPosition.X, 0.01f);
        Assert.True(animator.IsIn("run"));
        host.RunSeconds(0.3f);
        Assert.True(animator.IsIn("cheer"));

        animator.Play("death");
        host.RunFrames();
        Assert.Equal(["step", "entered", "exited"], heard);
    }

    [Fact]
    public void AStatePlaysBackwardsAtOnceHoweverLongAgoItEnded()
    {
        animator.Play("death");
        host.RunSeconds(3);
        animator.SetFloat("direction", -2);
        host.RunSeconds(0.25f);
        // The clip ended after 1 s and its time stayed there. A quarter of a second at speed -2
        // leads back to 0.5; counted from 3 s it would still be past the end.
        Assert.Equal(0.5f, animator.Current().NormalizedTime, 0.01f);
        Assert.Equal(0.5f, arm.LocalPosition.Y, 0.01f);
        Assert.Equal(["end"], heard);
    }

    [Fact]
    public void AnExitLeadsIntoALoopThatCountsOnAndRaisesItsEventEachRound()
    {
        animator.Play("land", startAt: 0.5f);
        host.RunSeconds(3);
        Assert.Equal("run", animator.Current().Name);
        // Land needs 0.5 s for its second half, which leaves 2.5 s of run. Its event at time 0 is
        // raised at 0, 1 and 2, hence three steps.
        Assert.Equal(2.5f, animator.Current().NormalizedTime, 0.05f);
        Assert.Equal(["end", "step", "step", "step"], heard);
    }

    [Fact]
    public void AnUpperLayerOverridesTheLowerUntilItsTriggerFadesItOut()
    {
        animator.Play("cheer");
        animator.Play("shield");
        host.RunFrames();
        Assert.Equal((-4, true), (arm.LocalPosition.X, animator.IsIn("cheer")));
        animator.SetTrigger("done");
        host.RunSeconds(0.5f);
        // Half of the one-second fade is over: halfway between the shield's -4 and the cheer's 10
        // is 3.
        Assert.Equal(3, arm.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AVideoPlaysToItsEndInAPausedGameAndClearsItsStage()
    {
        var player = Node.Spawn("Screen").Add(new VideoPlayer { Clip = new(1, () => new Node("Set").With(new Camera())) });
        player.Ended.Add(() => heard.Add("over"));
        // The video runs on although game time stands still.
        Time.Scale = 0;
        player.Play();
        host.RunSeconds(0.9f);
        // The only camera is the one on the video's stage, and it draws into the player's picture.
        Assert.Same(player.Picture, Assert.Single(Camera.All).Target);
        host.RunSeconds(1.5f);
        Assert.Equal(["over"], heard);
        Assert.Empty(Camera.All);
    }
}
