namespace CorvelleRun.Lab;

public sealed partial class Play
{
    /// <summary>The template's loader, whose files a scenario can change before the first frame.</summary>
    public RemoteDataLoader ConfigurationLoader
    {
        get
        {
            World.MakeCurrent();
            return Resources.Require<Node>(nameof(OperationalManager)).FindBelow<RemoteDataLoader>()!;
        }
    }

    /// <summary>Waits until the configuration is loaded and the services run, but no level or menu has opened.</summary>
    public Play WaitForTitle() => WaitForScene(SceneIndex.Splash);
}

public sealed partial record Setup
{
    public Setup AskingForConsent() => WithFile("settings.json", """{ "consentForm": "ANY" }""");

    public Setup WithRemoteValue(string key, string value) => WithFile("remote-values.json", $$"""{ "{{key}}": "{{value}}" }""");
}
