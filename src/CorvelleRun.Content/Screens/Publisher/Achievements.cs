namespace CorvelleRun.Content;

/// <summary>The achievements, in families that count the same thing up to rising targets.</summary>
public static class Achievements
{
    static readonly AchievementFamily Levels = new("LEVELS", "map", 11, 41, 91);
    static readonly AchievementFamily Jumps = new("JUMPS", "jump", 25, 150, 500);
    static readonly AchievementFamily Slides = new("SLIDES", "slide", 25, 150, 500);
    static readonly AchievementFamily Gifts = new("GIFTS", "chest", 3, 20, 75);
    static readonly AchievementFamily Pages = new("PAGES", "sticker", 1, 4, 9);
    static readonly AchievementFamily Upgrades = new("UPGRADES", "magnet", 1, 2, 4);
    static readonly AchievementFamily Villain = new("VILLAIN", "boss", 1, 2, 3);
    static readonly AchievementFamily[] Counted = [Levels, Jumps, Slides, Gifts, Pages, Upgrades, Villain];
    static readonly AchievementFamily Everything = new("ALL", "trophy", Counted.Sum(family => family.Members.Length));

    public static IEnumerable<AchievementFamily> Families => Counted.Append(Everything);

    /// <summary>The menu and the level each hold exactly one.</summary>
    public static Node Tracker() => new Node(nameof(AchievementsTracker)).With(new AchievementsTracker
    {
        CompleteLevels = Levels.Members,
        JumpAchievements = Jumps.Members,
        SlideAchievements = Slides.Members,
        OpenGifts = Gifts.Members,
        CompleteStickerPages = Pages.Members,
        UpgradePowerups = Upgrades.Members,
        CompleteZVEvents = Villain.Members,
        CompleteAllAchievements = Everything.Members[0],
    });
}

/// <summary>A member's id, such as JUMPS_2, is stored in saves; with a prefix it is also the key of its name.</summary>
public sealed class AchievementFamily(string name, string icon, params int[] targets)
{
    public string Name => name;
    public string Icon => icon;
    public string GoalKey => $"ACHIEVEMENT_{name}_GOAL";

    public AchievementData[] Members { get; } =
        [.. targets.Select((target, index) =>
            new AchievementData($"{name}_{index + 1}", target) { Name = $"ACHIEVEMENT_{name}_{index + 1}" })];
}
