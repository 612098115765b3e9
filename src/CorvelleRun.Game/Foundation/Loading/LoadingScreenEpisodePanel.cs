namespace CorvelleRun.Game;

/// <summary>Shows the story pictures of the current half of the episode, those not yet reached in grey, once they are cached.</summary>
public sealed class LoadingScreenEpisodePanel : Component
{
    const int LevelsPerEpisode = 10, LevelsPerHalf = 5;

    [Wired] public Image[] levelImages = [];
    [Wired] public Node regularPanels = null!;
    [Wired] public Node bossFightPanel = null!;

    public void Setup()
    {
        if (!SaveManager.Data.areAssetsCached) return;
        var (level, assets) = (PersistentData.CurrentLevel, AssetManager.Instance);
        int position = (level.levelIndex + LevelsPerEpisode - 1) % LevelsPerEpisode + 1;
        bossFightPanel.Active = level is BossMission;
        regularPanels.Active = level is not BossMission;
        int number = position > LevelsPerHalf ? LevelsPerHalf : 0;
        foreach (var image in levelImages)
        {
            image.Sprite = new(assets.RetrieveTexture(assets.narativepngArchive, level.missionNarrativeSprite.name + ++number));
            image.Grey = number <= position ? 0 : 1;
        }
    }
}
