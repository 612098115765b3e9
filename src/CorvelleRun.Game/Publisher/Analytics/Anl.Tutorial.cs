/*
 * Reports the player's progress through a fixed list of tutorial steps, with one event when a step
 * starts and another when it ends. There are two lists, and a test parameter of the analytics
 * manager picks the one in force each time it is needed. A step's end is matched to its position
 * in that list, while the save keeps the position of the next step to report. A step's start is
 * sent as it comes, without a look at the list or the save.
 */
namespace CorvelleRun.Game;

public static partial class Anl
{
    public static readonly TutorialStep STEP_GAME_STARTED = new("gameStarted", 0);
    public static readonly TutorialStep STEP_PASSSED_AGEGATE = new("passedAgeGate", 10);
    public static readonly TutorialStep STEP_STARTS_FIRSTRUN = new("startsFirstRun", 20);
    public static readonly TutorialStep STEP_JUMP1 = new("jump1", 30);
    public static readonly TutorialStep STEP_JUMP2 = new("jump2", 40);
    public static readonly TutorialStep STEP_SLIDE1 = new("slide1", 50);
    public static readonly TutorialStep STEP_SLIDE2 = new("slide2", 60);
    public static readonly TutorialStep STEP_LANE_LEFT = new("changeLaneLeft", 70);
    public static readonly TutorialStep STEP_LANE_RIGHT = new("changeLaneRight", 80);
    public static readonly TutorialStep STEP_COLLECT_ONE_STAR = new("collectOneStar", 90);
    public static readonly TutorialStep STEP_COMLETE_TUTORIAL_LEVEL = new("completeTutorialLevel", 100);
    public static readonly TutorialStep STEP_AD_SHOW = new("adShow", 105);
    public static readonly TutorialStep STEP_PROCEED_CHEST = new("proceedToChest", 110);
    public static readonly TutorialStep STEP_COLLECT_CHEST = new("collectChestReward", 120);
    public static readonly TutorialStep STEP_SELECT_LEVEL1 = new("selectLevel_1", 140);
    /// <summary>
    /// Shares id 150 with STEP_STARTS_LEVEL1, but each order holds only one of the two, so ids
    /// still rise strictly within an order.
    /// </summary>
    public static readonly TutorialStep STEP_PRESS_PLAY_LEVEL1 = new("pressPlayLevel_1", 150);
    public static readonly TutorialStep STEP_STARTS_LEVEL1 = new("startsLevel_1", 150);
    public static readonly TutorialStep STEP_COMPLETES_LEVEL1 = new("completesLevel_1", 155);
    public static readonly TutorialStep STEP_AD_SHOW_SECOND = new("adShowSecond", 157);
    public static readonly TutorialStep STEP_PRESS_PLAY_LEVEL2 = new("pressPlayLevel_2", 158);
    public static readonly TutorialStep STEP_COMPLETES_LEVEL2 = new("completesLevel_2", 159);
    public static readonly TutorialStep STEP_WALLRUN_RIGHT = new("wallRunRight", 160);
    public static readonly TutorialStep STEP_WALLRUN_LEFT = new("wallRunLeft", 170);
    public static readonly TutorialStep STEP_BOSS_ESCAPE = new("bossEscapeFirst", 180);
    public static readonly TutorialStep STEP_MAGNET = new("magnet", 190);
    public static readonly TutorialStep STEP_BOSSFIGHT = new("bossFight", 200);

    /// <summary>
    /// Must stay below the step fields: static initialisers run in textual order, and StepOrder
    /// would otherwise collect nulls. This order has 25 steps and the new flow 24, so
    /// completesLevel_1 is at index 16 here and 15 there.
    /// </summary>
    static readonly TutorialStep[] tutorialStepsData = StepOrder(STEP_SELECT_LEVEL1, STEP_PRESS_PLAY_LEVEL1);
    static readonly TutorialStep[] tutorialStepsDataNewFlow = StepOrder(STEP_STARTS_LEVEL1);

    static TutorialStep[] StepsInForce =>
        AnalyticsManager.Instance.tutorialFlowTestParam.GetBool() ? tutorialStepsDataNewFlow : tutorialStepsData;

    public static void LogTutorialStepStart(string? stepName, int stepId)
    {
        if (stepId >= 0 && !string.IsNullOrEmpty(stepName)) SendStep(Event.tutorialStepStarted, new(stepName, stepId));
    }

    public static void LogTutorialStepEnd(string? stepName)
    {
        // A name outside the order in force, such as startsLevel_1 while the new flow is off,
        // finds nothing and is dropped.
        if (Array.Find(StepsInForce, step => step.Name == stepName) is { } found) LogTutorialStepEnd(found);
    }

    /// <summary>Reports this step and any that were skipped before it, so that each is sent once and in order.</summary>
    public static void LogTutorialStepEnd(TutorialStep step)
    {
        var (order, save) = (StepsInForce, SaveManager.Data);
        // The index is -1 for a step outside the order, and the loop then does not run. With 3
        // saved and slide1 (index 5) ending, jump1, jump2 and slide1 are sent and 6 is saved;
        // ending slide1 again sends nothing.
        int last = Array.IndexOf(order, step);
        // Lifts a negative saved value to 0, since it is about to serve as an array index.
        save.tutorialStepToLog = Math.Max(0, save.tutorialStepToLog);
        while (save.tutorialStepToLog <= last) SendStep(Event.tutorialStepCompleted, order[save.tutorialStepToLog++]);
    }

    static void SendStep(Event name, TutorialStep step) =>
        Send(name, (Params.tutorialStepName, step.Name), (Params.tutorialStepiD, step.Id));

    static TutorialStep[] StepOrder(params TutorialStep[] intoFirstLevel) =>
    [
        STEP_GAME_STARTED, STEP_PASSSED_AGEGATE, STEP_STARTS_FIRSTRUN, STEP_JUMP1, STEP_JUMP2, STEP_SLIDE1, STEP_SLIDE2, STEP_LANE_LEFT,
        STEP_LANE_RIGHT, STEP_COLLECT_ONE_STAR, STEP_COMLETE_TUTORIAL_LEVEL, STEP_AD_SHOW, STEP_PROCEED_CHEST, STEP_COLLECT_CHEST,
        .. intoFirstLevel,
        STEP_COMPLETES_LEVEL1, STEP_AD_SHOW_SECOND, STEP_PRESS_PLAY_LEVEL2, STEP_COMPLETES_LEVEL2, STEP_WALLRUN_RIGHT, STEP_WALLRUN_LEFT,
        STEP_BOSS_ESCAPE, STEP_MAGNET, STEP_BOSSFIGHT,
    ];

    public sealed record TutorialStep(string Name, int Id);
}
