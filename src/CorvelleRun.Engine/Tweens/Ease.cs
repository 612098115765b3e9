namespace CorvelleRun.Engine;

/// <summary>The shape of a change over time. "In" starts gently and "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How much of the change is done after a share of its time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float share)
    {
        if (share <= 0) return 0;
        if (share >= 1) return 1;
        if (ease == Ease.Linear) return share;

        // Each family lists its three forms in a row, and the other two are mirror images of its "In".
        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, share),
            1 => 1 - In(family, 1 - share),
            _ => share < 0.5f ? In(family, 2 * share) / 2 : 1 - In(family, 2 - 2 * share) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three rebounds, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, top) = x < 1 ? (0, 0) : x < 2 ? (1.5f, 0.75f) : x < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return top + (x - middle) * (x - middle);
    }
}
