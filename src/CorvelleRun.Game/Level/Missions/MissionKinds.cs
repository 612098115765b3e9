namespace CorvelleRun.Game;

/// <summary>The kind of a level: campaign, member twin, villain-mode stage or endless.</summary>
public enum MissionType { Regular, Vip, Morvane, Infinite }

/// <summary>What a mission asks for. Each is named after its mission class, and its number is a bit of a map's ignored missions.</summary>
public enum MissionTypes
{
    None, Tutorial, InfiniteLevel, Survive, JumpOverObstacles, SlideUnderObstacles, CollectCorvelles, CollectCorvellesWithMagnet,
    CollectCorvellesWithMultiplier, CollectShields, CollectCookies, CollectPretzels, CollectFortulets, CollectRuinsparks,
    TransformationMission, CollectButterflies, HexbindCivilian,
}

public enum BossStageType { First, Final }

/// <summary>The level indices of the villain mode's four stages.</summary>
public static class MorvaneStages
{
    public const int Butterflies = 0, Throw = 1, Chase = 2, Final = 3;
}
