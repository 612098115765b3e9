namespace CorvelleRun.Lab;

/// <summary>
/// A seeded player with no sense and no patience: it clicks, swipes, presses keys, looks away, restarts and moves the clock. After
/// each move its <see cref="Watchdog"/> looks for what must never happen.
/// </summary>
public sealed class Monkey
{
    const int RememberedMoves = 25;

    static readonly Key[] arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    readonly Play game;
    readonly RandomSource random;
    readonly Watchdog watchdog;
    readonly Queue<string> lastMoves = new();
    long frames;

    /// <summary>One kind of move, and how often it is made in a level and elsewhere. It returns what it did.</summary>
    sealed record Move(int InLevel, int Elsewhere, Func<string> Make);

    public Monkey(Play game, int seed)
    {
        (this.game, random, watchdog) = (game, new(seed), new(game));
        game.EachFrame += () => frames++;
    }

    /// <summary>Whether it also closes the game, lets hours or days go by and puts the machine's clock back.</summary>
    public bool Restarts { get; init; } = true;

    public float Seconds => frames / (float)Time.FramesPerSecond;

    /// <summary>The controls that it has clicked, by name: a measure of how far it has come.</summary>
    public HashSet<string> Clicked { get; } = [];

    /// <summary>The screens and kinds of level that it has been on, such as "Shop" or "Boss".</summary>
    public HashSet<string> Visited { get; } = [];

    public void Roam(float seconds, Func<bool>? until = null)
    {
        Move[] moves =
        [
            new(30, 300, ClickAControl),
            new(20, 30, () => Did("click anywhere", game.ClickAt(AnyPoint()))),
            new(0, 60, ClickAPin),
            new(300, 10, () => Press(random.Pick(arrows))),
            new(40, 10, () => Did("swipe", game.Swipe(random.Pick(arrows)))),
            new(10, 30, () => Did("drag", game.Drag(AnyPoint(), AnyPoint(), random.Range(2, 20)))),
            new(0, 30, () => Did("wheel", game.TurnWheel(random.Range(-6, 7), AnyPoint()))),
            new(8, 20, () => Press(Key.Escape)),
            new(8, 8, () => Press(random.Pick(Enum.GetValues<Key>()))),
            new(8, 8, () => Did("look away", game.LoseFocus().Wait(random.Range(0f, 3)).RegainFocus())),
            new(20, 20, () => Did("wait", game.Wait(random.Range(0.5f, 6)))),
            new(12, 0, () => Did("play well", game.AutopilotOn().Wait(random.Range(3f, 45)).AutopilotOff())),
            new(Restarts ? 1 : 0, Restarts ? 4 : 0, Restart),
            new(Restarts ? 1 : 0, Restarts ? 4 : 0, () => Did("move the clock", game.MoveClock(AnySpan()))),
        ];
        for (float end = Seconds + seconds; Seconds < end && until?.Invoke() != true;)
        {
            try
            {
                watchdog.BeginMove();
                Remember(game.World.WantsToQuit ? Restart() : Choose(moves).Make());
                game.WaitFrames(random.Range(0, 30));
                watchdog.Inspect(Seconds);
                if (Place() is { } place) Visited.Add(place);
            }
            catch (Exception exception) when (exception is ScriptFaultException or ScenarioException)
            {
                string story = $"{exception.Message}\n  after {Seconds:F0} s and: {string.Join(", ", lastMoves)}";
                throw new ScriptFaultException(story, exception.InnerException);
            }
        }
    }

    Move Choose(Move[] moves)
    {
        bool isRunning = watchdog.IsRunOnScreen;
        int Weight(Move move) => isRunning ? move.InLevel : move.Elsewhere;
        int roll = random.Range(0, moves.Sum(Weight));
        return moves.First(move => (roll -= Weight(move)) < 0);
    }

    string ClickAControl()
    {
        if (game.ReachableControls() is not [_, ..] controls) return "find nothing";
        var control = random.Pick(controls);
        Clicked.Add(control.Name);
        int clicks = random.Chance(0.2f) ? random.Range(2, 4) : 1;
        var point = UiQuery.CentreOf(control);
        for (int i = 0; i < clicks; i++) game.ClickAt(point);
        return $"{clicks}× {control.Name}";
    }

    string ClickAPin()
    {
        var screen = new Rect(0, 0, Device.ScreenWidth, Device.ScreenHeight);
        var points = Scenes.FindAll<Button3D>().Select(button => button.Node.Get<Collider>()).OfType<Collider>()
            .Select(collider => Camera.Main?.WorldToScreen(collider.Bounds.Center).AsVector2() ?? -Vector2.One).Where(screen.Contains).ToList();
        return points.Count == 0 ? "find no pin" : Did("click a pin", game.ClickAt(random.Pick(points)));
    }

    string Press(Key key) => Did($"{key}", game.Press(key));

    string Restart()
    {
        if (random.Chance(0.2f))
        {
            var back = TimeSpan.FromHours(random.Pick([3, 25, 24 * 8]));
            watchdog.AcrossRestart(() => game.Restart(whileClosed: () => game.Clock.SetWallClock(game.Clock.GetUtcNow() - back)));
            return $"restart with the clock {back.TotalHours} h back";
        }
        watchdog.AcrossRestart(() => game.Restart(random.Chance(0.5f) ? AnySpan() : TimeSpan.Zero));
        return "restart";
    }

    string? Place() => Scenes.Active.Index switch
    {
        SceneIndex.MainMenu => $"{game.TopScreen}",
        SceneIndex.Level when PersistentData.CurrentLevel is BossMission => "Boss",
        SceneIndex.Level => $"{PersistentData.CurrentLevel.missionType}",
        _ => null,
    };

    Vector2 AnyPoint() => game.ScreenCentre * 2 * new Vector2(random.Value, random.Value);

    // Days that pass bring daily rewards, chests, cooldowns and weeks due; a jump to just before midnight lets the game itself run
    // over into the next day.
    TimeSpan AnySpan()
    {
        if (random.Chance(0.2f)) return UntilJustBeforeMidnight(TimeSpan.FromSeconds(random.Range(1, 30)));
        return TimeSpan.FromMinutes(random.Pick([2, 10, 150, 60 * 25, 60 * 24 * 4, 60 * 24 * 9]));
    }

    // Never less than nothing: the machine's time since start-up only runs forwards.
    TimeSpan UntilJustBeforeMidnight(TimeSpan before)
    {
        var now = TimeZoneInfo.ConvertTime(game.Clock.GetUtcNow(), game.Clock.LocalTimeZone);
        var span = now.Date.AddDays(1) - now.DateTime - before;
        return span > TimeSpan.Zero ? span : span + TimeSpan.FromDays(1);
    }

    void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > RememberedMoves) lastMoves.Dequeue();
    }

    static string Did(string move, Play _) => move;
}
