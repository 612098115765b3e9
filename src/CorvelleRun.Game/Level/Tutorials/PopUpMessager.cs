namespace CorvelleRun.Game;

/// <summary>The sliding message box of the level and the main menu. In a level it can also play a tutorial video.</summary>
public sealed class PopUpMessager : Component
{
    [Wired] public SlidingMenu menu = null!;
    [Wired] public Label text = null!;
    public VideoTutorial? videoTutorialTemplate;

    /// <summary>The companions; each is shown to the heroes that its node's name lists.</summary>
    public Image[] sprixieImages = [];

    public bool isShowingPopup;

    VideoTutorial? vidTutInstance;

    public void ShowMessage(string aMessage)
    {
        text.Text = aMessage;
        Slide(true);
    }

    public void ShowMessage(string aMessage, float aTime, bool aUseRealTime)
    {
        ShowMessage(aMessage);
        this.AfterTimer(aTime, Hide, aUseRealTime);
    }

    public void ShowVideo()
    {
        if (videoTutorialTemplate is null || vidTutInstance is not null) return;
        Slide(true);
        vidTutInstance = videoTutorialTemplate.Instantiate(Node);
        vidTutInstance.Node.SiblingIndex = 0;
        vidTutInstance.PlayVideo();
    }

    public void Hide()
    {
        Slide(false);
        var video = vidTutInstance;
        vidTutInstance = null;
        video?.RemoveVideoTutorial();
    }

    protected override void OnStart()
    {
        if (!GameController.InstanceExists) return;
        string hero = PersistentData.currentCharacter.ToString();
        foreach (var image in sprixieImages) image.Enabled = image.Node.Name.Contains(hero);
    }

    // A trigger that finds the box already in place would stay set, and undo the next slide.
    void Slide(bool show)
    {
        if (isShowingPopup != show) menu.Show(show);
        isShowingPopup = show;
    }
}

/// <summary>The film of a tutorial step.</summary>
public sealed class VideoTutorial : Component
{
    [Wired] public VideoPlayer myVideoPlayer = null!;

    public void PlayVideo()
    {
        EventHub.OnVideoTutorialOpened.Raise();
        myVideoPlayer.Clip = GameController.Instance.model.tutorialVideoClip ?? myVideoPlayer.Clip;
        myVideoPlayer.Play();
    }

    public void RemoveVideoTutorial()
    {
        EventHub.OnVideoTutorialClosed.Raise();
        Node.Destroy();
    }
}
