/*
 * Opens web and mail addresses through the delegate it is given, and shows a page's built-in text
 * when the settings hold no address for it.
 */
namespace CorvelleRun.Services;

sealed class LinkOpener(DesktopSettings settings, PlatformScreens screens, Action<Uri>? openAddress) : ILinkOpener
{
    public event Action? AddressOpened;

    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
        {
            AddressOpened?.Invoke();
            openAddress?.Invoke(uri);
        }
        else Log.Warning($"\"{address}\" was not opened: only http, https and mailto addresses are.");
    }

    public void Open(WebPage page)
    {
        // A support address without a colon is taken for a bare mail address; without "mailto:" it
        // would not parse as absolute.
        if (settings.links.GetValueOrDefault(page) is not { Length: > 0 } address) screens.OpenText(page);
        else Open(page == WebPage.Support && !address.Contains(':') ? "mailto:" + address : address);
    }
}
