namespace CorvelleRun.Game;

/// <summary>The main menu's rules that are not screen work: starting a level, the daily reward and the weekend event.</summary>
public sealed partial class MainMenuModel : Component
{
    public const int LastLevelIndex = 90;

    [Wired] public SoundReference clipMusic = null!;
    [Wired] public ABTestConfig isNewTutorialFlow = null!;

    bool? newTutorialFlow;

    /// <summary>Read once for the menu: many steps ask, and each read logs.</summary>
    public bool IsNewTutorialFlow => newTutorialFlow ??= isNewTutorialFlow.GetBool();

    /// <summary>Every start of a level from the menus goes through here.</summary>
    public static void LoadLevel(MissionHandler level)
    {
        PersistentData.CurrentLevel = level;
        PersistentData.Instance.hasPlayedALevel = true;
        if (level.missionType != MissionType.Infinite)
        {
            SaveManager.Data.lastPlayedLevel = level.levelIndex;
            PersistentData.LastPlayedMission = level;
        }

        // Showing the loading screen writes the record, the level just chosen with it.
        LoadingScreen.Instance.Show(LoadLevelScene);
    }

    public static MissionHandler FirstLevel => LevelManager.Instance.episodes[0].levels[0];

    public static MissionHandler GetLevelByIndex(int index) =>
        LevelManager.Instance.episodes.SelectMany(episode => episode.levels).FirstOrDefault(level => level.levelIndex == index)
        ?? LevelManager.Instance.episodes[0].levels[1];

    /// <summary>The level's pin on the map, if it has one.</summary>
    public static PanelLevel? GetNextLevel(MissionHandler? mission) =>
        mission is null ? null : PersistentData.PanelCollection?.GetValueOrDefault(mission);

    /// <summary>The next level to win. If asked, a chosen hero without an everyday self is sent back to a level that needs none.</summary>
    public static MissionHandler GetNextMission(bool checkMissionForUnpairedCharacter)
    {
        var save = SaveManager.Data;
        // The record's own figure falls back whenever an early level gains a star; the next level stays the one after the furthest
        // won, so that replaying an old level for its stars does not send the player back there.
        int furthest = Math.Max(save.lastUnlockedLevel, save.GetLastWonLevel()?.levelIndex ?? -1);
        var level = GetLevelByIndex(Math.Min(furthest + 1, LastLevelIndex));
        var hero = save.lastSelectedCharacterType;
        if (!checkMissionForUnpairedCharacter || Constants.AlterEgoOfCurrentCharacter(hero, true) != hero) return level;

        for (int index = furthest; level.character == MissionHandler.Characters.Civilian && index > 1; index--)
            level = GetLevelByIndex(Math.Min(index, LastLevelIndex));
        return level;
    }

    public static void StoreLastSelectedCharacter() => SaveManager.Instance.SaveLocally(false);

    public void PlayMenuMusic() => AudioManager.Instance.PlayMusic(clipMusic, true);

    protected override void OnCreated()
    {
        TimerZQ.CreateTimerPool();
        UpdateMorvaneModeEventStatus();
    }

    static void LoadLevelScene()
    {
        if (Scenes.All.Any(scene => scene.Index == SceneIndex.Level)) return;
        Constants.Instance.IsInLevel = true;
        Scenes.Load(SceneIndex.Level);
    }
}
