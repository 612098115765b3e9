/*
 * Keeps the pairs of colliders in touch from step to step and sends hooks for the changes. Examine
 * records new contacts and stamps lasting ones; Report must follow with the same step number, as
 * it takes a pair without that stamp as parted. Both queue notices, which Report sorts and
 * delivers to both sides.
 */
using System.Runtime.InteropServices;

namespace CorvelleRun.Engine;

/// <summary>Knows which pairs touch, and turns the changes of a step into enter and exit hooks.</summary>
sealed class TriggerContacts
{
    static readonly Comparison<Notice> earlierFirst = (a, b) => (a.Share, a.Key).CompareTo((b.Share, b.Key));

    readonly Dictionary<long, Contact> touching = new(capacity: 256);
    readonly List<Notice> notices = new(capacity: 64);

    record struct Contact(Proxy A, Proxy B, long SeenInStep);

    readonly record struct Notice(Hooks Hook, long Key, Proxy A, Proxy B, float Share)
    {
        /// <summary>
        /// Both counts only grow, so a switch-off of either collider after queueing, even by an
        /// earlier hook, makes the sums differ.
        /// </summary>
        readonly int timesSwitchedOff = A.TimesSwitchedOff + B.TimesSwitchedOff;

        public bool IsStillTrue => A.TimesSwitchedOff + B.TimesSwitchedOff == timesSwitchedOff;
    }

    public void Examine(Proxy a, Proxy b, long step)
    {
        // The smaller id fills the upper half, so ids 3 and 7 give one key in either order.
        long key = (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);
        if (touching.ContainsKey(key))
        {
            if (a.Shape.Overlaps(b.Shape)) CollectionsMarshal.GetValueRefOrNullRef(touching, key).SeenInStep = step;
            return;
        }
        var motion = a.Travel - b.Travel;
        // Shapes stand at the end of their travel, so a is set back by the relative motion and
        // swept against a resting b.
        if (!a.Shape.Moved(-motion).Touches(b.Shape, motion, out float share)) return;
        // A contact at the very start of the way that is gone by its end belongs to the last step.
        if (share == 0 && !a.Shape.Overlaps(b.Shape)) return;
        touching[key] = new(a, b, step);
        notices.Add(new(Hooks.TriggerEntered, key, a, b, share));
    }

    public void Report(long step)
    {
        foreach (var (key, (a, b, seenInStep)) in touching)
        {
            if (seenInStep == step) continue;
            touching.Remove(key);
            // A share of -1 sorts exits ahead of entries, whose share is at least 0.
            if (a.IsOn && b.IsOn) notices.Add(new(Hooks.TriggerExited, key, a, b, Share: -1));
        }

        notices.Sort(earlierFirst);
        foreach (var notice in notices)
        {
            if (!notice.IsStillTrue)
            {
                // Forgetting the pair lets a later Examine enter it afresh.
                touching.Remove(notice.Key);
                continue;
            }
            Tell(notice.A, notice.Hook, notice.B);
            Tell(notice.B, notice.Hook, notice.A);
        }
        notices.Clear();
    }

    static void Tell(Proxy listener, Hooks hook, Proxy other)
    {
        var node = listener.Collider.Node;
        ScriptScheduler.Send(node, hook, other.Collider);
        if (listener.BodyNode is { } body && body != node) ScriptScheduler.Send(body, hook, other.Collider);
    }
}
