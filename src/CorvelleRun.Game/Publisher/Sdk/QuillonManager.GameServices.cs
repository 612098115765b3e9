/*
 * Signs the player in to the platform's game services and passes on achievement progress, scores
 * and requests to show a services screen. Sign-in runs through the static Authenticate, which
 * hands its outcome to a callback. Progress and scores go out only when the player is already
 * signed in, while a request for a screen goes through ShowSignedIn, which signs in first where
 * needed. A small component that sets the icons of a social button stands beside this.
 */
namespace CorvelleRun.Game;

public sealed partial class QuillonManager
{
    public bool IsSignedIn() => Platform.GameServices.IsSignedIn;

    public void SignIn(Action<bool>? onSignedIn = null) => Authenticate(onSignedIn);

    /// <summary>A local profile has nothing to sign out of, so this does nothing and never answers.</summary>
    public void SignOut(Action? onSignedOut)
    {
    }

    /// <summary>Signs in without the bridge, which does not exist yet in the first scene.</summary>
    public static void Authenticate(Action<bool>? onSignedIn)
    {
        Log.Info("[GS] Authenticate::Authenticating...");
        var services = Platform.GameServices;
        services.SignIn(status =>
        {
            Log.Info($"[GS] Authenticate::SignInStatus {status}");
            // PlayerName and PlayerId are read only after Success; with another status only that
            // status is logged, and the callback hears false.
            Log.Info(status == SignInStatus.Success
                ? $"[GS] Authenticate::Authenticated {services.PlayerName} ({services.PlayerId})"
                : $"[GS] Authenticate::Failed to authenticate with {status}");
            onSignedIn?.Invoke(status == SignInStatus.Success);
        });
    }

    public void ReportAchievementProgress(string id, double progress)
    {
        Log.Info($"ReportAchievementProgress:: is signed in : {IsSignedIn()}");
        // Progress that arrives while signed out is dropped: it is not queued, and no sign-in is
        // started for it.
        if (IsSignedIn())
            Platform.GameServices.ReportAchievement(id, progress, isDone => Log.Info($"ReportAchievementProgress:: status: {isDone}"));
    }

    public void UpdateLeaderboard(long score)
    {
        Log.Info($"UpdateLeaderboard:: score:{score}, is signed in : {IsSignedIn()}");
        if (!IsSignedIn()) return;
        Platform.GameServices.ReportScore(Platform.Settings.leaderboardId, score, isDone =>
            Log.Info($"UpdateLeaderboard:: status:{isDone}"));
    }

    public void ShowAchievements() => ShowSignedIn(nameof(ShowAchievements), Platform.GameServices.ShowAchievements);

    public void ShowLeaderboard() => ShowSignedIn(nameof(ShowLeaderboard), Platform.GameServices.ShowLeaderboard);

    void ShowSignedIn(string request, Action show)
    {
        Log.Info($"{request}:: is signed in : {IsSignedIn()}");
        if (IsSignedIn())
        {
            show();
            return;
        }
        // Here show runs later, from the sign-in callback, and not at all when sign-in fails.
        SignIn(isSignedIn =>
        {
            if (isSignedIn) show();
        });
    }
}

/// <summary>Shows the icon of the platform in use on a social button.</summary>
public sealed class SocialButtonsIconSwitcher : Component
{
    [Wired] public Node servicesIcon = null!;
    [Wired] public Node otherIcon = null!;

    protected override void OnCreated()
    {
        // No platform is asked here: servicesIcon is shown each time.
        otherIcon.Active = false;
        servicesIcon.Active = true;
    }
}
