namespace CorvelleRun.Services;

public sealed record ScoreEntry(long Score, DateTimeOffset Time);

/// <summary>The player as the game services know them: achievements, best scores and the rating they gave.</summary>
public sealed class LocalProfile
{
    public const string FileName = "profile.json";
    public const int ScoresKept = 10;

    readonly KeptFile<Stored> file;
    readonly ITrustedClock clock;

    internal LocalProfile(Disk disk, ITrustedClock clock)
    {
        this.clock = clock;
        file = new(disk, FileName, stored => stored.scores.Values.All(board => board?.All(entry => entry is not null) == true));
    }

    /// <summary>From 1 to 5, or 0 while the player has given none.</summary>
    public int Rating
    {
        get => file.Value.rating;
        set
        {
            file.Value.rating = value;
            file.Changed();
        }
    }

    public double PercentOf(string achievementId) => file.Value.achievements.GetValueOrDefault(achievementId);

    /// <summary>The best first.</summary>
    public IReadOnlyList<ScoreEntry> ScoresOn(string leaderboardId) => file.Value.scores.GetValueOrDefault(leaderboardId) ?? [];

    /// <summary>Progress never falls.</summary>
    internal void RecordProgress(string achievementId, double percent)
    {
        if (!(percent > PercentOf(achievementId))) return;
        file.Value.achievements[achievementId] = Math.Min(percent, 100);
        file.Changed();
    }

    internal void RecordScore(string leaderboardId, long score)
    {
        var scores = ScoresOn(leaderboardId);
        // One run can report its score more than once.
        if (score <= 0 || scores.Any(entry => entry.Score == score)) return;
        file.Value.scores[leaderboardId] = [.. scores.Append(new(score, clock.UtcNow)).OrderByDescending(entry => entry.Score)
            .Take(ScoresKept)];
        file.Changed();
    }

    sealed class Stored
    {
        public Dictionary<string, double> achievements = [];
        public Dictionary<string, List<ScoreEntry>> scores = [];
        public int rating;
    }
}
