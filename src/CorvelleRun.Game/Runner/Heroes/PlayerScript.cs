/*
 * Keeps the references to the running hero and resets the player's root, its camera animation and
 * the hero's animator for a new run. OnCreated takes the Controller, which then hands over each
 * new body through SetPlayerController; ClearReferences drops them all. Until a body is handed
 * over, and again after the clearing, the hero's fields are null, so their users must allow for
 * that. Coins ask here for their sound, because the pitch carries over from one coin to the next.
 */
namespace CorvelleRun.Game;

/// <summary>The player's root: knows which hero is running, and gives the coins their rising tune.</summary>
public sealed class PlayerScript : SceneSingleton<PlayerScript>
{
    public const string StartPoseState = "zeroPos";

    const float CoinPitchIncrement = 0.1f;
    const float MinTimeBetweenCoinSounds = 0.01f;

    static readonly Vector3 resetPosition = new(0, 0, -20);

    [Wired] public Node characterTransformationParticles = null!;
    public float characterTransformationDelay;
    public bool showCollisionData;

    /// <summary>How the last collision was judged, for the developers' overlay.</summary>
    public HitReport? lastHit;

    Animator cameraAnimator = null!;
    Node? playerControllerObject;
    float currentCoinPitch = 1, lastCoinSoundTime;

    /// <summary>
    /// Filled by CollideWithObstacle. Side is the sign of the obstacle's centre relative to the
    /// runner: -1 left, 0 level, 1 right.
    /// </summary>
    public readonly record struct HitReport(
        bool IsToward, bool IsOutside, bool EnteredSideways, int Side, Controller.HitLocation X, Controller.HitLocation Y,
            Controller.HitLocation Z);

    public Controller? playerController { get; private set; }
    public Animator? playerControllerAnimator { get; private set; }

    /// <summary>The running hero's information; null once the level has let its hero go.</summary>
    public CharacterInformation? charInfo { get; private set; }

    public void Reset()
    {
        playerControllerObject?.Active = true;
        Node.LocalPosition = resetPosition;
        playerControllerAnimator?.Enabled = true;
        cameraAnimator.Enabled = true;
        // The animator must be enabled again before it can show the start pose.
        cameraAnimator.Play(StartPoseState);

        // Hers is the one death that is made to be played backwards.
        if (charInfo is { character: MissionHandler.Characters.Corvelle } && GameController.Instance.model.isRewindableLevel)
            charInfo.DeathAnimations = [HeroAnimation.Death];
        playerController?.ResetRunMultiplier();
    }

    /// <summary>
    /// Only raises a flag. RunStateScript reads it on the run state and, in a boss level, fades to
    /// the closing animation.
    /// </summary>
    public void HandleMissionComplete() => playerControllerAnimator?.SetBool(HeroAnimation.GameFinished, true);

    public void SetPlayerController(Node newPlayerController)
    {
        playerControllerObject = newPlayerController;
        newPlayerController.LocalRotation = Quaternion.Identity;
        playerControllerAnimator = newPlayerController.FindBelow<Animator>(includeInactive: true);
        charInfo = newPlayerController.FindBelow<CharacterInformation>(includeInactive: true)!;
        // A new body must start with the flag down, or RunStateScript could end its run at once.
        playerControllerAnimator?.SetBool(HeroAnimation.GameFinished, false);
    }

    /// <summary>Lets the hero go as the level is left.</summary>
    public void ClearReferences()
    {
        playerControllerObject = null;
        charInfo = null;
        playerController = null;
        playerControllerAnimator = null;
    }

    /// <summary>
    /// Coins in a curve sound at 1, 1.1, 1.2 and so on; the last one still sounds at its raised
    /// pitch and then sets it back to 1. A coin outside a curve sounds at 1. One that comes within
    /// 0.01 seconds of the last sound is silent and does not raise the pitch.
    /// </summary>
    public void CreateCoinPickupSound(Coin coin)
    {
        if (Time.Now < lastCoinSoundTime + MinTimeBetweenCoinSounds) return;
        lastCoinSoundTime = Time.Now;
        if (!coin.isInCurve) currentCoinPitch = 1;
        AudioManager.Instance.PlaySound2D(coin.clipPickup, currentCoinPitch);
        if (coin.isInCurve) currentCoinPitch = coin.isLast ? 1 : currentCoinPitch + CoinPitchIncrement;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        cameraAnimator = Node.Require<Animator>();
        playerController = Controller.Instance;
    }

    protected override void OnFrame()
    {
        if (playerController is { isRewindingDeathAnim: true }) playerController.CheckDeathAnimRewind();
    }
}
