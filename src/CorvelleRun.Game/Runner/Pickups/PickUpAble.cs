namespace CorvelleRun.Game;

/// <summary>Anything that the runner collects. Its trigger, tagged as a power-up, sits on a direct child.</summary>
public abstract class PickUpAble : Component
{
    [Wired] public SoundReference clipPickup = null!;
    [Wired] public Collider theTrigger = null!;
    public Node? templateEffect;
    public bool destroyPickup = true;

    /// <summary>Seconds before the effect is shown and the object goes back to the pool.</summary>
    public float destroyDelay;

    bool isCollected;

    /// <summary>
    /// How often this object has left the track. It tells a copy that has been reused from the one that somebody was following.
    /// </summary>
    public int TimesRemoved { get; private set; }

    /// <summary>Collects this, at most once each time that it is on the track.</summary>
    /// <param name="aCollider">The collider of the runner's root.</param>
    public void PickUp(Collider aCollider)
    {
        if (isCollected) return;
        isCollected = true;
        if (destroyDelay == 0) InstantiateFX(aCollider);
        else InstantiateFXDelayed(aCollider);
        PlayPickupSound();
        LeaveTrack();
        OnPickedUp();
    }

    protected abstract void OnPickedUp();

    protected virtual void PlayPickupSound() => AudioManager.Instance.PlaySound2D(clipPickup, 1);

    protected virtual void LeaveTrack()
    {
        if (destroyPickup) MainObjRecycler.DestroyObj(Node, destroyDelay);
    }

    protected override void OnEnabled() => isCollected = false;

    protected override void OnDisabled()
    {
        TimesRemoved++;
        theTrigger.Enabled = true;
    }

    void InstantiateFXDelayed(Collider runner) => CallAfter(destroyDelay, () => InstantiateFX(runner));

    void InstantiateFX(Collider runner)
    {
        if (templateEffect is null || runner.Node.Require<Controller>().characterInfo is not { } hero) return;
        EffetcController.Show(templateEffect, hero.spineBone.Position).SetParent(runner.Node);
    }
}

/// <summary>A coin on the track, single or double in its look; the run model pays it.</summary>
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

    /// <summary>Goes straight to the run model, which decides what the coin is worth and pays it.</summary>
    protected override void OnPickedUp() => GameController.Instance.model.OnCoinPickup(this);

    void ShowItems(bool areShown)
    {
        foreach (var item in coinItems) item.Active = areShown;
    }
}

public sealed class Chest : PickUpAble
{
    protected override void OnPickedUp()
    {
        SaveManager.Data.chestData.AddChest(ChestType.Normal);
        GameController.Instance.OnChestPickup();
    }
}

/// <summary>The mentor's gift, of which only so many are found a day.</summary>
public sealed class OldmaroChest : PickUpAble
{
    protected override void OnPickedUp()
    {
        SaveManager.Data.chestData.AddChest(ChestType.Normal);
        SaveManager.Data.CollectedChest();
        GameController.Instance.OnChestPickup();
    }
}

/// <summary>Hard currency on the wing.</summary>
public sealed class Butterfly : PickUpAble
{
    public int bfAmount;

    protected override void OnPickedUp()
    {
        var level = PersistentData.CurrentLevel;
        string details = $"{level.missionType}_{level.levelIndex}";
        SaveManager.Data.economy.Add(Currency.Zeruzavuzur, bfAmount, new(Anl.TransactionReasons.COLLECTED_BF_INLEVEL, details));
        Anl.shopTab = "none";
        Anl.LogCurrencyTransaction(Anl.TransactionReasons.COLLECTED_BF_INLEVEL, details, Currency.Zeruzavuzur, bfAmount);
    }
}

/// <summary>What the villain collects; it counts as a story token.</summary>
public sealed class MorvaneButterflyPickup : PickUpAble
{
    protected override void OnPickedUp() => GameController.Instance.OnNarrativeTokenPickup();
}

public sealed class NarrativeTokenPickup : PickUpAble
{
    public MissionHandler.Characters characterThisBelongsTo;
    public bool shouldRandomizeShapes = true;

    /// <summary>Its children are the token's shapes, of which one is shown.</summary>
    public Node? parentRandomShapes;

    protected override void OnPickedUp() => GameController.Instance.OnNarrativeTokenPickup();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        parentRandomShapes?.Children.ShowOnly(shouldRandomizeShapes
            ? Rng.Cosmetic.Range(0, parentRandomShapes.Children.Count)
            : PersistentData.CurrentLevel.GetMissionIconIndexForCharacter(characterThisBelongsTo, 1));
    }
}
