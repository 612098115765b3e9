/*
 * Drives the target of the throw stage. OnCreated removes the node on other levels, else picks a
 * random hero as the civilian and gives the projectile its target. OnStart puts the civilian in
 * the middle lane and starts the path finder, whose actions become jumps, slides and lane changes
 * of the legs. A hit swaps the target mark for the hit effects, fades in the hexed look and ends
 * the tracking.
 */
namespace CorvelleRun.Game;

/// <summary>The civilian of the throw stage, who dodges along ahead of the villain until a Hexling reaches them.</summary>
public sealed class HexbindableNPC : SidekickBehaviour
{
    /// <summary>Seconds of the blend into the cheer when the runner crashes.</summary>
    const float CheerFade = 0.1f;

    /// <summary>Seconds of the blend into the run.</summary>
    const float RunFade = 0.02f;

    [Wired] public MissionHandler.Characters[] availableCharactersForLevel = [];
    [Wired] public PathFinder pathFinder = null!;
    [Wired] public Node hexlingHitVfx = null!, hexbindedCloudVfx = null!, targetVfxObject = null!;
    public Ease hexbindVfxTween;
    public float hexbindVfxTime = 1;

    protected override bool KeepsStation => false;

    public override void ResumeNpcRunning()
    {
        // While the pose is kept, the legs skip their fall and landing animations, so it has to be
        // released before running again.
        legs.KeepsPose = false;
        animator.CrossFade(HeroAnimation.Run, RunFade);
    }

    public override void OnHexbindWindowChange(bool isOpened) => targetVfxObject.Active = isOpened;

    public override void OnShotWithHexling()
    {
        hexlingHitVfx.Active = true;
        hexbindedCloudVfx.Active = true;
        targetVfxObject.Active = false;
        // Both the renderer and its node are switched on, since either may be off beforehand.
        foreach (var renderer in charInfo.hexbindVfxRenderers) renderer.Enabled = renderer.Node.Active = true;
        Node.TweenValue(0, 1, hexbindVfxTime, ShowMonster).Eased(hexbindVfxTween);
        pathFinder.StopTracking();
    }

    protected override void OnCreated()
    {
        if (PersistentData.CurrentLevel.levelIndex != MorvaneStages.Throw)
        {
            Node.DestroyNow();
            return;
        }
        var hero = Rng.Gameplay.Pick(availableCharactersForLevel);
        var runner = Controller.Instance;
        Embody(runner.characterManager.LoadCharacterForCustomBehaviour(hero)
            ?? throw new InvalidOperationException($"{this} cannot load the civilian {hero}."));
        targetVfxObject.Active = false;
        // The projectile flies only while its target exists, so it needs this before the first
        // throw.
        runner.hexlingProjectile?.target = charInfo.Node;
    }

    protected override void OnStart()
    {
        TakePlace(new(0, 0, distanceFromThePlayerWhenInFront), LaneRunner.MiddleLane);
        Carry(hexlingHitVfx, new(0, 1, -0.25f));
        Carry(hexbindedCloudVfx, new(0, 0.8f, 0));
        Carry(targetVfxObject, new(0, 1, 0));
        // The handler is added before the path finder starts, so that no action comes without one.
        pathFinder.OnNextActionReady += PerformNextMovementAction;
        // The starting lane must match the one given to TakePlace above.
        pathFinder.InitPathFinder(Node, LaneRunner.MiddleLane);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // A jump only sets the vertical speed; this step applies it, along with gravity and
        // landing.
        legs.StepVertically();
    }

    protected override void OnPlayerCrashed()
    {
        base.OnPlayerCrashed();
        animator.CrossFade(HeroAnimation.CompleteMission, CheerFade);
    }

    void PerformNextMovementAction(PathFinder.NPCNextAction action)
    {
        // Stay does nothing, and what remains is a sideways move. From lane 1, MoveRight leads to
        // 2; from lane 0 or 2, either direction leads back to 1.
        if (action == PathFinder.NPCNextAction.Jump) legs.DoJump();
        else if (action == PathFinder.NPCNextAction.Slide) legs.DoSlide();
        else if (action != PathFinder.NPCNextAction.Stay) MoveToLane(legs.LaneAfter(action));
    }

    void ShowMonster(float share)
    {
        // The share runs from 0 to 1 over hexbindVfxTime, shaped by the ease, and is written to
        // every listed renderer at each update.
        foreach (var renderer in charInfo.hexbindVfxRenderers) renderer.Material.SetFloat(MaterialKeys.Hexbind, share);
    }
}
