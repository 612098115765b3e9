namespace CorvelleRun.Lab;

/// <summary>Throws when the game has come to a dead end, or its <see cref="Ledger"/> has found a balance wrong.</summary>
sealed class Watchdog(Play game)
{
    // Longer than any film, countdown or tutorial step that random input takes to get through.
    const float LongestStandstill = 120;

    // Long enough for any screen to fade or slide in.
    const float LongestUnseen = 12;

    readonly Ledger ledger = new(game);

    string view = "";
    float runnerZ, viewChangedAt, frozenSeconds, unseenSeconds, inspectedAt;

    /// <summary>A level is showing its HUD, with nothing over it.</summary>
    public bool IsRunOnScreen => IsInLevel && game.CanClick("Pause");

    bool IsInLevel => Scenes.Active.Index == SceneIndex.Level;
    bool IsInMenu => Scenes.Active.Index == SceneIndex.MainMenu;

    /// <summary>Called before each move.</summary>
    public void BeginMove() => ledger.BeginMove();

    public void Inspect(float now)
    {
        ledger.Inspect();
        Require(ledger.Problem is null, ledger.Problem!);
        float elapsed = now - inspectedAt, z = IsInLevel ? MathF.Round(game.Runner.Node.Position.Z) : 0;
        bool hasRun = z != runnerZ;
        (inspectedAt, runnerZ) = (now, z);

        string seen = $"{Scenes.Active.Index} {string.Join(' ', game.ReachableControls().Select(control => control.Name))}";
        if (seen != view || hasRun) (view, viewChangedAt) = (seen, now);
        Require(now - viewChangedAt < LongestStandstill, "No input leads on from here.");

        frozenSeconds = hasRun || !IsInLevel ? 0 : frozenSeconds + (IsRunOnScreen ? elapsed : 0);
        Require(frozenSeconds < LongestStandstill, "The run stands still although it is not paused.");

        if (!IsInLevel && !IsInMenu) return;
        var top = MenuPanelsManager.Instance.GetMenuPanel(game.TopScreen).ScreenObject;
        unseenSeconds = IsInLevel || UiQuery.IsVisible(top) ? 0 : unseenSeconds + elapsed;
        Require(unseenSeconds < LongestUnseen, $"The top screen, {game.TopScreen}, is invisible.");
    }

    /// <summary>What the menus pay or charge is stored at once. What a run changes waits for the run's end.</summary>
    public void AcrossRestart(Action restart)
    {
        ledger.BeforeRestart();
        Require(ledger.Problem is null, ledger.Problem!);
        restart();
        game.WaitForTitle();
    }

    void Require(bool condition, string problem)
    {
        if (!condition) throw game.Stuck(problem);
    }
}
