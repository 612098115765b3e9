/*
 * Puts the sign-in, init and splash scenes into the catalogue, together with the config files and
 * manager templates that start-up draws on. The scenes are handed over as methods that return
 * their root nodes, so nothing in them is built by AddTo.
 */
namespace CorvelleRun.Content;

/// <summary>The three scenes before the game proper, and all that they start.</summary>
public static class StartupScenes
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddBaseScene("SignIn", SignIn);
        catalogue.AddBaseScene("Init", Init);
        catalogue.AddBaseScene("Splash", Splash);
        // The managers' factories look up config files by name, but only when they run, so both
        // sets must be registered before the first manager is asked for.
        ConfigFiles.AddTo(catalogue);
        Managers.AddTo(catalogue);
    }

    static IEnumerable<Node> SignIn()
    {
        // Held in a variable because the conflict screen must work with the very component that
        // sits on the "Sign-in" node.
        var signIn = new ServicesSigninBeforeInit();
        return
        [
            new Node("Texts").With(new Loc { LanguageData = TextTable.Asset }),
            new Node("Quality").With(new MobileQualitySettings(), new QualityManager()),
            new Node("Sign-in").With(signIn),
            TitleScreens.Title(),
            CloudConflictScreen.ForSignIn(signIn),
        ];
    }

    // In this order: the remote values' listener and the publisher's objects must be there before the SDK is set up.
    static IEnumerable<Node> Init()
    {
        // Shared in the same way: the "Start-up" node carries it and the consent screen is built
        // around it.
        var init = new InitFirstScene { initShaders = new(Shading.Toon, Shading.Shadow, Shading.Unlit) };
        var log = OpsDebugOptions.Default;
        log.logMode = LogModeType.Critical;
        return
        [
            new Node("Remote values").With(new RemoteConfigHelper()),
            new Node("Assets").With(new AssetManager { debugOptions = log }),
            .. PublisherObjects.ForInitScene(),
            new Node("Start-up").With(init, new FirstInitHandler()),
            TitleScreens.Title(TitleScreens.Progress()),
            ConsentScreen.Build(init),
        ];
    }

    static IEnumerable<Node> Splash() =>
        [new Node("Splash").With(new Splash(), new PreloadShaders { shaders = new() }), TitleScreens.Title()];
}
