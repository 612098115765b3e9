namespace CorvelleRun.Game;

/// <summary>The values of the save record's <see cref="SaveData.lastTutorialInstruction"/>.</summary>
public static class MapTutorialProgress
{
    public const int PinStepDue = 0, PlayStepDue = 1, SecondPinStepDue = 2, SecondPinStepDone = 3, Finished = 5;

    public static bool IsDue => SaveManager.Data is { lastUnlockedLevel: >= 0, isMainMenuTutorialDone: false };
}

/// <summary>Chooses the step of the map tutorial from the stored progress.</summary>
public sealed class MainMenuTutorialManager : Component
{
    [Wired] public MainMenuTutorialInstruction playInstruction = null!, pinInstruction = null!, pin2Instruction = null!;
    [Wired] public Node panelBlockInput = null!;
    [Wired] public MainMenuView view = null!;

    /// <summary>The old flow never asks for the play step, so there the level details force it when they first open.</summary>
    [Wired] public Node forcedPlayStep = null!;

    /// <summary>Bound to the map's opening: arms the forced play step for the old flow, and disarms it for the new.</summary>
    public void ArmForcedPlayStep() => forcedPlayStep.Active = !view.model.IsNewTutorialFlow;

    public void BeginMainMenuTutorial()
    {
        if (SaveManager.Data.isMainMenuTutorialDone) return;
        view.UnblockMap();
        switch (SaveManager.Data.lastTutorialInstruction, view.model.IsNewTutorialFlow)
        {
            case (MapTutorialProgress.PinStepDue, true):
                playInstruction.Withdraw();
                PointAtPin(pinInstruction);
                break;
            case (MapTutorialProgress.PinStepDue, false):
                panelBlockInput.Active = true;
                view.BlockMapForTutorial(exceptCurrentPin: true);
                PointAtPin(pinInstruction);
                break;
            case (MapTutorialProgress.PlayStepDue, true):
                pinInstruction.OnButtonPressed();
                playInstruction.Activate(view.model);
                break;
            case (MapTutorialProgress.SecondPinStepDue, true):
                PointAtPin(pin2Instruction);
                break;
            case (MapTutorialProgress.PlayStepDue, false) or (_, true):
                Finish();
                break;
            default:
                SaveManager.Instance.SaveLocally(false);
                break;
        }
    }

    public void OnNewCharacterSelected(bool isAvailable, MissionHandler mission)
    {
        if (SaveManager.Data.isMainMenuTutorialDone) return;
        playInstruction.AllowArrow(isAvailable && mission is { missionType: MissionType.Regular, levelIndex: 1 });
    }

    void PointAtPin(MainMenuTutorialInstruction step)
    {
        if (view.lastUnlockedLevel is not { } pin) return;
        pin.buttonLevelPanel.onButtonRelease.Remove(step.OnButtonPressed);
        pin.buttonLevelPanel.onButtonRelease.Add(step.OnButtonPressed);
        pin.arrow.Active = true;
        step.Activate(null);
    }

    void Finish()
    {
        playInstruction.Withdraw();
        panelBlockInput.Active = false;
        SaveManager.Data.lastTutorialInstruction = MapTutorialProgress.Finished;
        SaveManager.Data.isMainMenuTutorialDone = true;
        SaveManager.Instance.SaveLocally(true);
    }
}

/// <summary>Forces one step of the map tutorial the first time its node is shown.</summary>
public sealed class TutorialArrowActivator : Component
{
    [Wired] public MainMenuTutorialInstruction tutInstruction = null!;
    [Wired] public Node customViewBlocker = null!;

    protected override void OnEnabled()
    {
        var save = SaveManager.Data;
        if (save.hasForceShowedPlay || save.isMainMenuTutorialDone) return;
        customViewBlocker.Active = true;
        tutInstruction.Activate(null);
        save.hasForceShowedPlay = true;
    }
}
