/*
 * Shows the state of the throw stage once InitHud is called, which hides the HUD on other levels.
 * InitHud picks the civilian's portraits, takes the number of throws from the persistent data and
 * the cooldown from the level. After that, the copy outside the menus follows the villain's throws
 * through the controller's event, counting down and refilling the timer image.
 */
namespace CorvelleRun.Game;

/// <summary>The throw stage's HUD: the civilian before and after, the throws that are left, and the cooldown.</summary>
public sealed class HexbindHud : Component
{
    [Wired] public Image imageCivilian = null!, imageHexbindedCivilian = null!, imageTimer = null!;
    [Wired] public Label hexlingsRemainingText = null!;
    public HexbindStageCharacterIcons[] charactersIcons = [];

    /// <summary>Set on every copy but the one that follows the run.</summary>
    public bool isInMenus;

    int hexlingsRemaining;
    float cooldown;

    public void InitHud()
    {
        var level = PersistentData.CurrentLevel;
        Node.Active = level.IsMorvaneStage(MorvaneStages.Throw);
        if (!Node.Active) return;
        if (!isInMenus) Controller.Instance.OnHexlingFiredEvent.Add(OnHexlingFired);

        // Without a sidekick this is null, no entry matches, and the images keep their sprites.
        var civilian = SidekickBehaviour.Instance?.charInfo.character;
        if (Array.Find(charactersIcons, icons => icons.characterType == civilian) is { } portraits)
        {
            imageCivilian.Sprite = portraits.civilianSprite;
            imageHexbindedCivilian.Sprite = portraits.hexbindedCivilianSprite;
        }
        hexlingsRemaining = PersistentData.Instance.collectedBfsInMorvaneModeStage1;
        hexlingsRemainingText.SetNumber(hexlingsRemaining);
        // The cast throws if a throw level has no secondary goals.
        cooldown = ((MissionWithSecondaryGoals)level).GetSecondaryGoal(0);
    }

    protected override void OnEnabled() => Node.ResumeTweens();

    /// <summary>
    /// Holds a running cooldown fill while the HUD is disabled; enabling resumes it from there.
    /// </summary>
    protected override void OnDisabled() => Node.PauseTweens();

    void OnHexlingFired()
    {
        if (--hexlingsRemaining > 0) hexlingsRemainingText.SetNumber(hexlingsRemaining);
        Node.TweenValue(0, 1, cooldown, share => imageTimer.FillAmount = share);
    }

    public sealed record HexbindStageCharacterIcons(
        MissionHandler.Characters characterType, Sprite civilianSprite, Sprite hexbindedCivilianSprite);
}
