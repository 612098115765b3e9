namespace CorvelleRun.Lab;

/// <summary>
/// The monkey's account of the player's money: every change of every balance, with the cause that the game names for it and the
/// move that brought it about, and the balances as the save record held them at its last write. It finds a purchase charged twice,
/// a reward paid twice or a weekly one paid before its week, a balance below zero, a change that no cause accounts for, and a
/// restart that loses or alters what the game has stored or shown as received.
/// </summary>
sealed class Ledger
{
    // Earned piece by piece as the runner runs, so that one move may bring many.
    static readonly HashSet<string> piecewise = [CurrencyCause.PickedUpCoin, Anl.TransactionReasons.COLLECTED_BF_INLEVEL];

    // Given once a day, however often the game is started in between.
    static readonly HashSet<string> daily = [Anl.TransactionReasons.COLLECT_DAILY_REWARD, Anl.TransactionReasons.VIP_DAILY_REWARD];

    // Given once a week of the member track, each week as one bundle.
    const string Weekly = Anl.TransactionReasons.COLLECT_VIP_WEEKLY_REWARD;

    static readonly Currency[] currencies = Enum.GetValues<Currency>();

    readonly Play game;

    // Those that the save record holds come first, then those made since its last write.
    readonly List<Entry> entries = [];
    readonly Dictionary<Currency, int> balances = [], written = [];
    int writtenCount, move, recordStart;
    SaveData.Economy? followed;

    public Ledger(Play game)
    {
        this.game = game;
        game.EachFrame += Follow;
        game.SaveWritten += OnSaveWritten;
    }

    /// <summary>The first fault found, which the watchdog reports after the move.</summary>
    public string? Problem { get; private set; }

    /// <param name="IsRun">Made while a run was under way, whose earnings the game keeps once its end screen shows.</param>
    sealed record Entry(int Move, Currency Currency, int Delta, CurrencyCause Cause, DateTime Day, bool IsRun)
    {
        public override string ToString() => $"{Delta:+#;-#} {Currency} for {Cause}";
    }

    bool IsRunUnderWay => Scenes.Active.Index == SceneIndex.Level && GameController.Instance?.model.levelEnded != true;

    /// <summary>From here on, the changes belong to a new move: one click, or a burst of clicks on one control, is one purchase.</summary>
    public void BeginMove() => move++;

    /// <summary>Each balance must be what its causes add up to.</summary>
    public void Inspect()
    {
        Follow();
        if (followed is null) return;
        foreach (var currency in currencies)
        {
            int balance = followed.Get(currency);
            Demand(balance == balances[currency],
                $"{currency} stands at {balance}, but its causes add up to {balances[currency]}: a change named no cause.");
            Demand(balance >= 0, $"The balance of {currency} is below zero.");
        }
    }

    /// <summary>
    /// Before a restart: what the game has shown as received must be stored. Only a run that has not ended may take its earnings
    /// with it. After the restart, the loaded balances are checked against the last write.
    /// </summary>
    public void BeforeRestart()
    {
        Follow();
        var unsaved = entries.Skip(writtenCount).ToList();
        var lost = IsRunUnderWay ? unsaved.Where(entry => !entry.IsRun) : unsaved;
        Demand(!lost.Any(), $"A restart loses what the game had shown as received but not stored: {string.Join(", ", lost)}.");
        entries.RemoveRange(writtenCount, entries.Count - writtenCount);
        recordStart = Math.Min(recordStart, entries.Count);
        followed?.onCurrencyChanged -= OnChanged;
        followed = null;
    }

    /// <summary>Starts following the current save record once the menus or a level can change it, and again when it is replaced.</summary>
    void Follow()
    {
        if (Scenes.Active.Index < SceneIndex.MainMenu || !SaveManager.InstanceExists || SaveManager.Data.economy == followed) return;
        bool isReplaced = followed is not null;
        followed?.onCurrencyChanged -= OnChanged;
        followed = SaveManager.Data.economy;
        if (isReplaced) recordStart = entries.Count;
        followed.onCurrencyChanged += OnChanged;
        foreach (var currency in currencies)
        {
            int balance = followed.Get(currency);
            if (isReplaced) Record(currency, balance, new("replacedRecord", ""));
            else if (written.TryGetValue(currency, out int stored))
                Demand(balance == stored, $"A restart turned the {stored} {currency} of the last write into {balance}.");
            balances[currency] = balance;
        }
    }

    void OnChanged(Currency currency, int balance, CurrencyCause cause) => Record(currency, balance, cause);

    void Record(Currency currency, int balance, CurrencyCause cause)
    {
        int delta = balance - balances[currency];
        balances[currency] = balance;
        if (delta == 0) return;
        var entry = new Entry(move, currency, delta, cause, TimeKeeper.GetLegitServerNowTime().Date, IsRunUnderWay);
        Demand(balance >= 0, $"{entry} took it to {balance}.");
        bool IsTwin(Entry other) => other.Currency == currency && other.Cause == cause;
        if (!piecewise.Contains(cause.Reason) && entries.FindLast(other => other.Move == move && IsTwin(other)) is { } first)
            Demand(false, $"One move changed {currency} twice for {cause}: {first.Delta:+#;-#}, then {delta:+#;-#}.");
        bool IsSameDay(Entry other) => other.Currency == currency && other.Cause.Reason == cause.Reason && other.Day == entry.Day;
        if (daily.Contains(cause.Reason) && entries.Find(IsSameDay) is { } earlier)
            Demand(false, $"{cause.Reason} paid {currency} twice on {entry.Day:yyyy-MM-dd}: for {earlier.Cause.Detail}, then {cause.Detail}.");
        entries.Add(entry);
        if (cause.Reason == Weekly && VipManager.HasStarted)
        {
            int paid = entries.Skip(recordStart).Where(other => other.Cause.Reason == Weekly).Select(other => other.Move).Distinct().Count();
            int weeks = VipManager.GetCurrentSubscriptionWeek() + 1;
            Demand(paid <= weeks, $"The member track paid {paid} weekly rewards in its first {weeks} weeks, the last {cause.Detail}.");
        }
    }

    void OnSaveWritten()
    {
        Follow();
        if (followed is null) return;
        writtenCount = entries.Count;
        foreach (var currency in currencies) written[currency] = balances[currency];
    }

    void Demand(bool condition, string problem)
    {
        if (!condition) Problem ??= problem;
    }
}
