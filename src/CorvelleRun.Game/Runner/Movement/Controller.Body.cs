namespace CorvelleRun.Game;

// The hero's body: a trigger capsule under the rotator, and under that a copy of the hero's template.
public sealed partial class Controller
{
    public const float BodyRadius = 0.79f;

    const string BodyName = "playerController";

    public Vector3 colliderCenter = new(0, 3.45f, 0.1f);
    public float colliderHeight = 6;
    public Animator? playerAnimator;
    public CharacterInformation characterInfo = null!;

    /// <summary>A move has cut into a power-up's pose, which is then played again.</summary>
    public bool wasPowerupAnimInterrupted;

    public readonly Signal<Node> OnChangedPlayerController = new();

    Node? dustFXhand, dustFXfoot, dustWallrunLeft, dustWallrunRight;

    public CapsuleCollider characterCollider { get; private set; } = null!;
    public MissionHandler.Characters currentCharacter { get; private set; }

    /// <summary>The hero's form, not the everyday one: it can run on walls.</summary>
    public bool isSuperHero { get; private set; }

    /// <summary>Builds a hero's body in place of the present one, which stays if that hero has not been loaded.</summary>
    public void SetCharacter(MissionHandler.Characters aCharacter)
    {
        if (characterManager.GetCharacterMesh(aCharacter) is not { } template)
        {
            if (!characterCollider.Exists()) throw new InvalidOperationException($"{characterManager} has not loaded {aCharacter}.");
            return;
        }
        PersistentData.currentCharacter = currentCharacter = aCharacter;
        if (laneChangeRotator.Child(BodyName) is { } previous)
        {
            previous.Active = false;
            previous.Destroy();
        }

        var body = Node.Spawn(BodyName, laneChangeRotator).Tagged(Tags.PlayerController).OnLayer(Layers.Player);
        body.SiblingIndex = 0;
        var hero = template.Instantiate(body).Named("animator").At(Vector3.Zero).OnLayer(Layers.Player);
        PersistentData.currentCharInfo = characterInfo = hero.Require<CharacterInformation>();
        characterInfo.controller = this;
        playerAnimator = hero.Require<Animator>();
        playerAnimator.Controller = characterInfo.animationControllerGameplay;

        // A transformation must not stand the runner up in the middle of a slide, a jump or a death.
        if (isDead && !isRewinding) playerAnimator.Play(lastDeathAnim, startAt: 1);
        else playerAnimator.Play(isSliding ? slideAnimationSet!.startAnimation : HeroAnimation.LookAround);
        var (centre, height) = characterCollider.Exists()
            ? (characterCollider.Center, characterCollider.Height) : (colliderCenter, colliderHeight);
        characterCollider = new() { IsTrigger = true, Center = centre, Radius = BodyRadius, Height = height, Enabled = !missionCompleted };
        body.With(new Body(), characterCollider, new ColliderTrigger
        {
            onEnter = OnCharacterColliderEnterTrigger,
            onExit = OnCharacterColliderExit
        });
        TakeDust();
        playerScript.SetPlayerController(body);
        OnChangedPlayerController.Raise(body);
        isSuperHero = characterInfo.isHero;
        powerupController.magnetPos = characterInfo.magnetTarget;
    }

    void OnCharactersLoaded() => SetCharacter(PersistentData.selectedCharacter);

    void TakeDust()
    {
        dustFXhand = characterInfo.DustHandParticles ?? dustFXhand;
        dustFXfoot = characterInfo.DustFootParticles ?? dustFXfoot;
        dustWallrunLeft = characterInfo.WallRunLeftParticles ?? dustWallrunLeft;
        dustWallrunRight = characterInfo.WallRunRightParticles ?? dustWallrunRight;
        ShowSlideDust(false);
        DisableWallrunFX();
    }

    void NotePowerupAnimInterrupted() => wasPowerupAnimInterrupted |= powerupController.powerupCurrent is { isPowerupActive: true };
}
