using System.CommandLine;

namespace CorvelleRun.Lab;

/// <summary>The monkey's two errands. A seed decides where it begins and all that it does, so a failure can be replayed.</summary>
public static class MonkeyTrials
{
    const int CampaignLevels = 91, FirstEpisodeLevels = 11, EpisodeLevels = 10, BossEvery = 5;
    const float LongestVisit = 90;

    /// <summary>Roams the whole game, as a new player or one who is well off or hard up somewhere in the campaign.</summary>
    public static Monkey Roam(int seed, float minutes)
    {
        using var game = Play.Boot(StartFor(seed, seed % 5 == 0 ? 0 : AnyLevel(new RandomSource(seed))));
        var monkey = new Monkey(game, seed);
        monkey.Roam(minutes * 60);
        return monkey;
    }

    /// <summary>Plays the level that the seed stands for, until it leaves it or has been there long enough.</summary>
    public static Monkey VisitLevel(int seed)
    {
        int level = seed % CampaignLevels;
        using var game = Play.Boot(StartFor(seed, level));
        if (level > 0) game.OpenLevel(level);
        var monkey = new Monkey(game.WaitForScene(SceneIndex.Level), seed) { Restarts = false };
        monkey.Roam(LongestVisit, until: () => Scenes.Active.Index != SceneIndex.Level);
        return monkey;
    }

    internal static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many seeds.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time, for each seed.", DefaultValueFactory = _ => 10 };
        var levels = new Option<bool>("--levels") { Description = "Plays one level a seed instead of roaming." };
        var command = new Command("monkey", "Gives the game random input, and fails on an exception, a dead end or a wrong balance.")
        {
            seed, count, minutes, levels,
        };
        command.SetAction(line => Trials.Report(Enumerable.Range(line.GetValue(seed), line.GetValue(count)), number => $"seed {number}", number =>
        {
            var monkey = line.GetValue(levels) ? VisitLevel(number) : Roam(number, line.GetValue(minutes));
            return (true, $"{monkey.Seconds:F0} s, {monkey.Clicked.Count} different controls, on {string.Join(' ', monkey.Visited.Order())}");
        }));
        return command;
    }

    // A third of the players stand before a boss, as the map leads them to the next level.
    static int AnyLevel(RandomSource random)
    {
        int level = random.Range(1, CampaignLevels + 1);
        return random.Chance(1 / 3f) ? Math.Max(BossEvery, level / BossEvery * BossEvery) : level;
    }

    static Setup StartFor(int seed, int level)
    {
        var random = new RandomSource(~seed);
        var setup = level == 0 ? new Setup()
            : Saves.AtLevel(level, stars: random.Pick([2, 3, 3])).WithCoins(random.Pick([0, 700, 50_000])).WithGems(random.Pick([0, 25, 900]));
        // A full sticker page opens its episode's endless level.
        int episodes = level < FirstEpisodeLevels ? 1 : 2 + (level - FirstEpisodeLevels) / EpisodeLevels;
        if (level > 0 && random.Chance(0.5f)) setup = setup.WithStickerPage(random.Range(1, episodes + 1));
        return setup.In(random.Pick(["en-GB", "fr-FR", "de-DE"])) with { Seed = seed, Now = setup.Now.AddDays(random.Range(0, 7)) };
    }
}
