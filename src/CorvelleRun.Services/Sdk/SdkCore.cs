namespace CorvelleRun.Services;

sealed class SdkCore(PlatformScreens screens, GameLog log, Action[] start) : INativeCore
{
    public event Action<bool> MusicPauseChanged
    {
        add => screens.AdShowingChanged += value;
        remove => screens.AdShowingChanged -= value;
    }

    /// <summary>All that the game would want a connection for is on this machine, and so always within reach.</summary>
    public bool IsConnectedToTheInternet => true;

    public void Setup()
    {
        foreach (var startService in start) startService();
    }

    public bool AllowsPopup(string name) => !screens.IsCovering && Device.Service<LocalProfile>().Rating == 0;

    public void RequestReview() => screens.Open(PlatformScreen.Review);

    public void AddBreadCrumb(string crumb) => log.AddBreadCrumb(crumb);
}
