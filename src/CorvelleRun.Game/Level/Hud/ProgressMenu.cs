namespace CorvelleRun.Game;

/// <summary>The three-star goal panel of the HUD, the pause, revive and win screens and the level details.</summary>
public sealed class ProgressMenu : Component
{
    const int LastGoal = MissionHandler.LastGoal;

    /// <summary>How often a star that is won swings about its size before it settles.</summary>
    const int PunchSwings = 5;

    /// <summary>Punch a star when its goal is newly reached.</summary>
    public bool animateStars;

    public float punchScaleDuration = 0.5f, punchScaleStarSize = 1.2f;

    [Wired] public GoalStar[] goalStars = [];

    /// <summary>The goal's icon; its parent is the icon's frame.</summary>
    [Wired] public Image imageProgressGoal = null!;

    [Wired] public Slider sliderProgress = null!;
    [Wired] public IconManager iconManager = null!;
    public Label? labelCurrentProgress;
    public HexbindHud? hexbindHud;

    /// <summary>Shown beside the last star of a boss level, whose one goal wins all three stars at once.</summary>
    public Node? allStarsMark;

    MissionHandler? levelSelected;
    bool isBossMIssion;

    public Sprite? currentMissionSprite { get; private set; }

    /// <summary>The level whose goals the panel shows.</summary>
    public MissionHandler? SelectedLevel => levelSelected;

    public void SetSelectedLevel(MissionHandler level) => levelSelected = level;

    public void RefreshMissionIcon(bool initialLevelPinSelected)
    {
        if (levelSelected is null) return;
        currentMissionSprite = iconManager.GetProgressGoalIcon(PersistentData.selectedCharacter, levelSelected, initialLevelPinSelected);
        if (currentMissionSprite is not null) imageProgressGoal.Sprite = currentMissionSprite;
    }

    public void SetupProgressForLevel(MissionHandler aLevel, bool isEndScreen)
    {
        levelSelected = aLevel;
        isBossMIssion = aLevel is BossMission;
        goalStars[LastGoal].chestReward?.Active = false;
        hexbindHud?.InitHud();
        if (aLevel.missionType == MissionType.Infinite || (isBossMIssion && isEndScreen)) return;
        allStarsMark?.Active = isBossMIssion;

        RefreshMissionIcon(false);
        if (aLevel.IsMorvaneStage(MorvaneStages.Throw))
        {
            Node.Active = false;
            return;
        }
        for (int i = 0; i < goalStars.Length; i++)
        {
            goalStars[i].labelGoal.Text = aLevel.GetGoalText(i);
            if (i < FirstStarOf(aLevel)) goalStars[i].Hide();
            else goalStars[i].ShowGoal(aLevel.missionType is not (MissionType.Vip or MissionType.Morvane));
        }
        if (aLevel.missionType == MissionType.Vip) goalStars[LastGoal].chestReward?.Active = true;
        if (aLevel.missionType == MissionType.Morvane) goalStars[LastGoal].ShowStageIcon(aLevel.levelIndex);
    }

    public void UpdateCurrentMissionProgress()
    {
        var level = PersistentData.CurrentLevel;
        if (levelSelected?.IsMorvaneStage(MorvaneStages.Throw) == true) return;
        sliderProgress.Value = level.CurrentProgressNormalized;
        bool countsDown = level is Survive or BossMission { stageType: BossStageType.First } or { missionType: MissionType.Morvane };
        labelCurrentProgress?.SetNumber(countsDown ? level.goals[LastGoal] - level.currentProgress : level.currentProgress);

        for (int i = FirstStarOf(level); i < goalStars.Length; i++)
        {
            var star = goalStars[i];
            bool isReached = level.IsGoalComplete(i);
            if (animateStars && isReached && !star.starComplete.Active && star.effetc.Exists()) Punch(star, star.effetc);
            if (level is CollectButterflies stage) ShowCaught(star, stage);
            star.starComplete.Active = isReached;
        }
    }

    /// <summary>Shows stars that were earned before.</summary>
    public void UpdateProgress(int aStars)
    {
        for (int i = 0; i < goalStars.Length; i++) goalStars[i].starComplete.Active = i < aStars;
        sliderProgress.Value = (float)aStars / goalStars.Length;
    }

    public void SetupVipMissionPassed()
    {
        foreach (var star in goalStars) star.Hide();
        goalStars[LastGoal].chestReward?.Active = true;
        levelSelected = PersistentData.CurrentLevel;
        RefreshMissionIcon(false);
        SetupMorvaneStagePassed();
    }

    public void SetupVipDescription() => goalStars[LastGoal].crownIcon?.Active = true;

    public void SetupMorvaneStagePassed() => imageProgressGoal.Node.Parent?.Active = true;

    /// <summary>Boss, member and villain-mode levels are all or nothing, and show their last goal alone.</summary>
    static int FirstStarOf(MissionHandler level) =>
        level is BossMission or { missionType: MissionType.Vip or MissionType.Morvane } ? LastGoal : 0;

    /// <summary>The butterflies caught, out of those the stage needs.</summary>
    static void ShowCaught(GoalStar star, CollectButterflies stage) =>
        star.MorvaneModeSecondaryGoalText?.Text = $"{stage.currentSecondaryProgress}/{stage.secondaryGoals[^1]}";

    void Punch(GoalStar star, Node effect) =>
        star.starToPunch.PunchScale(new(punchScaleStarSize), punchScaleDuration, PunchSwings).InRealTime().Then(() => effect.Destroy());

    public sealed class GoalStar
    {
        [Wired] public Image defaultStarImage = null!;
        [Wired] public Node starComplete = null!, starToPunch = null!;
        [Wired] public Label labelGoal = null!;

        /// <summary>Celebrates the star once, and is then destroyed.</summary>
        public Node? effetc;

        public Node? chestReward, crownIcon;

        /// <summary>Has a child for each stage of the villain mode.</summary>
        public Node? MorvaneModeIconObject;

        public Label? MorvaneModeSecondaryGoalText;

        public void ShowGoal(bool show) => defaultStarImage.Enabled = labelGoal.Enabled = show;

        public void Hide()
        {
            ShowGoal(false);
            starComplete.Active = false;
        }

        public void ShowStageIcon(int stage)
        {
            MorvaneModeIconObject?.Active = true;
            MorvaneModeIconObject?.Children[stage].Active = true;
            if (stage == MorvaneStages.Butterflies) MorvaneModeSecondaryGoalText?.Node.Parent?.Active = true;
        }
    }
}
