namespace CorvelleRun.Game;

/// <summary>The panel that shows a paused or lost run. The scene has two: the regular one and the endless end screen.</summary>
public sealed class PausePanel : Component
{
    [Wired] public Label labelPauseMenuTitle = null!, labelPauseDescription = null!, labelPauseScore = null!, labelPauseCorvelle = null!;
    [Wired] public Node buttonQuit = null!;

    /// <summary>The endless end screen leaves out what it never shows.</summary>
    public Node? buttonResume, buttonContinue;

    public Button? replayButton;
    public ProgressMenu? pauseProgress;

    /// <summary>Takes the place of the goals in an endless level; its first child carries the label.</summary>
    public Node? infiniteLevelMsg;

    public Node? normalLevelMsg;

    public void ShowButtons(bool resume, bool replay, bool quit, bool proceed = false)
    {
        buttonResume?.Active = resume;
        replayButton?.Node.Active = replay;
        buttonQuit.Active = quit;
        buttonContinue?.Active = proceed;
    }
}
