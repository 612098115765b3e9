/*
 * Holds one piece of loot from its placing to its removal. The spawner calls Occupy, which claims
 * the spot and sets the amount; a click then runs GetCollectible, which pays the currency, frees
 * the spot and lets OnFrame move the piece until it is destroyed a second later.
 */
namespace CorvelleRun.Game;

/// <summary>A piece of loot on the map. A click pays it and sends it flying.</summary>
public sealed class MapCollectibleButton : Component
{
    const float FlightSeconds = 1;
    static readonly Vector3 flightVelocity = new Vector3(0, 40, -10) * 30;

    public CollectibleType collectibleType;
    [Wired] public Label countText = null!;

    MapCollectiblePosition? currentLootPosition;
    int collectiblesCount;
    bool isCollected;

    public void Occupy(MapCollectiblePosition spot, int count)
    {
        currentLootPosition = spot;
        collectiblesCount = count;
        countText.Text = $"{count}";
        spot.isTaken = true;
    }

    public void GetCollectible()
    {
        // The piece can still be clicked during its flight, so the flag keeps it from paying
        // twice. Without a spot there is nothing to free, and no payment.
        if (isCollected || currentLootPosition is null) return;
        isCollected = true;
        var save = SaveManager.Data;
        var currency = collectibleType == CollectibleType.Zeruzavuzur ? Currency.Zeruzavuzur : Currency.Corvelles;
        save.economy.Add(currency, collectiblesCount, new(CurrencyCause.CollectedMapLoot, currentLootPosition.Node.Name));
        SaveManager.Instance.SaveLocally(false);
        currentLootPosition.isTaken = false;
        save.mapCollectiblesRemainingCount = Math.Min(save.mapCollectiblesRemainingCount + 1, save.maxMapLootCount);
        Node.Destroy(FlightSeconds);
    }

    protected override void OnFrame()
    {
        if (isCollected) Node.MoveLocally(flightVelocity * Time.Delta);
    }
}
