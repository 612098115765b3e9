using System.Runtime.InteropServices;

namespace CorvelleRun.Lab;

/// <summary>Finds the best swipes for the next seconds by playing out every promising future, one tick at a time.</summary>
/// <param name="gapTicks">The least number of ticks between two swipes.</param>
/// <param name="doubt">How many times the usual margins a move is given, for hands whose presses come a little early or late.</param>
/// <param name="byThePicture">It knows only the drawn shape of what the runner passes through, not how far that reaches.</param>
/// <param name="spread">Seconds by which a press may come early or late: a pass closer than that is by a hair's breadth.</param>
sealed partial class Planner(int gapTicks = Planner.ReactionTicks, float doubt = 1, bool byThePicture = false, float spread = 0)
{
    public const int FramesPerTick = 5;
    public const float TickSeconds = (float)FramesPerTick / Time.FramesPerSecond;

    /// <summary>A quarter of a second: the least time between seeing and acting, and between two swipes.</summary>
    public const int ReactionTicks = 3;

    public const int Horizon = 30;

    const int StepsPerTick = 4;
    const float StepSeconds = TickSeconds / StepsPerTick;
    const int MostFutures = 160;
    const int BitsPerSwipe = 3;

    /// <summary>A swipe costs a little more the later it comes, so that none is put off for ever.</summary>
    const float SwipeCost = 1, CostOfDelay = 0.02f;

    const float OuterLaneCost = 0.02f;

    readonly Dictionary<int, int> placeOfKey = [];
    readonly List<Sighting>[] touching = [.. Enumerable.Range(0, StepsPerTick).Select(_ => new List<Sighting>())];
    List<Ghost> futures = [], successors = [];
    Feel feel;
    Wishes wishes = new();
    float startZ, speed;

    /// <summary>Rewrites a plan, which holds one swipe for each tick. Its first ticks are too near to be changed.</summary>
    public void Revise(Span<Swipe> plan, Ghost now, Feel felt, float z, float pace, List<Sighting> sightings, Wishes wished)
    {
        (feel, wishes, startZ, speed) = (felt, wished, z, pace);
        futures.Clear();
        futures.Add(now);
        var best = now with { Score = float.MinValue };
        for (int tick = 0; tick < Horizon && futures.Count > 0; tick++)
        {
            for (int step = 0; step < StepsPerTick; step++) GatherTouching(sightings, tick * StepsPerTick + step, touching[step]);
            successors.Clear();
            placeOfKey.Clear();
            foreach (ref var future in CollectionsMarshal.AsSpan(futures))
            {
                // A key is read after the frame's physics, so it acts one step late.
                Advance(ref future, tick, 0);
                if (tick < ReactionTicks) Follow(future, plan[tick], tick, ref best, isCommitted: true);
                else
                    for (var swipe = Swipe.None; swipe <= (future.Rest > 0 ? Swipe.None : Swipe.Down); swipe++)
                        Follow(future, swipe, tick, ref best, isCommitted: false);
            }
            (futures, successors) = (successors, futures);
            if (futures.Count > MostFutures) KeepTheBest();
        }

        foreach (var future in futures)
            if (future.Score > best.Score) best = future;
        for (int tick = ReactionTicks; tick < Horizon; tick++) plan[tick] = (Swipe)(int)(best.History >> (tick * BitsPerSwipe) & 7);
    }

    void Follow(Ghost ghost, Swipe swipe, int tick, ref Ghost bestOfTheDead, bool isCommitted)
    {
        if (swipe != Swipe.None)
        {
            if (!ghost.Take(swipe, feel) && !isCommitted) return;
            ghost.History |= (UInt128)(byte)swipe << (tick * BitsPerSwipe);
            ghost.Score -= SwipeCost + tick * CostOfDelay;
            ghost.Rest = gapTicks;
        }
        ghost.Rest = Math.Max(0, ghost.Rest - 1);
        ghost.Score -= Math.Abs(ghost.Lane) * OuterLaneCost;
        for (int step = 1; step < StepsPerTick && !ghost.IsDead; step++) Advance(ref ghost, tick, step);

        // What is already done may well turn out better than it looks, so the search goes on from there.
        ghost.IsDead &= !isCommitted;
        if (ghost.IsDead)
        {
            if (ghost.Score > bestOfTheDead.Score) bestOfTheDead = ghost;
            return;
        }
        ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(placeOfKey, ghost.Key, out bool isKnown);
        if (!isKnown)
        {
            place = successors.Count;
            successors.Add(ghost);
        }
        else if (ghost.Score > successors[place].Score) successors[place] = ghost;
    }

    /// <summary>
    /// Drops the worst of the futures that are in mid-move. One that runs freely may be poor so far and yet the only way through.
    /// </summary>
    void KeepTheBest()
    {
        Span<float> ranks = stackalloc float[futures.Count];
        for (int i = 0; i < ranks.Length; i++)
            ranks[i] = futures[i] is { IsOnFloor: true, IsSliding: false } ? float.MinValue : -futures[i].Score;
        ranks.Sort(CollectionsMarshal.AsSpan(futures));
        futures.RemoveRange(MostFutures, futures.Count - MostFutures);
    }

    /// <summary>How far the runner and a thing may move against each other in a step: the unit of all margins.</summary>
    float StrideOf(in Sighting seen) => MathF.Max(MathF.Abs(speed - seen.Drift), MathF.Max(speed, seen.Drift)) * StepSeconds;

    /// <summary>What is level with the runner during a step, moved to where it will be by then.</summary>
    void GatherTouching(List<Sighting> sightings, int step, List<Sighting> found)
    {
        float seconds = (step + 1) * StepSeconds, z = startZ + speed * seconds;
        found.Clear();
        foreach (ref readonly var seen in CollectionsMarshal.AsSpan(sightings))
        {
            float shift = seen.Drift * seconds, stride = StrideOf(seen);
            if (seen.Kind is Sight.Coin or Sight.Prize)
            {
                float passed = z - seen.Bounds.Center.Z;
                if (passed >= 0 && passed < stride) found.Add(seen);
                continue;
            }
            float reach = Controller.BodyRadius + stride * ComfortStrides * doubt;
            if (z + reach < seen.Bounds.Min.Z + shift || z - reach > seen.Bounds.Max.Z + shift) continue;

            // A ramp's flank is only as high as it is here.
            var here = seen is { Kind: Sight.Obstacle, Value: > 0 and < 1 }
                ? new(seen.Bounds.Min, seen.Bounds.Max with { Y = seen.FloorAt(z) }) : seen.Bounds;
            found.Add(seen with { Bounds = here.Moved(Vector3.UnitZ * shift) });
        }
    }
}
