namespace CorvelleRun.Game;

/// <summary>
/// A double click buys or spends once. A click on an offer that follows the previous click on the same offer within a double click's
/// time is its second half, and does nothing; the player sees the first purchase before making a second.
/// </summary>
public static class PurchaseClicks
{
    const float DoubleClickSeconds = 0.4f;

    static readonly PerBoot<Dictionary<string, float>> lastClicks = new(() => []);

    /// <summary>Notes this click on the offer, and tells whether it only repeats the one before.</summary>
    public static bool IsSecondOfDoubleClick(string offer)
    {
        var clicks = lastClicks.Value;
        bool isRepeat = clicks.TryGetValue(offer, out float previous) && Time.RealNow - previous < DoubleClickSeconds;
        clicks[offer] = Time.RealNow;
        return isRepeat;
    }
}
