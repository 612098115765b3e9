namespace CorvelleRun.Game;

/// <summary>Shows the title for a moment, then opens the main menu, or the tutorial for a player who has not finished it.</summary>
public sealed class Splash : Component
{
    /// <summary>Seconds that the title is shown before anything else happens.</summary>
    const float TitleSeconds = 0.3f;

    /// <summary>Seconds given to a sign-in before the game goes on without waiting for it.</summary>
    const float SignInSeconds = 0.5f;

    protected override void OnStart() => StartRoutine(ProceedToGame());

    static void OpenFirstScreen()
    {
        if (SaveManager.Data.IsGameplayTutorialDone())
        {
            Scenes.Load(SceneIndex.MainMenu);
            return;
        }
        Constants.Instance.playerIsInLevel = true;
        MainMenuModel.LoadLevel(LevelManager.Instance.episodes[0].levels[0]);
    }

    static IEnumerator<Wait> ProceedToGame()
    {
        yield return Yielders.GetSeconds(TitleSeconds);
        if (!QuillonManager.Instance.IsSignedIn())
        {
            QuillonManager.Instance.SignIn(null);
            yield return Yielders.GetSeconds(SignInSeconds);
        }
        LoadingScreen.Instance.Show(OpenFirstScreen);
    }
}
