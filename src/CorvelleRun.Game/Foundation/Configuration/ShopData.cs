namespace CorvelleRun.Game;

public enum PromoIcons { None, New, Popular, Promo, Best_Value, Best_Seller }

public enum ShopItemType { None, Currency, Hero, Powerup }

/// <summary>The shop file.</summary>
public sealed class ShopData
{
    public List<ItemForSale> iaps = [];
    public List<ItemForSale> stickers = [];
    public List<ItemForSale> corvelles = [];
    public List<ItemForSale> gifts = [];
    public Dictionary<string, PowerupUpgrade> upgradeInfo = new(StringComparer.InvariantCultureIgnoreCase);

    /// <summary>The first main offer or offer of coins with this id.</summary>
    public ItemForSale? FindOffer(string itemID) => iaps.Concat(corvelles).FirstOrDefault(offer => offer.itemID == itemID);

    /// <summary>The seconds that a power-up lasts at the player's level.</summary>
    public float GetPowerupDuration(string aPowerup)
    {
        var seconds = upgradeInfo[aPowerup].secondsPerLevel;
        return seconds[Math.Clamp(SaveManager.Data.GetPowerupLevel(aPowerup.ToUpperInvariant()), 1, seconds.Count) - 1];
    }

    public sealed class ItemForSale
    {
        public string itemDescription = "";
        public string itemDisplayName = "";

        /// <summary>Also names the offer's handler template.</summary>
        public string itemID = "";

        /// <summary>The handler's parameters, separated by spaces.</summary>
        public string itemInfo = "";

        public string expiryDate = "";
        public string statusLabel = "";
    }

    public sealed class PowerupUpgrade
    {
        public List<int> pricePerLevel = [];
        public List<float> secondsPerLevel = [];
        public string expiryDate = "";
        public string statusLabel = "";
    }
}
