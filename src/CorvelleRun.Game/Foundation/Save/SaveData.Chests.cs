/*
 * Decides when a chest may appear on the track, and stores the chests the player holds. A yes from
 * GetChestDropStatus sets a flag that blocks further offers until CollectedChest clears it. Only
 * collecting counts towards the daily limit and starts the full wait; the list of held chests is
 * filled separately, through ChestSaveData.
 */
using Newtonsoft.Json;

namespace CorvelleRun.Game;

public sealed partial class SaveData
{
    /// <summary>Seconds after which a chest that was left on the track is offered again.</summary>
    public const int timeBetweenDropedUncollectedChests = 40;

    /// <summary>Whether a chest may be put on the track now. A yes books that chest.</summary>
    public bool GetChestDropStatus()
    {
        var now = Now;
        if (now.Date != lastChestGivenOnThisDay.Date)
        {
            dailyChestCounter = 0;
            lastChestGivenOnThisDay = now;
        }
        // A default DateTime lies in year 1, so it counts here as no time stored.
        if (lastCollectedGiftBoxTime.Year < 2) lastCollectedGiftBoxTime = LongAgo;

        var config = Constants.ChestsConfig;
        var interval = TimeSpan.FromMinutes((double)config.minutesBetweenChests);
        // Whole seconds are compared, and the bound itself is too soon: with 10 minutes, 600.9 s
        // still fails and 601 s passes.
        bool isTooSoon = Math.Truncate(TimeKeeper.Since(lastCollectedGiftBoxTime).TotalSeconds) <= interval.TotalSeconds;
        if (dailyChestCounter >= config.maxChestsPerDay || chestData.IsFull || isTooSoon) return false;
        if (PersistentData.Instance.chestSpawnedAheadOfPlayer) return false;

        // Backdated so that most of the wait is already over: with 10 minutes the stamp lies 560 s
        // back, and the time check passes again 41 s later. Collecting the chest overwrites it
        // with the present time.
        lastCollectedGiftBoxTime = (now - interval).AddSeconds(timeBetweenDropedUncollectedChests);
        PersistentData.Instance.chestSpawnedAheadOfPlayer = true;
        return true;
    }

    public void CollectedChest()
    {
        dailyChestCounter++;
        PersistentData.Instance.chestSpawnedAheadOfPlayer = false;
        lastCollectedGiftBoxTime = Now;
    }

    public sealed class ChestSaveData : KeepsNewerMembers
    {
        const int Capacity = 4;

        public List<ChestInfo> availableChests = [];

        /// <summary>Empty while no chest is opening.</summary>
        public string? timeChestStartedOpening;

        public event Action? onChestListModified;

        /// <summary>
        /// Uses &gt;= because AddChestOverflow can take the list past the capacity.
        /// </summary>
        [JsonIgnore] public bool IsFull => availableChests.Count >= Capacity;

        /// <summary>Puts the player's very first chest at the front.</summary>
        public bool AddChestFirst(ChestType type)
        {
            // A full list leaves the flag unset, so a later call can still give the first chest.
            if (IsFull || SaveManager.Data.hasReceivedFirstChest) return false;
            availableChests.Insert(0, new(type));
            SaveManager.Data.hasReceivedFirstChest = true;
            onChestListModified?.Invoke();
            return true;
        }

        public bool AddChest(ChestType type) => !IsFull && AddChestOverflow(type);

        public bool AddChestOverflow(ChestType type)
        {
            availableChests.Add(new(type));
            onChestListModified?.Invoke();
            return true;
        }

        public void RemoveChest(ChestInfo chest)
        {
            // Chests compare by reference, so pass the instance from the list, not a new one of
            // the same type.
            if (availableChests.Remove(chest)) onChestListModified?.Invoke();
        }

        public sealed class ChestInfo : KeepsNewerMembers
        {
            public string chestType = nameof(ChestType.Normal);

            public ChestInfo(ChestType type) => chestType = type.ToString();

            [JsonConstructor]
            ChestInfo()
            {
            }

            /// <summary>
            /// A name that this build does not know counts as Normal, while the stored text stays
            /// as it was.
            /// </summary>
            public ChestType GetChestType() =>
                Enum.IsDefined(typeof(ChestType), chestType) ? Enum.Parse<ChestType>(chestType) : ChestType.Normal;
        }
    }
}
