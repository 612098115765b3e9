namespace CorvelleRun.Game;

public abstract partial class MissionHandler
{
    const string TutorialKey = "MAP_TUTORIAL";

    /// <summary>The mission as the map and the opening hint put it; a boss level has none.</summary>
    public abstract string? Description { get; }

    /// <summary>What is left to do, as the pause, revive and lost screens put it.</summary>
    public abstract string DescriptionEncore { get; }

    public string MissionTitleTranslated => Loc.Get($"EPISODE_TITLE_0{Episode.Number - 1}");

    /// <summary>"Level" and the index; the tutorial, whose index is 0, goes by its own name rather than a level 0.</summary>
    public string MissionLevelTranslated => IsTutorial ? Loc.Get(TutorialKey) : Loc.Get(LK.MAIN_LEVEL, levelIndex);

    /// <summary>The campaign's first level, which teaches the moves.</summary>
    public bool IsTutorial => this is { missionType: MissionType.Regular, levelIndex: 0 };

    bool IsFirstGoalReached => currentProgress >= GetGoal(0);
    bool IsRunPaused => model.Exists() && model.gameController.isGamePaused;

    public string GetGoalText(int i) => GetGoal(i).ToString();

    public int GetProgressLeft() => GetGoal(IsFirstGoalReached ? LastGoal : 0) - currentProgress;

    protected string GetEncoreDescriptionForNormalMission(LK aKey)
    {
        if (missionType != MissionType.Vip) return ProgressText(Loc.Get(aKey, GetProgressLeft()));
        string task = IsRunPaused ? Loc.Get(aKey, GetGoal(LastGoal) - currentProgress) : Description ?? "";
        // A crown mission is played once the stars are won, and pays its chest: "to win all three stars" told a player who had
        // them that they were still to be won.
        return JoinEncore(task, Loc.Get(CrownSuffixKey));
    }

    const string CrownSuffixKey = "MISSION_DESCR_TO_WIN_CROWN_ENCORE";

    /// <summary>The mission as the opening hint puts it: a crown mission says what it is and what it pays.</summary>
    public string? OpeningHint => missionType == MissionType.Vip && Description is { } task
        ? Loc.Get(LK.FULL_MISSION_ENCORE, Loc.Get("CROWN_MISSION_OPENING"), " ", JoinEncore(task, Loc.Get(CrownSuffixKey)))
        : Description;

    /// <summary>What the task earns: passing the level until the first goal is reached, the remaining stars after it.</summary>
    public string GetSufix() =>
        Loc.Get(IsFirstGoalReached ? LK.MISSION_DESCR_TO_WIN_STARS_ENCORE : LK.MISSION_DESCR_TO_PASS_LEVEL_ENCORE);

    /// <summary>A task followed by what it earns, under a word that the level is passed once it is.</summary>
    protected string ProgressText(string task)
    {
        string encore = JoinEncore(task, GetSufix());
        return IsFirstGoalReached ? $"{Loc.Get(LK.GAME_LEVEL_PASSED)}\n{encore}" : encore;
    }

    string JoinEncore(string task, string suffix)
    {
        bool isReviveOffered = model.Exists() && model.hasTriggeredRevivePopup && !model.levelEnded && !IsRunPaused;
        return Loc.Get(LK.FULL_MISSION_ENCORE, task, isReviveOffered ? "\n" : " ", suffix);
    }
}
