namespace CorvelleRun.Content;

public static partial class Ui
{
    /// <summary>A button that plays a rewarded video. It is slate while none is ready.</summary>
    public static Node VideoButton(string origin, Action? onReward, Action? onFailed = null, Caption? caption = null,
        string name = "Video") =>
        Button.Video(name, caption ?? "AD_WATCH", null).OfferingVideo(origin, onReward, onFailed);

    /// <summary>
    /// Makes any button play a rewarded video. A script that adds the reward itself gets it by <c>.Out(out RVButton offer)</c>.
    /// </summary>
    public static Node OfferingVideo(this Node button, string origin, Action? onReward = null, Action? onFailed = null)
    {
        var offer = button.Add(new RVButton { rvLocationName = origin });
        button.Require<Engine.Button>().Clicked.Bind(offer.OnButtonClick);
        if (onReward is not null) offer.rvRewardHandler.Bind(onReward);
        if (onFailed is not null) offer.rvFailedHandler.Bind(onFailed);
        return button;
    }
}
