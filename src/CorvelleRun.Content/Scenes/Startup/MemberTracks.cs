/*
 * Builds the reward bundles of the silver and gold member tracks from one table of weeks. Silver
 * pays the table as it stands, and Gold multiplies its amounts. Both offer the same guests, so a
 * change to a row reaches both tracks.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Content;

/// <summary>The weekly rewards of the two member tracks. The last week's repeats for ever.</summary>
public static class MemberTracks
{
    const int GoldFactor = 2;

    /// <summary>
    /// The order of the rows is the order of the weeks, and the reward names count from it: the
    /// first row becomes "SilverWeek1" and "GoldWeek1".
    /// </summary>
    static readonly (int Coins, int Butterflies, int Magnets, Characters[] Guests)[] weeks =
    [
        (300, 10, 1, [Characters.Vixarra, Characters.Hivelle]),
        (400, 10, 2, [Characters.Shellmar, Characters.Harequin, Characters.Serpilo]),
        (500, 15, 2, [Characters.Draklin, Characters.Gorrak, Characters.Aerolan, Characters.Stingara]),
        (600, 20, 3, [Characters.Amethra, Characters.Crowvald, Characters.Wyrmelle]),
        (500, 15, 2, [Characters.Duskara, Characters.Nebulynx]),
    ];

    public static VipBundleRewards Silver() => Track("Silver", 1);

    public static VipBundleRewards Gold() => Track("Gold", GoldFactor);

    /// <summary>
    /// The two lists run in parallel, so entry i of both belongs to the same week. For the first
    /// week with factor 2, the rewards are 600 coins, 20 butterflies and 2 magnets, and the factor
    /// is also passed to each guest's free-run reward.
    /// </summary>
    static VipBundleRewards Track(string name, int factor) => new()
    {
        Name = name,
        characterBundles = [.. weeks.Select(week => new CharacterPackData
        {
            DisplayName = "MEMBER_GUESTS",
            IncludedCharacters = week.Guests,
            PackImage = GroupPictures.LineUp(week.Guests),
        })],
        currencyRewards = [.. weeks.Select((week, index) => new RewardBundleData
        {
            Name = $"{name}Week{index + 1}",
            Rewards =
            [
                new(Currency.Corvelles, week.Coins * factor), new(Currency.Zeruzavuzur, week.Butterflies * factor),
                new(Currency.MultiplierMagnets, week.Magnets * factor),
            ],
            FreeRunRewards = [.. week.Guests.Select(hero => new FreeRunReward(hero, factor))],
        })],
    };
}
