namespace CorvelleRun.Game;

/// <summary>Reveals a piece of a reward some time after it is enabled, and later sends it off with a pulse.</summary>
public sealed class Delayer : Component
{
    const float CollectSwell = 1.2f, ShortCountSeconds = 0.1f;

    /// <summary>Shows the first child after the delay, instead of popping in.</summary>
    public bool onlyActivateChildDelayed;

    /// <summary>Counts the label on this node up to <see cref="valueToCountTo"/>, instead of popping in.</summary>
    public bool countAmount;

    public float secondsToDelay, secondsToAppear, secondsToCount, collectingTime;
    public Ease easeType = Ease.OutBack, countEase = Ease.OutCirc, collectingEase = Ease.Linear;
    public SoundSource? audioSource;
    public SoundClip? collectAudioClip, popAudioClip;
    public int valueToCountTo;

    bool skipSfx;
    Tween? reveal;

    /// <summary>Starts a reveal that is still running over again with a shorter delay.</summary>
    public void DelaySkipped(float defaultDelay, bool shouldSkipSfx)
    {
        secondsToDelay = defaultDelay;
        skipSfx = shouldSkipSfx;
        if (reveal is { IsActive: true }) Reveal();
    }

    public void PlayCollect() => CallAfter(secondsToDelay, () =>
    {
        PlaySfx(collectAudioClip);
        SwellAndVanish(Node, collectingTime, collectingEase);
    });

    public static void SwellAndVanish(Node node, float shrinkSeconds, Ease ease = Ease.Linear) =>
        node.TweenScale(CollectSwell, shrinkSeconds / 2).Eased(ease).Then(() => node.TweenScale(0, shrinkSeconds).Eased(ease));

    protected override void OnEnabled() => Reveal();

    protected override void OnDisabled()
    {
        CancelAllCalls();
        Node.CancelTweens();
    }

    void Reveal()
    {
        reveal?.Cancel();
        Node.LocalScale = countAmount || onlyActivateChildDelayed ? Vector3.One : Vector3.Zero;
        reveal = (countAmount ? CountUp() : onlyActivateChildDelayed ? ShowChild() : Node.TweenScale(1, secondsToAppear).Eased(easeType))
            .After(secondsToDelay).Then(DoComplete);
    }

    Tween CountUp()
    {
        var amount = Node.Require<Label>();
        amount.Text = "";
        float seconds = valueToCountTo < 2 ? ShortCountSeconds : secondsToCount;
        // Blank until the first whole unit: a "+0" reads as a reward of nothing.
        return Node.TweenValue(0, valueToCountTo, seconds, value => amount.Text = value < 1 ? "" : $" +{(int)value}").Eased(countEase);
    }

    Tween ShowChild()
    {
        var child = Node.Children[0].Inactive();
        return Node.TweenValue(0, 1, 0, _ => child.Active = true);
    }

    void DoComplete()
    {
        if (!skipSfx) PlaySfx(popAudioClip);
        skipSfx = false;
    }

    void PlaySfx(SoundClip? clip)
    {
        if (clip is not null && SaveManager.Data.isSoundOn) audioSource?.PlayOnce(clip);
    }
}

/// <summary>One line of a chest's reward: an icon and an amount, each revealed in its own time.</summary>
public sealed class LootItem : Component
{
    [Wired] public Delayer IconDelayer = null!, AmountDelayer = null!;
}
