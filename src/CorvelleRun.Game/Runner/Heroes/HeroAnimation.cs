/*
 * Holds the strings by which scripts address a hero's animator, so that the code that plays a move
 * and the code that reacts to it agree. State names go to Play and CrossFade, parameter names to
 * calls such as SetBool and GetBool. AnimationSet pairs two states of one move: the jump code
 * plays the first on take-off and keeps the second for the landing.
 */
namespace CorvelleRun.Game;

/// <summary>The states and parameters that every hero's animation controller offers to the scripts.</summary>
public static class HeroAnimation
{
    public const string LookAround = "lookAround";
    public const string IdleToRun = "idle2run";
    public const string Run = "run";
    public const string RunBackwards = "RunBackwards";
    public const string Fall = "fallFromHeight";
    public const string FallToRun = "fallFromHeightToRun";
    public const string WallrunLeft = "Wallrun Left";
    public const string WallrunRight = "Wallrun Right";
    public const string WallrunLandLeft = "Wallrun Land Left";
    public const string WallrunLandRight = "Wallrun Land Right";
    public const string Kick = "bossKick";
    public const string Death = "death";
    public const string DeathFromBehind = "deathFromBehind";
    public const string CompleteMission = "CompleteMission";
    public const string Cheer = "Cheer";
    public const string Aiming = "Aiming";
    public const string QuickThrow = "QuickThrow";

    /// <summary>
    /// Parameters from here on, not states; GameFinished and NoSkid are set and read as bools.
    /// </summary>
    public const string RunMultiplier = "RunMultiplier";
    public const string PlaybackDirection = "PlaybackDirection";
    public const string GameFinished = "GameFinished";
    public const string NoSkid = "NoSkid";
    public const string ThrowTrigger = "ThrowTrigger";
    public const string PowerupFinished = "PowerupFinished";

    /// <summary>
    /// Compared with a state's tag, not its name: CharacterAnimController holds NoSkid true from
    /// entering such a state until leaving it.
    /// </summary>
    public const string NoSkidTag = "NoSkidState";

    /// <summary>The states that a power-up's pose must not cut into.</summary>
    public static IReadOnlyList<string> Acrobatics { get; } =
    [
        "run2slide", "run2slide2", "slideLoop", "slideLoop2", "slide2run", "slide2run2",
        "jump", "jump2", "jump3", "jump4", "dive", "dive2", "dive3", "dive4", "fall2run", "fall2run2", "fall2run3", "fall2run4",
        WallrunLeft, "Wallrun Loop Left", WallrunLandLeft, WallrunRight, "Wallrun Loop Right", WallrunLandRight,
    ];

    /// <summary>
    /// The index counts from zero but the state names from one, so index 0 gives IntroStage1.
    /// </summary>
    public static string IntroStage(int stageIndex) => $"IntroStage{stageIndex + 1}";
}

/// <summary>The state that begins a move and the one that ends it.</summary>
public sealed record AnimationSet(string startAnimation, string endAnimation) : IShared;
