namespace CorvelleRun.Content;

/// <summary>
/// The experiment parameters. Each has a key of remote-values.json and its groups' values, of which the first holds without a
/// remote value. All who use one in a boot share the asset, so the developer's override reaches them all.
/// </summary>
public static class Experiments
{
    static readonly PerBoot<Dictionary<string, ABTestConfig>> made = new(() => []);

    /// <summary>The game and its analytics must agree on the flow, so they read the one parameter.</summary>
    public static ABTestConfig NewTutorialFlow => Parameter("isNewTutorialFlow", "True", "False");

    public static ABTestConfig MaxLevelToRewindDeath => Parameter("maxLvlToRewindDeath", "4", "0", "9");
    public static ABTestConfig ShowBannersInLevel => Parameter("showBannersInLevel", "False", "True");

    /// <summary>Which rotation of hero packs the shop offers; -1 is none.</summary>
    public static ABTestConfig Packs => Parameter("characterPacks", "-1", "0");

    public static ABTestConfig VipTiers => Parameter("vipTiers", "True", "False");
    public static ABTestConfig Shops => Parameter("shopLayout", Enum.GetNames<ShopType>());
    public static ABTestConfig SwipeSensitivity => Parameter("swipeSensitivity", "25", "18", "35");
    public static ABTestConfig SwipeAngle => Parameter("swipeAngle", "1", "0.8", "1.25");
    public static ABTestConfig LaneChangeDuration => Parameter("laneChangeDuration", "0.15", "0.12", "0.2");
    public static ABTestConfig LaneStartingStep => Parameter("laneStartingStep", "0", "0.1", "0.2");

    public static ABTestConfig[] All =>
    [
        NewTutorialFlow, MaxLevelToRewindDeath, ShowBannersInLevel, Packs, VipTiers, Shops, SwipeSensitivity, SwipeAngle,
        LaneChangeDuration, LaneStartingStep,
    ];

    static ABTestConfig Parameter(string key, params string[] values) => made.Value.GetValueOrDefault(key)
        ?? (made.Value[key] = new(key, [.. values.Select((value, index) => new ABGroup($"Group {index}", value))]) { Name = key });
}
