namespace CorvelleRun.Game;

/// <summary>A tick that briefly confirms a success, then goes by itself or when clicked.</summary>
public sealed class PanelMessage : Component
{
    public const string OkAnimation = "Ok";

    const float SuccessSeconds = 1.5f;

    /// <summary>While this is active, successes pass unannounced.</summary>
    public Node? panelMap;

    [Wired] public Node okSign = null!, holderPanel = null!;

    public void NotifySuccessfulAction()
    {
        if (panelMap is { Active: true }) return;
        StopAllRoutines();
        holderPanel.Active = okSign.Active = true;
        Node.Require<Animator>().Play(OkAnimation, startAt: 0);
        StartRoutine(SuccessClose());
    }

    public void PressPanel() => Deactivate();

    protected override void OnEnabled()
    {
        SaveManager.CloudDataManager.OnEndCloudDataSync.Add(NotifySuccessfulAction);
        Deactivate();
    }

    protected override void OnDisabled() => SaveManager.CloudDataManager.OnEndCloudDataSync.Remove(NotifySuccessfulAction);

    void Deactivate()
    {
        holderPanel.Active = false;
        StopAllRoutines();
    }

    IEnumerator<Wait> SuccessClose()
    {
        yield return Wait.RealSeconds(SuccessSeconds);
        Deactivate();
    }
}

/// <summary>The no-connection notice. In a level it holds the revive countdown while it shows.</summary>
public sealed class ConnectivityPanel : Component
{
    public bool shouldStopTimer, shouldCheckForInGameShop;
    public Node? inGameShopRef;

    protected override void OnEnabled() => SetCountdownSpeed(0);

    protected override void OnDisabled()
    {
        if (!shouldCheckForInGameShop || inGameShopRef is not { Active: true }) SetCountdownSpeed(1);
    }

    void SetCountdownSpeed(float speed)
    {
        if (shouldStopTimer && GameController.InstanceExists) GameController.Instance.view.timerRevive.speed = speed;
    }
}
