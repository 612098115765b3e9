namespace CorvelleRun.Services;

/// <summary>The game services without a network: a local profile, and saved games in the cloud folder.</summary>
sealed class LocalGameServices(World world, LocalProfile profile, CloudFolder cloud, PlatformScreens screens) : IGameServices
{
    /// <summary>Failures in a row, of opening or writing the cloud folder, after which the player is told that it is away.</summary>
    const int FailuresBeforeNotice = 3;

    int failuresInARow;

    public bool IsSignedIn { get; private set; }
    public string PlayerName => "Player";
    public string PlayerId => "local";

    public void SignIn(Action<SignInStatus> answer) => world.Post(() =>
    {
        IsSignedIn = true;
        answer(SignInStatus.Success);
    });

    public void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> answer)
    {
        if (IsSignedIn) cloud.Open(name, (status, game) => Counted(status, wasWrite: false, () => answer(status, game)));
        else world.Post(() => answer(SavedGameStatus.AuthenticationError, null));
    }

    public void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]?> answer) => cloud.Read(game, answer);

    public void CommitSavedGame(SavedGame game, byte[] bytes, Action<SavedGameStatus> answer) =>
        cloud.Commit(game, bytes, status => Counted(status, wasWrite: true, () => answer(status)));

    public void DeleteSavedGame(SavedGame game) => cloud.Delete(game);

    public void ReportAchievement(string id, double percent, Action<bool> answer)
    {
        profile.RecordProgress(id, percent);
        world.Post(() => answer(true));
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> answer)
    {
        profile.RecordScore(leaderboardId, score);
        world.Post(() => answer(true));
    }

    public void ShowAchievements() => screens.Open(PlatformScreen.Achievements);

    public void ShowLeaderboard() => screens.Open(PlatformScreen.Leaderboard);

    // A folder can be opened and read while it takes no writes, so only a write that arrives shows that it is back.
    void Counted(SavedGameStatus status, bool wasWrite, Action answer)
    {
        if (status == SavedGameStatus.Success) failuresInARow = wasWrite ? 0 : failuresInARow;
        // Posted, since the answer may come as the game closes, when no screen can open any more.
        else if (++failuresInARow == FailuresBeforeNotice) world.Post(screens.ReportCloudFailure);
        answer();
    }
}
