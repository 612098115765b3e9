namespace CorvelleRun.Game;

// The villain mode runs from Friday to Sunday and cools down from Monday to Thursday.
public sealed partial class MainMenuModel
{
    const int CooldownDays = 4, EventDays = 3;

    public static bool IsMorvaneEventOver => TimeKeeper.GetLegitServerNowTime() > SaveManager.Data.zvEventEndDate;

    public static string TimeUntilNextMorvaneEvent => TimeUntil(SaveManager.Data.zvEventCooldownEndDate, TimeSpan.FromDays(CooldownDays));

    /// <summary>The time left of the weekend, or of what it grants, until a date no further than the weekend's end.</summary>
    public static string TimeUntil(DateTime date) => TimeUntil(date, TimeSpan.FromDays(EventDays));

    static string TimeUntil(DateTime date, TimeSpan fullLength) => Utils.GetTimeReimaingLocalizedString(TimeKeeper.Until(date, fullLength));

    /// <summary>
    /// The days of the running weekend, or of the next one, from its Friday, and today by the trusted clock. The event ends on
    /// Sunday night; its cooldown ends on the Thursday night before the next one.
    /// </summary>
    public static (DateTime[] Days, DateTime Today) GetMorvaneWeekend(bool isNextWeekend)
    {
        var save = SaveManager.Data;
        var friday = isNextWeekend ? save.zvEventCooldownEndDate.Date.AddDays(1) : save.zvEventEndDate.Date.AddDays(1 - EventDays);
        return ([.. Enumerable.Range(0, EventDays).Select(day => friday.AddDays(day))], TimeKeeper.GetLegitServerNowTime().Date);
    }

    /// <summary>How many of the villain event's difficulties this weekend's record has won: all of them once the hardest is.</summary>
    public static int MorvaneDifficultiesWon =>
        SaveManager.Data.morvaneModeCompletedOnHard ? MorvaneModeSelectionPanel.Hard + 1
            : Math.Min(SaveManager.Data.morvaneCurrentDifficulty, MorvaneModeSelectionPanel.Hard + 1);

    static void UpdateMorvaneModeEventStatus()
    {
        var save = SaveManager.Data;
        var now = TimeKeeper.GetLegitServerNowTime();
        int daysSinceSunday = (int)now.DayOfWeek;
        var sunday = now.Date.AddDays(daysSinceSunday > CooldownDays ? 7 - daysSinceSunday : -daysSinceSunday);
        var end = sunday.AddDays(1).AddSeconds(-1);

        if (now < end && now > save.zvEventCooldownEndDate) ResetMorvaneEvent(save);
        save.zvEventEndDate = end;
        save.zvEventCooldownEndDate = end.AddDays(CooldownDays);
        if (end < now) CoolMorvaneEventDown(save, now);
        SaveManager.Instance.SaveLocally(false);
    }

    static void ResetMorvaneEvent(SaveData save)
    {
        save.morvaneModePopupAutoShown = false;
        save.morvaneCurrentDifficulty = 0;
        save.morvaneModeCompletedOnHard = false;
        for (int difficulty = 0; difficulty <= MorvanePanelRewardItem.RepeatableDifficulty; difficulty++)
        {
            save.morvaneModeNonVipRewardPerDiffCollected.Set($"{difficulty}", false);
            save.morvaneModeVipRewardPerDiffCollected.Set($"{difficulty}", false);
        }
    }

    static void CoolMorvaneEventDown(SaveData save, DateTime now)
    {
        if (!save.morvaneModeAnouncmentAutoShown && now > save.zvEventCooldownEndDate.AddDays(-1))
        {
            save.morvaneModePopupAutoShown = false;
            save.morvaneModeAnouncmentAutoShown = true;
        }
        if (save.GetFreeRunsForCharacter(MissionHandler.Characters.Morvane) > 0)
            save.ResetFreeRunsForCharacter(MissionHandler.Characters.Morvane);
    }
}
