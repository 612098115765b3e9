/*
 * Small, independent components of the map screen: the notice at the last level, the highscore
 * label, the daily free coins and the holiday pictures. They share no state with one another; each
 * takes what it needs from the save data, the server's time or its theme data when it is created
 * or enabled.
 */
namespace CorvelleRun.Game;

/// <summary>Tells a player who has reached the last level, once, that more is to come.</summary>
public sealed class PanelComingSoon : Component
{
    [Wired] public Node comingSoonPopUp = null!;
    [Wired] public MainMenuController controller = null!;

    public void SendToInfiniteLevel()
    {
        controller.GoToFirstInfiniteLevel();
        comingSoonPopUp.Active = false;
    }

    protected override void OnEnabled()
    {
        var save = SaveManager.Data;
        // Levels are counted from zero, across the episodes: three episodes of 10 levels make 29
        // the last.
        int lastLevel = LevelManager.Instance.episodes.Sum(episode => episode.levels.Length) - 1;
        if (!save.wasShownComingSoonPopup && save.lastUnlockedLevel >= lastLevel)
            save.wasShownComingSoonPopup = comingSoonPopUp.Active = true;
    }
}

/// <summary>
/// Reads the score when enabled, so a record set while the label is showing appears at the next
/// enabling.
/// </summary>
public sealed class HighscoreUpdater : Component
{
    [Wired] public Label text = null!;

    protected override void OnEnabled() => text.Text = $"{SaveManager.Data.highestScoreReached}";
}

/// <summary>A handful of coins, free once a day.</summary>
public sealed class FreeZqsButton : Component
{
    static readonly TimeSpan Wait = TimeSpan.FromDays(1);

    public int rewardAmount = 100;
    [Wired] public Label buttonText = null!;
    [Wired] public Button button = null!, bgAreaButton = null!;

    public static bool IsDue => Left <= TimeSpan.Zero;

    static TimeSpan Left => SaveManager.Data.collectedFreeZqsTime == default
        ? TimeSpan.Zero : TimeKeeper.Until(SaveManager.Data.collectedFreeZqsTime + Wait, Wait);

    public void OnClick()
    {
        // Checked again here because the button's state is refreshed only by Init, on enabling and
        // after a payment.
        if (!IsDue) return;
        SaveManager.Data.economy.Add(Currency.Corvelles, rewardAmount, new(CurrencyCause.CollectedFreeCoins, ""));
        SaveManager.Data.collectedFreeZqsTime = TimeKeeper.GetLegitServerNowTime();
        SaveManager.Instance.SaveLocally(false);
        Init();
    }

    protected override void OnEnabled() => Init();

    void Init()
    {
        button.Interactable = bgAreaButton.Interactable = IsDue;
        // Rounded up, so the last part of an hour reads as 1 and not 0. Collected at 10:00, the
        // coins show 19 hours at 15:30, when 18.5 are left.
        buttonText.Text = IsDue ? Loc.Get(LK.FREE) : Utils.GetLocalizedHours((int)Math.Ceiling(Left.TotalHours));
    }
}

/// <summary>Switches the scene's pictures between their everyday and holiday versions, which it tells apart by name.</summary>
public sealed class MenuThemeDecorationRemover : Component
{
    public ThemedDecorationsData? themeData;

    protected override void OnCreated()
    {
        if (themeData is not { } theme) return;
        var now = TimeKeeper.GetLegitServerNowTime();
        bool isHoliday = Utils.ParseDateTime(theme.GetEventStartDate) <= now && now <= Utils.ParseDateTime(theme.GetEventEndDate);
        // A holiday uses either the generic pictures or its own. The generic ones replace the
        // everyday pictures, while a holiday's own appear alongside them.
        bool isGenericHoliday = isHoliday && !theme.UseHolidaySpecificTheme;
        // Inactive pictures are included because a holiday's own may start out inactive. The name
        // checks run in order, so for a picture that matches several, the last match decides
        // whether it is enabled.
        foreach (var image in Scenes.FindAll<Image>(includeInactive: true))
        {
            if (image.Sprite is not { } sprite) continue;
            if (IsNamed(theme.GetHolidayGenericThemeName)) image.Enabled = isGenericHoliday;
            if (theme.GetHolidaySpecificThemeNames.Any(IsNamed))
            {
                image.Enabled = isHoliday && !isGenericHoliday;
                image.Node.Active = true;
            }
            if (IsNamed(theme.GetDefaultThemeName)) image.Enabled = !isGenericHoliday;

            bool IsNamed(string part) => part != "" && (sprite.Name.Contains(part) || image.Node.Name.Contains(part));
        }
    }
}
