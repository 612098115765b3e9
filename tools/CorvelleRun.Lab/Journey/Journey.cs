namespace CorvelleRun.Lab;

/// <summary>One level as the journey played it: the try that won it, with the balances after it.</summary>
/// <param name="Why">"next" for a level on the way, "stars" for a replay that a star gate asked for.</param>
/// <param name="Earned">All the coins had since the boot, those spent included.</param>
public sealed record Leg(int Index, string Why, int Tries, RunResult Result, int Coins, int Butterflies, int Earned)
{
    public override string ToString() =>
        $"level {Index,2}  {Why,-5}  stars {Result.Stars}  tries {Tries}  seconds {Result.Seconds,5:F1}  "
        + $"coins {Coins,5}  butterflies {Butterflies,3}  earned {Earned,6}";
}

/// <summary>
/// A newcomer's way through the campaign, from an empty data folder to the last boss, by clicks, keys and the autopilot alone: the
/// tutorial, then each pin of the map in turn, a chest whenever one waits, an upgrade whenever one is affordable, and replays for
/// stars wherever a gate asks for more.
/// </summary>
public sealed partial class Journey
{
    /// <summary>The tries at a level before the journey counts it as one that cannot be won.</summary>
    public const int MostTries = 4;

    public const int LastBoss = 90;

    readonly Play game;
    long frames;
    int lastWon = -1;

    public Journey(Play game)
    {
        this.game = game;
        game.EachFrame += () => frames++;
    }

    /// <summary>Called with each level once it is over.</summary>
    public Action<Leg>? Played { get; init; }

    public List<Leg> Legs { get; } = [];
    public List<string> Upgrades { get; } = [];

    /// <summary>The coins paid for upgrades.</summary>
    public int Spent { get; private set; }
    public int ChestsOpened { get; private set; }
    public int GatesPassed { get; private set; }

    /// <summary>The highest level won so far; -1 before the tutorial. A journey can begin from a save further on.</summary>
    public int LastWon { get => lastWon; init => lastWon = value; }

    /// <summary>Game time since the boot, menus and all.</summary>
    public float Seconds => frames / (float)Time.FramesPerSecond;

    /// <summary>Plays the tutorial, which a new player is taken into at once, and comes back to the map.</summary>
    public Journey PlayTutorial()
    {
        Finish(0, "next", 1, game.WaitForRunStart().PlayLevel());
        return this;
    }

    /// <summary>Goes on over the map, level by level, until this one is won.</summary>
    public Journey PlayUntil(int last = LastBoss)
    {
        while (LastWon < last)
        {
            Tidy();
            PlayNext();
        }
        return this;
    }

    /// <summary>Plays the next pin; at a gate that wants more stars, the level that the gate offers instead.</summary>
    void PlayNext()
    {
        int next = LastWon + 1;
        if (!game.CanClick("Play_Tutorial")) game.ClickPin(next);
        game.WaitUntil(() => game.CanClick("Details/Play") || game.CanClick("Play_Tutorial") || game.CanClick("More stars"),
            what: $"a way to play level {next}");
        bool isGate = next % 10 == 0;
        if (game.CanClick("More stars"))
        {
            game.Click("More stars").WaitForScene(SceneIndex.Level);
            Finish(game.Level.levelIndex, "stars", 1, game.PlayLevel());
            return;
        }
        if (isGate) GatesPassed++;
        game.ClickPlay();
        Finish(next, "next", 1, game.PlayLevel());
    }

    /// <summary>Takes a played level to its end screen's way out, trying again from there if it was lost.</summary>
    void Finish(int index, string why, int tries, RunResult result)
    {
        while (!(result = AsTheGameSaw(result)).IsWon)
        {
            if (tries >= MostTries) throw game.Stuck($"Level {index} was lost {tries} times: {result}");
            tries++;
            RetryAfterLoss();
            result = game.PlayLevel();
        }
        int coins = game.Balance(Currency.Corvelles);
        var leg = new Leg(index, why, tries, result, coins, game.Balance(Currency.Zeruzavuzur), coins + Spent);
        Legs.Add(leg);
        Played?.Invoke(leg);
        lastWon = Math.Max(LastWon, index);
        LeaveWonLevel();
    }

    /// <summary>The totals: game time, balances, what was bought and opened, and the gates passed.</summary>
    public string Summary(Play played)
    {
        var replays = Legs.Count(leg => leg.Why == "stars");
        return $"""
            played {Legs.Count} levels ({replays} replays for stars, {Legs.Sum(leg => leg.Tries - 1)} retries) in {Seconds / 60:F1} min of game time, last won {LastWon}
            coins {played.Balance(Currency.Corvelles)}  earned {played.Balance(Currency.Corvelles) + Spent}  spent {Spent}  butterflies {played.Balance(Currency.Zeruzavuzur)}  stars {played.Save.GetTotalCollectedStars()}
            chests opened {ChestsOpened}  gates passed {GatesPassed}
            upgrades bought {Upgrades.Count}{string.Concat(Upgrades.Select(upgrade => $"\n  {upgrade}"))}
            """;
    }
}
