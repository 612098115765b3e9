namespace CorvelleRun.Game;

public sealed class Coin : PickUpAble
{
    const float UsualMagnetStrength = 150;

    [Wired] public Node singleCorvelleGO = null!, doubleCorvelleGO = null!;

    /// <summary>All that is hidden while the coin waits for a magnet, its trigger included.</summary>
    [Wired] public Node[] coinItems = [];

    [Wired] public Node magnetListener = null!;

    /// <summary>Coins on a curve sound a rising tune, which ends with the last.</summary>
    public bool isInCurve, isLast;

    public float magnetStrength = UsualMagnetStrength;

    /// <summary>Lays a plain, visible coin from the pool.</summary>
    public static Coin Place(Node template, Node parent, Vector3 localPosition)
    {
        var coin = MainObjRecycler.InstantiateUnder(template, parent, localPosition).Require<Coin>();
        coin.magnetStrength = UsualMagnetStrength;
        coin.isInCurve = false;
        coin.ResetCoinMagnetStatus();
        return coin;
    }

    public void HideAndWaitForMagnet()
    {
        ShowItems(false);
        magnetListener.Active = true;
    }

    public void ShowForMagnet() => ShowItems(true);

    public void ResetCoinMagnetStatus()
    {
        ShowItems(true);
        magnetListener.Active = false;
    }

    public void ShowForm(bool isDouble) => (singleCorvelleGO.Active, doubleCorvelleGO.Active) = (!isDouble, isDouble);

    protected override void OnCreated() => CoinManager.Instance.Register(this);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowForm(CoinManager.Instance.doubleVelz);
    }

    protected override void PlayPickupSound() => PlayerScript.Instance.CreateCoinPickupSound(this);

    protected override void OnPickedUp() => GameController.Instance.OnCoinPickup(this);

    void ShowItems(bool areShown)
    {
        foreach (var item in coinItems) item.Active = areShown;
    }
}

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
