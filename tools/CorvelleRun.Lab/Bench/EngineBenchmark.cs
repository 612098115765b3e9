/*
 * Times a headless host on a small scene built here: 400 spinning triggers, 3000 inactive copies
 * and a body that crosses the triggers over and over. Measure runs 60,000 frames unmeasured, then
 * hands 20,000 to FrameSamples for the mean time and the bytes per frame. Runner counts its
 * touches, and a count of zero voids the result.
 */
namespace CorvelleRun.Lab;

/// <summary>The engine alone: a character body running through live triggers, beside a large idle pool.</summary>
sealed class EngineBenchmark : IBenchmark
{
    const int IdleObjects = 3000, LiveTriggers = 400, WarmUpFrames = 60_000, Frames = 20_000;
    const float Spacing = 4, Speed = 70, TrackLength = LiveTriggers * Spacing;

    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        var coin = new Node("Coin").With(new Spinner()).Holding(new Node("Volume").With(new SphereCollider { IsTrigger = true, Radius = 1.5f }));
        // The remainder gives x of -13, 0 and 13 in turn, so the middle lane, where the runner
        // goes, has a trigger every 12 units.
        for (int i = 0; i < LiveTriggers; i++) coin.Instantiate(new(i % 3 * 13 - 13, 2, i * Spacing), Quaternion.Identity);
        var pool = Node.Spawn("Pool");
        for (int i = 0; i < IdleObjects; i++) coin.Instantiate(pool).Active = false;
        Scenes.Add(new Node("Ground").With(new BoxCollider { Center = new(0, -1, 0), Size = new(60, 2, TrackLength * 3) }));
        Scenes.Add(new Node("Runner").With(new CharacterBody { Height = 3.5f, Center = new(0, 1.75f, 0) }).With(new Runner(), out var runner));

        host.RunFrames(WarmUpFrames);
        var samples = new FrameSamples(Frames, () => host.RunFrames());
        if (runner.Touches == 0) throw new InvalidOperationException("The runner met no trigger, so nothing was measured.");
        return [new("engineMsPerFrame", samples.Mean, 0.15), new("engineBytesPerFrame", samples.BytesPerFrame, 0)];
    }

    sealed class Spinner : Component
    {
        protected override void OnFrame() => Node.Rotate(new(0, 180 * Time.Delta, 0));
    }

    sealed class Runner : Component
    {
        public int Touches { get; private set; }

        protected override void OnPhysicsStep()
        {
            Node.Require<CharacterBody>().Move(new Vector3(0, -2, Speed) * Time.Delta);
            // Subtracting the length keeps the overshoot, so that 1600.5 becomes 0.5 and the steps
            // stay even.
            if (Node.Position.Z > TrackLength) Node.Position -= new Vector3(0, 0, TrackLength);
        }

        protected override void OnTriggerEntered(Collider other) => Touches++;
    }
}
