/*
 * Turns distance and coins into a score. OnStart fixes the multiplier and the high score to beat,
 * coin pickups add to the count, and CurrentScore is worked out afresh from both on each read. A
 * routine started on enabling polls it every RefreshSeconds, writes the label and notes when the
 * high score is reached.
 */
namespace CorvelleRun.Game;

/// <summary>Counts the run's coins, works out its score and keeps the labels of both up to date.</summary>
public sealed class ScoreUpdater : Component
{
    const float RefreshSeconds = 0.1f;

    [Wired] public Label labelCorvelles = null!;
    [Wired] public Label labelScore = null!;
    [Wired] public Label labelScoreMultiplier = null!;
    [Wired] public Label labelHighScore = null!;
    [Wired] public Node higscoreHolder = null!;
    [Wired] public Controller controller = null!;

    float multiplier;
    int currentHighScore;
    bool isInfiniteLevel;
    Routine? scoreLoop;

    public int CollectedCorvelles { get; private set; }

    public bool highscorepassed { get; set; }

    /// <summary>
    /// With a multiplier of 2, a distance of 300 and 50 coins, this gives 2 * 350 = 700. A negative
    /// result becomes 0.
    /// </summary>
    public int CurrentScore => Math.Max(0, Maths.RoundToInt(multiplier * (controller.TotalRanDistance() + CollectedCorvelles)));

    /// <summary>Counts a coin at the worth that the run model has paid for it.</summary>
    public void OnCoinPickup(int coinsIncrementValue)
    {
        CollectedCorvelles += coinsIncrementValue;
        UpdateEconomy();
    }

    protected override void OnStart()
    {
        var level = PersistentData.CurrentLevel;
        if (level.missionType == MissionType.Morvane) Node.Require<Canvas>().Enabled = false;

        multiplier = SaveManager.Data.GetMultiplier();
        if (level is InfiniteLevel endless)
        {
            multiplier *= endless.scoreMultiplier;
            higscoreHolder.Active = isInfiniteLevel = true;
        }
        UpdateEconomy();
        currentHighScore = SaveManager.Data.highestScoreReached;
        // Only the label is rounded: 2.6 shows as x3, yet 100 points of distance and coins still
        // score 260.
        labelScoreMultiplier.Text = $"x{Maths.RoundToInt(multiplier)}";
        labelHighScore.SetNumber(currentHighScore);
        highscorepassed = false;
    }

    protected override void OnEnabled()
    {
        // Enabling again must not leave two loops running.
        scoreLoop?.Stop();
        scoreLoop = StartRoutine(ScoreLoop());
    }

    void UpdateEconomy() => labelCorvelles.SetNumber(CollectedCorvelles);

    IEnumerator<Wait> ScoreLoop()
    {
        while (true)
        {
            int score = CurrentScore;
            labelScore.SetNumber(score);
            // Equalling the record counts as passing it. The flag then stays set, as the loop
            // never clears it.
            if (score >= currentHighScore)
            {
                highscorepassed = true;
                if (isInfiniteLevel) labelHighScore.SetNumber(score);
            }
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
