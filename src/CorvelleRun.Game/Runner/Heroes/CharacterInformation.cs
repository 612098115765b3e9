/*
 * Carries a hero model's settings and passes its animation events on to the running game. One of
 * two methods prepares the model for a screen: the menu's gives it a material of its own, the
 * pause screen's moves it to the interface layer. Events go to the runner, to the power-up
 * controller above the node or to the GameController's model. Those meant for the villain first
 * check the level's mission type or this model's character, and otherwise do nothing.
 */
namespace CorvelleRun.Game;

/// <summary>All that the scripts know of a hero's model, and the handlers of the events that its animations raise.</summary>
public sealed class CharacterInformation : Component
{
    // Places in WallrunJumpAnimations.
    public const int WallrunJumpSidewaysLeftIndex = 0;
    public const int WallrunJumpSidewaysRightIndex = 1;

    const float LowestStepPitch = 0.8f;
    const float IntroVfxFadeSeconds = 2;

    public MissionHandler.Characters character;

    /// <summary>The hero's form, as opposed to the everyday self.</summary>
    public bool isHero;

    public Material? characterMaterialUI;
    public Material[] excludedMaterialsFromReplacing = [];
    public float scaleInMainMenuLevelSelection = 4.3f;
    public Vector3 rotationInUI;
    public float scaleInPause = 0.9f;
    public Vector3 rotationInPause;
    public Node? customCharacterForUI;
    public Node? sidekick;

    public AnimationController? animationControllerGameplay;
    [Wired] public string[] DeathAnimations = [], SpeedVaultAnimations = [];
    [Wired] public AnimationSet[] JumpAnimations = [], WallrunJumpAnimations = [], SlideAnimations = [];

    /// <summary>Seconds between the start of the run's first animation and the hand-over of control.</summary>
    public float StartAnimationDelay;

    [Wired] public Node spineBone = null!, magnetTarget = null!;
    public Node? DustFootParticles, DustHandParticles, WallRunLeftParticles, WallRunRightParticles;
    public CharacterSounds sounds = new();
    public bool muteSounds;

    // The villain's.
    public Node? hexlingProjectileSpawnPosition, projectileInHandVfx, hexbindIntroVfx, caneVfx;
    public Renderer[] hexbindVfxRenderers = [];

    /// <summary>The runner, while this model is its body.</summary>
    public Controller? controller;

    /// <summary>
    /// Set only by SetCharacterForMainMenuLevelSelection and not cleared again; OnDisabled depends
    /// on it.
    /// </summary>
    bool isInMenu;

    /// <summary>In the menu, the model's own copy of <see cref="characterMaterialUI"/>.</summary>
    public Material? characterMaterial { get; private set; }

    static bool IsVillainStage => PersistentData.CurrentLevel.missionType == MissionType.Morvane;

    public void SetCharacterForMainMenuLevelSelection()
    {
        isInMenu = true;
        // One copy serves all the replaced renderers, so a change to characterMaterial shows on
        // each of them and leaves the source material alone.
        characterMaterial = (characterMaterialUI ?? Material.Default).Copy();
        foreach (var renderer in Node.FindAllBelow<Renderer>())
            if (ShouldReplaceUIMaterial(renderer.SharedMaterial.Name)) renderer.SharedMaterial = characterMaterial;
        Node.Scaled(scaleInMainMenuLevelSelection).LocalEulerAngles = rotationInUI;
    }

    public void SetCharacterForPauseScreen()
    {
        Node.At(Vector3.Zero).Scaled(scaleInPause).LocalEulerAngles = rotationInPause;
        // The layer is set on each renderer's own node, since the renderers may sit anywhere below
        // the model.
        foreach (var renderer in Node.FindAllBelow<Renderer>()) renderer.Node.Layer = Layers.Interface3D;
    }

    public void StepOnGround()
    {
        if (!muteSounds) AudioManager.Instance.PlaySound2D(sounds.playerFootStepsSound, Rng.Cosmetic.Range(LowestStepPitch, 1));
    }

    public void LoadPowerupAnimEvent()
    {
        // The power-up may have ended, or the model may have no controller above it, by the time
        // the animation raises this; the event is then dropped.
        if (Node.FindAbove<PowerupController>()?.powerupCurrent is { isPowerupActive: true } powerup)
            powerup.ActivatePowerupEffectOnPlayer();
    }

    /// <summary>
    /// Without a runner, as on a model that is only on show, the event is ignored.
    /// </summary>
    public void EndBackwardsRun() => controller?.EndBackwardsRun();

    public void OnMorvaneStageIntroEnding()
    {
        if (IsVillainStage) GameController.Instance.model.LevelIntroEnded();
    }

    public void OnReadyToSpawnFirstProjectile()
    {
        if (IsVillainStage) GameController.Instance.model.SpawnStage3IntroAttack();
    }

    public void OnHexlingProjectileSwing()
    {
        // Uses the one runner in the scene rather than the controller field, which is set only
        // while this model is the runner's body.
        if (character == MissionHandler.Characters.Morvane) Controller.Instance.OnHexlingProjectileSwingReady();
    }

    /// <summary>Raised twice: to show the effect, and to let it die down.</summary>
    public void OnHexbindIntroVfx()
    {
        if (hexbindIntroVfx is not { } effect) return;
        // The node's own active state tells the two events apart: inactive means the first, active
        // the second.
        if (effect.Active)
        {
            effect.FindBelow<ParticleEmitter>()?.Stop();
            // Waits two seconds after the emitter stops, so that particles already in the air can
            // fade before the node is hidden.
            CallAfter(IntroVfxFadeSeconds, () => effect.Active = false);
        }
        // Shows the effect on the first event. On the second it changes nothing, and the delayed
        // call hides the node later.
        effect.Active = true;
    }

    protected override void OnDisabled()
    {
        if (isInMenu && character == MissionHandler.Characters.Morvane) caneVfx?.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// Compares names and not references, so another material object with an excluded name is kept
    /// as well.
    /// </summary>
    bool ShouldReplaceUIMaterial(string currentMaterialName) =>
        !Array.Exists(excludedMaterialsFromReplacing, kept => kept.Name == currentMaterialName || currentMaterialName.Contains("Default"));
}

public sealed class CharacterSounds
{
    [Wired] public SoundReference playerDeath = null!, playerDuck = null!, playerFootStepsSound = null!, playerJump = null!;
    [Wired] public SoundReference playerLand = null!, playerLeft = null!, playerOuch4 = null!, playerOuches = null!;
    [Wired] public SoundReference playerRight = null!, playerStumble = null!, playerTransformation = null!;
}
