/*
 * Checks how nodes, components and scenes come to life, are copied and go away, and how signals
 * call their listeners. Most tests boot a headless host, act on nodes and compare the words that
 * hooks or listeners wrote down, so the order of calls is part of what is checked. A node made
 * with new stays outside the world and runs no hooks until it is added or instantiated; Node.Spawn
 * puts it in at once.
 */
namespace CorvelleRun.Tests;

public class LifeCycleTests
{
    static readonly PerBoot<int> counter = new(() => 7);

    readonly List<string> heard = [];

    [Fact]
    public void CreatedAndEnabledRunInsideInstantiateAddAndActivate()
    {
        using var host = new HeadlessHost();
        var template = new Node("Template").With(new Greeter());
        Assert.Equal("", template.Require<Greeter>().Heard);

        Assert.Equal("created enabled ", template.Instantiate().Require<Greeter>().Heard);
        Assert.Equal("created enabled ", Node.Spawn("Live").Add<Greeter>().Heard);

        // A copy that starts inactive gets neither hook, not even the one for creation, until it
        // is first activated.
        var hidden = template.Inactive().Instantiate();
        Assert.Equal("", hidden.Require<Greeter>().Heard);
        hidden.Active = true;
        Assert.Equal("created enabled ", hidden.Require<Greeter>().Heard);
    }

    [Fact]
    public void ASceneIsCreatedWholeAndInOrderBeforeAnythingStartsAndAnAdditiveSceneFollows()
    {
        var catalogue = new Catalogue();
        catalogue.AddAdditiveScene("Extra", () => [new Node("Extra").With(Logged("extra"))]);
        catalogue.AddBaseScene("Base", () =>
        {
            Probe first = Logged("first"), shy = Logged("shy");
            // The lower order puts this one ahead in both the created and the started round,
            // although its node is listed last.
            first.Order = -1;
            // Added after the logging handler, so it runs second. It finds a node whose own
            // created hook has not run yet, which shows that the whole scene is in place before
            // the first hook.
            first.Created += () => heard.Add($"found {Scenes.FindNamed("Late")?.Name}");
            first.Started += () => Scenes.LoadAdditive("Extra");
            // Switching itself off while being created means it never starts, hence no "shy
            // started" below.
            shy.Created += () => shy.Node.Active = false;
            return [new Node("Late").With(Logged("late")), new Node("Shy").With(shy), new Node("First").With(first)];
        });

        using var host = new HeadlessHost(catalogue);
        // Building the host loads no scene yet; the first frames do.
        Assert.Empty(heard);
        host.RunFrames(2);

        string[] expected =
            ["first created", "found Late", "late created", "shy created", "first started", "late started", "extra created", "extra started"];
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void ADestroyedObjectIsGoneAtTheFramesEndYetStaysCallable()
    {
        using var host = new HeadlessHost();
        var probe = Node.Spawn("Child", Node.Spawn("Parent").As(out var parent)).Add(new Probe { Destroyed = () => heard.Add("destroyed") });
        var later = Node.Spawn("Later");
        parent.Destroy();
        later.Destroy(0.5f);
        // Destroy only marks the node and what is below it; they stay until the frame is over.
        Assert.True(probe.Exists());

        host.RunFrames();
        Assert.False(probe.Exists() || parent.Exists());
        // Scripts may still hold references to destroyed objects, so using them must neither throw
        // nor bring them back.
        probe.Node.Position = Vector3.One;
        probe.Enabled = true;
        parent.Active = true;
        parent.DestroyNow();
        // A delayed call on a destroyed owner hands back a routine that is already over instead of
        // null.
        Assert.False(probe.IsRunning || probe.CallAfter(0, () => { }).IsRunning);
        // DestroyNow on a node that is already gone must not run the hook a second time.
        Assert.Equal(["destroyed"], heard);

        Assert.True(later.Exists());
        host.RunSeconds(0.6f);
        Assert.False(later.Exists());
    }

    [Fact]
    public void LoadingABaseSceneDestroysAllButWhatIsKept()
    {
        var catalogue = new Catalogue();
        catalogue.AddBaseScene("Base", () => []);
        using var host = new HeadlessHost(catalogue);
        host.RunFrames();
        Node kept = Node.Spawn("Kept"), lost = Node.Spawn("Lost");
        kept.KeepAcrossScenes();

        var load = Scenes.Load(0);
        // Load only asks for the change, so the old scene lives on until the next frame.
        Assert.True(lost.Exists());
        host.RunFrames();

        Assert.Equal((true, true, false), (load.IsDone, kept.Exists(), lost.Exists()));
    }

    [Fact]
    public void ACopyRedirectsInnerLinksAndBoundListenersAndSharesTheRest()
    {
        using var host = new HeadlessHost();
        var outsider = Node.Spawn("Outsider");
        var original = new Node("Top").With(new Linked(), out var linked).Holding(new Node("Inner").With(new Greeter(), out var greeter));
        // One link inside the copied tree and one outside: the first has to point to the copy's
        // own inner node, the second stays as it is.
        linked.Links.AddRange([greeter.Node, outsider]);
        linked.Fired.Bind(greeter.Greet);
        // Even the greeter captured by this closure is swapped for the copy's, or the original
        // would hear the greeting.
        linked.Fired.Bind(() => greeter.Heard += "closure ");
        // Listeners added at run time are not carried over to the copy, so this one stays silent.
        linked.Fired.Add(() => heard.Add("added at run time"));
        Scenes.Add(original);

        var copy = linked.Instantiate();
        copy.Fired.Raise();

        Assert.Equal([copy.Node.Children[0], outsider], copy.Links);
        Assert.Equal([greeter.Node, outsider], linked.Links);
        Assert.Same(linked.Text, copy.Text);
        // Only the end is compared, because the copy's own hooks write their words in front.
        Assert.EndsWith("hello closure ", copy.Node.FindBelow<Greeter>()!.Heard);
        Assert.Equal("created enabled ", greeter.Heard);
        Assert.Empty(heard);
    }

    [Fact]
    public void ListenersMayLeaveDuringANestedDispatchAndBoundOnesStay()
    {
        var signal = new Signal<int>();
        void Once(int depth)
        {
            // Leaves before raising again; otherwise the nested dispatch would call it without
            // end.
            signal.Remove(Once);
            signal.Raise(depth + 1);
        }
        signal.Bind(depth => heard.Add($"bound {depth}"));
        signal.Add(Once);
        signal.Add(depth => heard.Add($"added {depth}"));

        signal.Raise(0);
        signal.RemoveAdded();
        signal.Raise(2);

        // The raise at depth 1 runs to its end inside the one at depth 0, so "added 1" comes
        // before "added 0". The outer round still reaches its last listener although one left
        // meanwhile.
        Assert.Equal(["bound 0", "bound 1", "added 1", "added 0", "bound 2"], heard);
    }

    [Fact]
    public void AnExceptionNamesItsObjectAndTheOtherScriptsStillRun()
    {
        using var host = new HeadlessHost();
        Node.Spawn("Broken").Add(new Probe { Frame = () => throw new InvalidOperationException("oops") });
        Node.Spawn("Sound").Add(new Probe { Frame = () => heard.Add("ran") });

        // The fault is thrown only after the frame's other scripts have had their turn, so "ran"
        // is heard although the broken script was spawned first.
        Assert.Contains("Broken", Assert.Throws<ScriptFaultException>(() => host.RunFrames()).Message);
        Assert.Equal(["ran"], heard);
    }

    [Fact]
    public void EachBootStartsWithFreshStatics()
    {
        // Raises the value to 8 in the first boot; the next has to begin from 7 again.
        using (new HeadlessHost()) counter.Value++;
        using (new HeadlessHost()) Assert.Equal(7, counter.Value);
    }

    [Fact]
    public void PosesFollowTheAxesAndSurviveReparenting()
    {
        using var host = new HeadlessHost();
        // Turned and mirrored, the parent makes keeping the child's world pose a real test; its
        // forward direction must ignore the negative scale.
        var parent = Node.Spawn("Parent").At(10, 0, 0).Turned(0, 90, 0).Scaled(2, 2, -2);
        Assert.True(Vector3.Distance(Vector3.UnitX, parent.Forward) < 1e-5f, "A right turn from +z faces +x.");

        var child = Node.Spawn("Child").At(1, 2, 3).Turned(-20, 400, 30);
        child.SetParent(parent);

        Assert.True(Vector3.Distance(new(1, 2, 3), child.Position) < 1e-4f);
        // Angles are reported within a full circle, so -20 reads as 340 and 400 as 40.
        Assert.True(Vector3.Distance(new(340, 40, 30), child.EulerAngles) < 1e-2f);
    }

    Probe Logged(string name) => new() { Created = () => heard.Add($"{name} created"), Started = () => heard.Add($"{name} started") };

    sealed class Greeter : Component
    {
        public string Heard = "";

        public void Greet() => Heard += "hello ";

        protected override void OnCreated() => Heard += "created ";

        protected override void OnEnabled() => Heard += "enabled ";
    }

    sealed class Linked : Component
    {
        /// <summary>
        /// The three fields cover the three ways of copying: links are redirected, the signal gets
        /// listeners of its own and the asset is shared.
        /// </summary>
        public readonly List<Node> Links = [];
        public readonly Signal Fired = new();
        public readonly TextAsset Text = new("shared");
    }
}
