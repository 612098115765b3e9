namespace CorvelleRun.Game;

/// <summary>Has a hero on a screen repeat their victory pose after a rest.</summary>
public sealed class CharacterAnimationsUI : Component
{
    public const string HappyRestart = "HappyRestart";

    public float delayUntilVictoryRestart;

    /// <summary>An event of the pose's animation.</summary>
    public void HappyEnded() => StartRoutine(RestartLater());

    IEnumerator<Wait> RestartLater()
    {
        yield return Wait.Seconds(delayUntilVictoryRestart);
        Node.Require<Animator>().Play(HappyRestart);
    }
}

/// <summary>Hides parts of the level details for as long as its own node shows over them.</summary>
public sealed class CustomCharacterBehaviour : Component
{
    [Wired] public Node[] objsToDeactivate = [];
    [Wired] public Node levelDetailsScreen = null!;
    public Node? morvanePanel;

    protected override void OnEnabled() => Show(false);

    protected override void OnDisabled()
    {
        if (morvanePanel is not { Active: true }) Show(true);
    }

    void Show(bool isShown)
    {
        if (!levelDetailsScreen.Active) return;
        foreach (var node in objsToDeactivate) node.Active = isShown;
    }
}

/// <summary>Puts the camera that shows a hero where this screen wants it.</summary>
public sealed class CustomCharCamMover : Component
{
    [Wired] public Node camTrans = null!;
    public Vector3 camPositionForThisScreen, camPositionForBossScreen;

    /// <summary>Hidden on boss levels, if they are told apart.</summary>
    public Node[] disableCustomList = [];

    public bool applyBossMissionDiference;

    protected override void OnEnabled()
    {
        bool isBossScreen = applyBossMissionDiference && PersistentData.CurrentLevel is BossMission;
        camTrans.LocalPosition = isBossScreen ? camPositionForBossScreen : camPositionForThisScreen;
        if (!isBossScreen) return;
        foreach (var node in disableCustomList) node.Active = false;
    }
}

/// <summary>Shrinks a figure along with a screen that has made room for a banner.</summary>
public sealed class Custom3DCharSize : Component
{
    const float OffsetOfFullSize = 400;

    [Wired] public UiRect referenceRect = null!;

    protected override void OnStart()
    {
        if (Constants.Instance.ShouldShowBanners) Node.Scaled(Node.LocalScale.X * (1 + referenceRect.OffsetMax.Y / OffsetOfFullSize));
    }
}
