namespace CorvelleRun.Game;

/// <summary>An episode of the level catalogue. Its place among its siblings is its index.</summary>
public sealed class EpisodeInfo : Component
{
    const string TitleKey = "EPISODE_TITLE_";

    public MissionHandler[] levels = [];
    public EpisodeInfo? nextEpisode, previousEpisode;

    /// <summary>The total of stars that opens the next episode.</summary>
    public int starsNeededForCompletion;

    public StickerData stickers = new();

    /// <summary>How many easy, medium and hard obstacle maps a level of this episode draws.</summary>
    public int[] difficultyFactors = [12, 8, 3];

    public int Number => Node.SiblingIndex + 1;
    public bool IsUnlocked => levels[0].IsUnlocked;
    public MissionHandler infiniteLevel => LevelManager.Instance.infiniteLevels[Node.SiblingIndex];
    public string TitleLK => $"{TitleKey}{Node.SiblingIndex:D2}";
    public string StickerPictureTitleLK => $"{TitleKey}0{infiniteLevel.Node.SiblingIndex}";

    public sealed class StickerData
    {
        public enum StickerCount { Two, Three }

        public StickerPictureInfo[] pictures = [];

        public sealed class StickerPictureInfo
        {
            public SpriteField picture = new();
            public StickerCount stickerCount;

            public int Slots => (int)stickerCount + 2;
        }
    }
}
