using CorvelleRun.Services;

namespace CorvelleRun.Content;

/// <summary>Shows how far the local profile has come with one achievement.</summary>
public sealed class AchievementRow : Component
{
    [Wired] public AchievementData achievement = null!;
    [Wired] public Label goal = null!;
    [Wired] public Image bar = null!;
    [Wired] public Label count = null!;
    [Wired] public Node whenEarned = null!;

    /// <summary>The key of the text that says what to do; it takes the target as its value.</summary>
    public string goalKey = "";

    protected override void OnEnabled()
    {
        double share = Math.Clamp(Device.Service<LocalProfile>().PercentOf(achievement.ID) / 100, 0, 1);
        goal.Text = Loc.Get(goalKey, achievement.ProgressTarget);
        bar.FillAmount = (float)share;
        count.Text = $"{Math.Round(share * achievement.ProgressTarget)} / {achievement.ProgressTarget}";
        whenEarned.Active = share >= 1;
    }
}

/// <summary>Shows one place of the local leaderboard, or a dash while nobody holds it.</summary>
public sealed class LeaderboardRow : Component
{
    [Wired] public Label score = null!;
    [Wired] public Label date = null!;

    /// <summary>Counted from 0.</summary>
    public int place;

    protected override void OnEnabled()
    {
        var entry = Device.Service<LocalProfile>().ScoresOn(Platform.Settings.leaderboardId).ElementAtOrDefault(place);
        var culture = Device.Info.Culture;
        score.Text = entry?.Score.ToString("N0", culture) ?? "–";
        date.Text = entry is null ? "" : TimeZoneInfo.ConvertTime(entry.Time, Device.Info.Clock.LocalTimeZone).ToString("d", culture);
    }
}

/// <summary>Asks for one to five stars, and keeps the answer in the local profile.</summary>
public sealed class ReviewCard : PlatformCard
{
    [Wired] public Node[] litStars = [];
    [Wired] public Node beforeAnswer = null!;
    [Wired] public Node afterAnswer = null!;

    public void Give(int stars)
    {
        Device.Service<LocalProfile>().Rating = stars;
        for (int i = 0; i < litStars.Length; i++) litStars[i].Active = i < stars;
        beforeAnswer.Active = false;
        afterAnswer.Active = true;
    }
}
