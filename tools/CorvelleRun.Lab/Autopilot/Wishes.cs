namespace CorvelleRun.Lab;

/// <summary>What the autopilot is after, in points. A swipe costs about one and a death thousands.</summary>
public sealed record Wishes
{
    const float Goal = 90;

    public float Coin { get; init; } = 1.5f;
    public float Magnet { get; init; } = 12;
    public float Multiplier { get; init; } = 12;
    public float Shield { get; init; } = 25;
    public float Yoyo { get; init; } = 12;
    public float Token { get; init; } = Goal;

    /// <summary>Chests and butterflies.</summary>
    public float Treasure { get; init; } = 30;

    public float JumpOver { get; init; }
    public float SlideUnder { get; init; }
    public float SideStumble { get; init; } = -300;
    public float Breaking { get; init; } = -150;

    /// <summary>A head-on crash while a shield is up. Unless it is wished for, it is shunned like a death.</summary>
    public float ShieldCrash { get; init; }

    /// <summary>For each second on a wall.</summary>
    public float Wallrun { get; init; }

    /// <summary>Stays alive and keeps clear of every pickup, so that a scenario's sums stay as they are.</summary>
    public static Wishes Nothing { get; } =
        new() { Coin = -2, Magnet = -Goal, Multiplier = -Goal, Shield = -Goal, Yoyo = -Goal, Token = -Goal, Treasure = -Goal };

    public static Wishes For(MissionHandler level) => level switch
    {
        CollectCorvelles or Tutorial => new() { Coin = 3, Magnet = 40, Multiplier = 40 },
        CollectCorvellesWithMagnet => new() { Magnet = 2 * Goal },
        CollectCorvellesWithMultiplier => new() { Coin = 3, Multiplier = 2 * Goal },
        CollectShields => new() { Shield = 2 * Goal },
        JumpOverObstacles => new() { JumpOver = Goal },
        SlideUnderObstacles => new() { SlideUnder = Goal },
        HitObstaclesLeftAndRight => new() { SideStumble = Goal, Yoyo = -Goal },
        BreakObstaclesWithShield => new() { Shield = 2 * Goal, ShieldCrash = 3 * Goal, Yoyo = -Goal, Breaking = -400 },
        BossMission => new() { Coin = 0.3f, Breaking = -600 },
        _ => new(),
    };

    public float WorthOf(PickUpAble pickup) => pickup switch
    {
        Game.Coin => Coin,
        Game.Magnet => Magnet,
        Game.Multiplier => Multiplier,
        Game.Shield => Shield,
        Game.Yoyo => Yoyo,
        NarrativeTokenPickup or MorvaneButterflyPickup => Token,
        _ => Treasure,
    };
}
