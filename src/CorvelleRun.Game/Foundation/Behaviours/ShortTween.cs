namespace CorvelleRun.Game;

/// <summary>A routine that drives one number over scaled time. Its last call passes exactly the end value.</summary>
public static class ShortTween
{
    public static IEnumerator<Wait> Play(float duration, Action<float> callback) => Play(duration, 0, 1, callback);

    public static IEnumerator<Wait> Play(float duration, float startValue, float endValue, Action<float> callback)
    {
        float start = Time.Now;
        while (Time.Now < start + duration)
        {
            callback(Maths.Lerp(startValue, endValue, (Time.Now - start) / duration));
            yield return Wait.Frame;
        }
        callback(endValue);
    }
}
