/*
 * Takes the part after a link's first question mark and raises OnLinkRecieved if it asks for the
 * new character. The flag then stays set until SetDeepLinkHandled, so code that starts later can
 * still find the request.
 */
namespace CorvelleRun.Game;

/// <summary>Receives deep links, and remembers the one that the game answers until the main menu has acted on it.</summary>
public sealed class ProcessDeepLinkMngr : PersistentSceneSingleton<ProcessDeepLinkMngr>
{
    public const string newCharacterLink = "selectNewCharacter";

    public readonly Signal<string> OnLinkRecieved = new();
    public string deeplinkURL = "[none]";
    public bool isDeepLinkActivated;

    public void SetDeepLinkHandled() => isDeepLinkActivated = false;

    public void onDeepLinkActivated(string url)
    {
        Log.Info($"deep link url: {url}");
        if (url.Split('?') is not [_, var link, ..]) return;
        // Another link clears a request still waiting; a url without a question mark has already
        // returned and changes nothing.
        isDeepLinkActivated = link == newCharacterLink;
        if (isDeepLinkActivated)
        {
            Log.Info("deep link recieved for new character");
            deeplinkURL = link;
            OnLinkRecieved.Raise(link);
        }
        // Having listeners stands for the game being open.
        Anl.LogDeepLinkRecieved(wasInGame: OnLinkRecieved.HasListeners, link);
    }

    protected override void OnCreation()
    {
        Platform.DeepLinks.Activated += onDeepLinkActivated;
        if (Platform.DeepLinks.LaunchLink is { Length: > 0 } link) onDeepLinkActivated(link);
    }
}
