using System.Globalization;

namespace CorvelleRun.Game;

public sealed partial class SaveData
{
    public int GetPowerupLevel(string id) => powerupLevels.Get(id, 1);

    public void SetPowerupLevel(string id, int level)
    {
        powerupLevels.Set(id, level);
        SaveManager.CloudDataManager.StoreValue(id, level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The number of power-ups whose next level the player can afford.</summary>
    public int UpgradesAvailable()
    {
        if (!isMainMenuTutorialDone) return 0;
        int balance = economy.Get(Currency.Corvelles), count = 0;
        foreach (var (id, upgrade) in Constants.ShopData.upgradeInfo)
        {
            int next = GetPowerupLevel(id) - 1;
            if (next < upgrade.pricePerLevel.Count && balance >= upgrade.pricePerLevel[next]) count++;
        }
        return count;
    }

    public sealed class Economy : KeepsNewerMembers
    {
        public delegate void EventHandlerCurrencyChange(Currency currency, int newValue, CurrencyCause cause);

        public PrefLikeDictionaryWithInts dic = new();

        public event EventHandlerCurrencyChange? onCurrencyChanged;

        /// <summary>A currency that has never changed has the configuration's starting balance.</summary>
        public int Get(Currency currency)
        {
            string name = Enum.GetName(currency)!;
            return dic.GetKeys().Contains(name) ? dic.Get(name, 0) : Constants.Config?.startingMoneyz?.Get(name, 0) ?? 0;
        }

        public void Set(Currency currency, int value, CurrencyCause cause)
        {
            string name = Enum.GetName(currency)!;
            dic.Set(name, value);
            SaveManager.CloudDataManager.StoreValue(name, value);
            onCurrencyChanged?.Invoke(currency, value, cause);
        }

        /// <summary>
        /// A negative amount spends. There is no lower bound: callers test the balance first. A balance stops at the largest number it
        /// can hold rather than wrap round to a debt.
        /// </summary>
        public void Add(Currency currency, int amount, CurrencyCause cause) =>
            Set(currency, (int)Math.Clamp((long)Get(currency) + amount, int.MinValue, int.MaxValue), cause);

        public void Add(PrefLikeDictionaryWithInts amounts, CurrencyCause cause)
        {
            foreach (string name in amounts.GetKeys()) Add(Enum.Parse<Currency>(name), amounts.Get(name, 0), cause);
        }
    }
}
