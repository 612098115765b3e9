namespace CorvelleRun.Game;

public enum SignInStatus { Success, InternalError, Canceled }

public enum SavedGameStatus { Success, InternalError, AuthenticationError, BadInputError }

/// <summary>An opened cloud saved game.</summary>
public sealed record SavedGame(string Name, string Description, TimeSpan TotalTimePlayed);

/// <summary>Sign-in, cloud saved games, the leaderboard and achievements. Every request is answered once, on a later frame.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }
    string PlayerName { get; }
    string PlayerId { get; }

    void SignIn(Action<SignInStatus> answer);

    /// <summary>A name that holds nothing yet gives an empty saved game; a failure gives none.</summary>
    void OpenSavedGame(string name, Action<SavedGameStatus, SavedGame?> answer);

    void ReadSavedGame(SavedGame game, Action<SavedGameStatus, byte[]?> answer);

    /// <summary>Stores the bytes together with the description and played time that <paramref name="game"/> carries.</summary>
    void CommitSavedGame(SavedGame game, byte[] bytes, Action<SavedGameStatus> answer);

    void DeleteSavedGame(SavedGame game);

    void ReportAchievement(string id, double percent, Action<bool> answer);

    void ReportScore(string leaderboardId, long score, Action<bool> answer);

    void ShowAchievements();

    void ShowLeaderboard();
}
