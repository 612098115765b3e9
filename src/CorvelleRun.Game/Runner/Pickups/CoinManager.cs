namespace CorvelleRun.Game;

/// <summary>Switches every coin between its single and its double form while the multiplier runs.</summary>
public sealed class CoinManager : SceneSingleton<CoinManager>
{
    public float coinScaleDuration = 1;
    public bool isScalingCoins;

    /// <summary>1 or -1 during the frame in which the coins begin to turn double or single.</summary>
    public int coinScaleDirection;

    readonly List<Coin> coins = [];

    /// <summary>The coins show their double form. This is their look only: what a coin pays is settled as it is picked up.</summary>
    public bool doubleVelz { get; private set; }

    /// <summary>Swells from 0 to 1 as the coins turn double, and back as they turn single.</summary>
    public float coinScale { get; private set; } = 1;

    public void Register(Coin coin) => coins.Add(coin);

    public void SetDoubleVelz(bool aValue)
    {
        doubleVelz = aValue;
        isScalingCoins = true;
        Node.CancelTweens();
        Node.TweenValue(aValue ? 0 : 1, aValue ? 1 : 0, coinScaleDuration, scale => coinScale = scale)
            .Eased(Ease.OutBack).Then(() => isScalingCoins = false);
        StartRoutine(SetCoinScaleDirection(aValue ? 1 : -1));

        coins.RemoveAll(static coin => !coin.Exists());
        foreach (var coin in coins) coin.ShowForm(aValue);
    }

    IEnumerator<Wait> SetCoinScaleDirection(int direction)
    {
        coinScaleDirection = direction;
        yield return Wait.EndOfFrame;
        coinScaleDirection = 0;
    }
}
