/*
 * Works out running speeds and the difficulty factor for the current level, and nudges the stored
 * player skill. The getters read the level and the difficulty settings afresh at each call, so a
 * result holds only until the level changes. Both skill steps go through ChangeSkill, which
 * changes the record in memory and keeps the factor in its band.
 */
namespace CorvelleRun.Game;

public sealed partial class SaveData
{
    const float EndlessStartSpeed = 50;
    const float TutorialEndSpeed = 72;
    const float EasedEndSpeed = 76;
    const int LastGentleLevel = 4;
    const float GentleLevelsPerFactor = 310;
    const float SkillStep = 0.01f;

    static MissionHandler Level => PersistentData.CurrentLevel;
    static RunningDifficulty Difficulty => PersistentData.Instance.runningDifficulty;

    public float GetStartSpeed() => Level.missionType == MissionType.Infinite ? EndlessStartSpeed : Difficulty.StartSpeed;

    public float GetEndSpeed() => (Level.missionType, Level.levelIndex) switch
    {
        (MissionType.Regular, 0) => TutorialEndSpeed,
        (not MissionType.Morvane, 1 or 6 or 7) => EasedEndSpeed,
        _ => Difficulty.EndSpeed,
    };

    public float GetAccelerationTime() => Difficulty.AccelerationTime;

    public float GetDifficultyFactor()
    {
        if (OperationalManager.Instance.isDebug && Constants.ConstantsResource.useTestSpeed) return Constants.ConstantsResource.testSpeed;
        float top = Difficulty.MaxDifficultyFactor;
        if (Level.missionType is MissionType.Morvane or MissionType.Infinite) return top;
        // Index 4 gives 1 + 4 / 310, about 1.013; from index 5 the linear ramp below takes over,
        // held between 1 and top.
        if (Level.levelIndex <= LastGentleLevel) return 1 + Level.levelIndex / GentleLevelsPerFactor;
        float factor = 1 + (top - 1) * Level.levelIndex / Difficulty.LevelWhereMaxDifficultyFactorBegins;
        return factor < 1 ? 1 : Math.Min(factor, top);
    }

    public void IncreasePlayerSkill() => ChangeSkill(SkillStep);

    public void DecreasePlayerSkill() => ChangeSkill(-SkillStep);

    /// <summary>
    /// With the default offset of 0.05 the factor stays between 0.95 and 1.05, five steps either
    /// way from 1.
    /// </summary>
    void ChangeSkill(float step) =>
        playerSkillFactor = Math.Max(1 - maxPlayerSkillOffset, Math.Min(playerSkillFactor + step, 1 + maxPlayerSkillOffset));
}
