/*
 * Turns what happened in the game into an event name with its parameters and hands both to the
 * analytics manager. Events whose keys are Params members go through Send; the device report calls
 * the manager itself, because its keys are not in that enum. The shop page is shared state: once
 * set, it goes out with each later currency transaction until it is set again. Gate reports also
 * depend on a replay count and a flag in the save.
 */
namespace CorvelleRun.Game;

/// <summary>The only place where analytics events are built. The analytics manager adds the parameters that all events share.</summary>
public static partial class Anl
{
    const int LongestReasonDetails = 100;

    static readonly PerBoot<string> currentShopTab = new(() => "N/A");

    /// <summary>The page that the next currency transaction is reported on.</summary>
    public static string shopTab { get => currentShopTab.Value; set => currentShopTab.Value = value; }

    public static void SetShopTab(string tabName) => shopTab = tabName;

    public static void LogGameLoaded() => Send(Event.gameLoaded);

    /// <summary>The host cannot tell the graphics memory or the processor's frequency, so they are sent as 0.</summary>
    public static void LogClientDevice() => AnalyticsManager.Instance.LogWithTelemetry(Event.clientDevice, new()
    {
        ["deviceUniqueIdentifier"] = Platform.Info.DeviceId,
        ["graphicsDeviceVendor"] = Device.Info.GraphicsName,
        ["graphicsMemorySize"] = 0,
        ["processorCount"] = Device.Info.ProcessorCount,
        ["processorFrequency"] = 0,
        ["processorType"] = Device.Info.ProcessorName,
        ["systemMemorySize"] = Device.Info.MemoryMegabytes,
    });

    public static void LogItemCollect(string itemName, int levelIndex) => Send(Event.itemCollected, (Params.itemCollectedName, itemName));

    public static void LogGateStatus(int totalStars, int starsNeeded, MissionHandler level)
    {
        var save = SaveManager.Data;
        (Params, object)[] gate = [(Params.episodeName, level.EpisodeName ?? ""), (Params.gateID, level.levelIndex)];
        // Exactly the needed number of stars counts as unlocked. Below it, the lock is reported
        // only while the save counts no replays: 10 of 12 stars with 0 replays is sent, with 1
        // replay it is not.
        if (totalStars < starsNeeded)
        {
            if (save.gateReplaysNum == 0) Send(Event.gateLocked, gate);
        }
        else if (!save.gateUnlockedLogged)
        {
            Send(Event.gateUnlocked, [.. gate, (Params.replays, save.gateReplaysNum)]);
            // Kept in the save, so that later calls with enough stars stay silent.
            save.gateUnlockedLogged = true;
        }
    }

    public static void LogSkillUpgraded(string skillID, string skillName, int newSkillLevel) =>
        Send(Event.skillUpgraded, (Params.skillID, skillID), (Params.skillName, skillName), (Params.newSkillLevel, newSkillLevel));

    /// <summary>Call it after the balance has changed. The two halves of one grant or swap share a transaction id.</summary>
    public static void LogCurrencyTransaction(string reason, string reasonDetails, Currency currency, int delta,
        string? transactionId = null)
    {
        // Any currency other than this one is reported as soft.
        bool isHard = currency == Currency.Zeruzavuzur;
        // The balance already includes the change, so subtracting delta restores the old one: 70
        // left after a delta of -30 gives 100. The details must not be null, and are cut after 100
        // characters. A missing id is replaced by a new one that the caller never sees, so whoever
        // reports two halves has to pass the same id to both calls.
        Send(isHard ? Event.hc_transaction : Event.sc_transaction,
            (Params.transaction_id, string.IsNullOrEmpty(transactionId) ? Guid.NewGuid().ToString() : transactionId),
            (Params.reason, reason),
            (Params.reason_details, reasonDetails[..Math.Min(reasonDetails.Length, LongestReasonDetails)]),
            (isHard ? Params.hardCurrencyOldBalance : Params.softCurrencyOldBalance, SaveManager.Data.economy.Get(currency) - delta),
            (isHard ? Params.hardCurrencyDelta : Params.softCurrencyDelta, delta),
            (Params.shopPage, shopTab));
    }

    public static void LogLevelUp(string levelUpName, string missionType) =>
        Send(Event.levelUp, (Params.levelUpName, levelUpName), (Params.missionType, missionType));

    public static void LogStickerCollected(string stickerId)
    {
        // Accepts only ids of exactly five parts and ignores the first: a_3_b_7_2 gives the name
        // b7_2 on page_3, while four or six parts send nothing.
        if (stickerId.Split('_') is [_, var episode, var prefix, var picture, var slot])
            Send(Event.stickerCollected, (Params.stickerName, $"{prefix}{picture}_{slot}"), (Params.stickerPageName, $"page_{episode}"));
    }

    public static void LogDeepLinkRecieved(bool wasInGame, string linkType) =>
        Send(Event.deeplink_click, (Params.app_state, wasInGame ? "open" : "closed"), (Params.deeplink, linkType));

    static void Send(Event name, params ReadOnlySpan<(Params Key, object Value)> pairs)
    {
        OrderedDictionary<string, object> parameters = [];
        // Assigning by key lets a repeated key overwrite its earlier value, where Add would throw.
        foreach (var (key, value) in pairs) parameters[key.ToString()] = value;
        AnalyticsManager.Instance.LogWithTelemetry(name, parameters);
    }
}
