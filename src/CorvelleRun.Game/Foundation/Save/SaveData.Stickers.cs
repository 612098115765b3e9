/*
 * Deals stickers from a stored deck and keeps how many copies of each the player owns.
 * GetNextSticker only draws an id and moves the index on; ownership changes when an id is passed
 * to StickerData.AddSticker, which also queues the copies as new and marks completed pages.
 * Completion looks the counts up again by id, so ids must have the exact form that StickerId
 * builds. The deck, its index and its flags belong to the save record and have to change together.
 */
using Newtonsoft.Json;

namespace CorvelleRun.Game;

public sealed partial class SaveData
{
    const int SlotsInDeck = 3;

    public static string StickerId(int episode, int picture, int slot) => $"EP_{episode}_PIC_{picture}_{slot}";

    public string GetNextSticker()
    {
        // Repair clears this flag when the stored list is empty, so a fresh deck is built before
        // the index is used.
        if (!stickerListShuffled) CreateShuffledStickerList();
        var entry = stickerList[lastGivenSticker++];
        // The last card was just drawn, and entry already holds it, so reordering the list is
        // harmless. The new deck joins the old cards and the whole list is shuffled, which ends
        // the page-by-page order.
        if (lastGivenSticker == stickerList.Count)
        {
            CreateShuffledStickerList();
            stickerList.Shuffle();
            lastGivenSticker = 0;
            stickerListReachedEnd = true;
        }
        return StickerId(entry.x, 0, entry.y);
    }

    /// <summary>Appends a deck that completes the first episode's page first, and the second's next.</summary>
    public void CreateShuffledStickerList()
    {
        var laterEpisodes = Enumerable.Range(0, LevelManager.Instance.episodes.Length).Skip(2);
        // Three slots a page give groups of 3, 6 + 3 and 9 for each later episode, so four
        // episodes make 30 cards. Shuffling within a group keeps the groups in order.
        List<StickerInfo>[] groups =
        [
            [.. Page(0)],
            [.. Page(1).SelectMany(sticker => Enumerable.Repeat(sticker, 2)), .. Page(0)],
            [.. laterEpisodes.SelectMany(episode => Enumerable.Repeat(episode, 3)).SelectMany(Page)],
        ];
        foreach (var group in groups)
        {
            group.Shuffle();
            stickerList.AddRange(group);
        }
        stickerListShuffled = true;

        static IEnumerable<StickerInfo> Page(int episode) =>
            Enumerable.Range(0, SlotsInDeck).Select(slot => new StickerInfo(episode, slot));
    }

    /// <summary>How many stickers the episode's page still lacks. None opens its endless level.</summary>
    public int GetStickersRequiredToUnlockInfiniteLevel(int episodeIndex)
    {
        int missing = 0;
        foreach (var (index, picture) in LevelManager.Instance.episodes[episodeIndex].stickers.pictures.Index())
            for (int slot = 0; slot < picture.Slots; slot++)
                if (stickerData.GetStickerCount(StickerId(episodeIndex, index, slot)) <= 0) missing++;
        return missing;
    }

    /// <summary>A card of the deck: an episode and a slot of its first picture.</summary>
    public sealed class StickerInfo(int x, int y) : KeepsNewerMembers
    {
        public int x = x;
        public int y = y;
    }

    public sealed class StickerData : KeepsNewerMembers
    {
        const string PageCompletedKey = "infLevUnlocked_";

        /// <summary>
        /// Json.NET leaves private fields out unless they are marked, so without the attribute
        /// these two would not be saved.
        /// </summary>
        [JsonProperty] List<NewStickerInfo> newAvailableStickers = [];
        [JsonProperty] PrefLikeDictionaryWithInts stickers = new();

        /// <summary>Carries the sticker's id, the number of copies and their source.</summary>
        public event Action<string, int, string>? onStickersModified;

        public int GetStickerCount(string id) => stickers.Get(id, 0);

        public IEnumerable<string> GetOwnedStickers() => stickers.GetKeys();

        /// <summary>One entry for each copy that the player has not been shown yet.</summary>
        public IReadOnlyList<NewStickerInfo> GetNewStickers() => newAvailableStickers.AsReadOnly();

        public void ClearNewStickers() => newAvailableStickers.Clear();

        public void AddSticker(string stickerID, int count, string from)
        {
            stickers.Set(stickerID, GetStickerCount(stickerID) + count);
            for (int i = 0; i < count; i++)
            {
                Anl.LogStickerCollected(stickerID);
                newAvailableStickers.Add(new(stickerID, from));
            }
            // The new count must be stored first, because completion is judged from it; listeners
            // are told last and see both results.
            MarkCompletedPages();
            onStickersModified?.Invoke(stickerID, count, from);
        }

        static void MarkCompletedPages()
        {
            for (int page = 0; page < LevelManager.Instance.infiniteLevels.Length; page++)
            {
                string key = PageCompletedKey + page;
                // Counts come from the current record, while the mark lies in the store under its
                // own key. It makes each page count once, even after the record is cleared.
                if (SaveManager.Data.GetStickersRequiredToUnlockInfiniteLevel(page) > 0 || Platform.Store.GetInt(key) != 0) continue;
                SaveManager.GameStatsData.stickerPagesCompleted++;
                EventHub.OnStickerPageCompleted.Raise();
                Platform.Store.SetInt(key, 1);
                Anl.LogLevelUp($"infiniteLevel_{page}", "endless");
            }
        }

        public sealed class NewStickerInfo(string stickerID, string sender) : KeepsNewerMembers
        {
            public string stickerID = stickerID;
            public string sender = sender;
        }
    }
}
