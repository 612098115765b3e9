/*
 * Holds tweens and moves them on once per Run, then drops those no longer active. Run isolates
 * failures, so one faulty tween does not stop the rest. The other methods search the same list by
 * owner, comparing nodes by equality.
 */
namespace CorvelleRun.Engine;

/// <summary>A world's tweens, in the order of their making.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run()
    {
        // One that a handler makes now begins with the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsActive) tween.Advance();
            }
            catch (Exception exception)
            {
                // Without this the tween could stay active and fail again on the next Run;
                // cancelled, it can go in the sweep below.
                tween.Cancel();
                Log.Fault(exception, $"tween on {tween.Owner?.Path ?? "no node"}");
            }
        }
        tweens.RemoveAll(static tween => !tween.IsActive);
    }

    public void ForEach(Node owner, Action<Tween> action)
    {
        // The action must not add a tween, since changing the list during the loop makes it throw.
        foreach (var tween in tweens)
            if (tween.Owner == owner) action(tween);
    }

    public bool Any(Node owner)
    {
        foreach (var tween in tweens)
            if (tween.Owner == owner && tween.IsActive) return true;
        return false;
    }

    public T? FindBegun<T>(Node owner) where T : Tween
    {
        foreach (var tween in tweens)
            if (tween.Owner == owner && tween is T { IsActive: true, HasBegun: true } found) return found;
        return null;
    }

    public void OverruleRivalsOf(Tween newcomer)
    {
        foreach (var tween in tweens)
        {
            // Covered means that the newcomer has every flag of this tween; a single flag beyond
            // the newcomer's lets it go on. Other is exempt.
            bool isCovered = tween.Changes != Tweened.Other && (tween.Changes & ~newcomer.Changes) == 0;
            if (isCovered && tween.Owner == newcomer.Owner && tween.HasBegun) tween.Overrule();
        }
    }
}
