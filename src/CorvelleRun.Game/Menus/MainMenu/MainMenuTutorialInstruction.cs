namespace CorvelleRun.Game;

/// <summary>One step of the map tutorial: a hint, an arrow and, if it names a button, a blocked view with a copy of that button.</summary>
public sealed class MainMenuTutorialInstruction : Component
{
    const int AnalyticsIndexOffset = 100;

    public Button? buttonThatMustBePressed;
    public int instructionIndex;
    public string instructionName = "mapInstruction";
    public float delay;

    /// <summary>The hint's text key.</summary>
    public string instruction = "";

    [Wired] public PopUpMessager messager = null!;
    public MainMenuTutorialInstruction? nextInstruction;
    public Node? panelBlockView, panelBlockInput, arrowToUse;
    public bool showMessager = true;

    /// <summary>Stores the progress when the step is done, not when it starts.</summary>
    public bool recordPostPress;

    /// <summary>The step's start is not logged.</summary>
    public bool isStepFromNewAnalyticsSequence;

    MainMenuModel? model;
    Node? clonedButton;
    Routine? pendingHint;
    bool isActiveInstruction, shouldArrowBeActive = true;

    public void Activate(MainMenuModel? withModel)
    {
        isActiveInstruction = true;
        model = withModel;
        if (!recordPostPress) StoreProgress(instructionIndex);
        BlockView();
        pendingHint?.Stop();
        pendingHint = CallAfter(delay / TimerZQ.DefaultSpeed, ShowHint);
    }

    public void OnButtonPressed()
    {
        var save = SaveManager.Data;
        if (!isActiveInstruction || instructionIndex < save.lastTutorialInstruction) return;
        if (recordPostPress) StoreProgress(instructionIndex);
        Withdraw();
        if (save.isMainMenuTutorialDone) return;
        if (instructionName != "") Anl.LogTutorialStepEnd(instructionName);
        nextInstruction?.Activate(null);
        if (model is { IsNewTutorialFlow: true } && instructionIndex == MapTutorialProgress.PlayStepDue)
            StoreProgress(MapTutorialProgress.SecondPinStepDue);
    }

    /// <summary>Takes whatever the step shows off the screen.</summary>
    public void Withdraw()
    {
        if (!isActiveInstruction) return;
        isActiveInstruction = false;
        pendingHint?.Stop();
        clonedButton?.Destroy();
        clonedButton = null;
        panelBlockInput?.Active = false;
        panelBlockView?.Active = false;
        arrowToUse?.Active = false;
        if (showMessager) messager.Hide();
    }

    public void AllowArrow(bool isAllowed)
    {
        shouldArrowBeActive = isAllowed;
        if (!isActiveInstruction) return;
        BlockView();
        if (pendingHint is null) arrowToUse?.Active = isAllowed;
    }

    // While the button cannot be used the view stays open, or there would be no way on.
    void BlockView() => panelBlockView?.Active = buttonThatMustBePressed is not null && shouldArrowBeActive;

    static void StoreProgress(int progress)
    {
        SaveManager.Data.lastTutorialInstruction = progress;
        SaveManager.Instance.SaveLocally(true);
    }

    void ShowHint()
    {
        pendingHint = null;
        if (showMessager) messager.ShowMessage(Loc.Get(instruction));
        arrowToUse?.Active = shouldArrowBeActive;
        if (buttonThatMustBePressed is { Node: var button } && !clonedButton.Exists())
        {
            clonedButton = button.Instantiate(panelBlockView).Named($"{button.Name}_Tutorial");
            clonedButton.Position = button.Position;
            clonedButton.Active = true;
        }
        if (!isStepFromNewAnalyticsSequence) Anl.LogTutorialStepStart(instructionName, instructionIndex + AnalyticsIndexOffset);
    }
}
