/*
 * Tests offers that change by the week: when hero packs rotate, which packs are picked, and how
 * many member rewards pile up. The rotation date is checked as a plain calculation, while the
 * other tests boot a game because they depend on its save, clock or remote values.
 */
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Tests;

public class WeeklyOfferTests
{
    static CharacterPackShuffleData Packs(params Characters[][] packs) => new()
    {
        PacksShuffle = [.. packs.Select((heroes, index) => new PackShuffleItem(
            $"Pack {index}", new() { DisplayName = "", IncludedCharacters = heroes, PackImage = Icons.Gift },
                new("", Currency.Corvelles, 1)))],
    };

    /// <summary>
    /// 8 March 2024 is a Friday and packs change at 18:00. At 05:00 that day 13 hours are left, so
    /// the same evening counts; at 10:00 only 8 are left, so it is the 15th.
    /// </summary>
    [Theory]
    [InlineData(7, 10, 8)]
    [InlineData(8, 5, 8)]
    [InlineData(8, 10, 15)]
    [InlineData(8, 19, 15)]
    public void PacksRotateOnAFridayEveningAtLeastHalfADayAhead(int day, int hour, int friday) =>
        Assert.Equal(new DateTime(2024, 3, friday, 18, 0, 0), PacksBundlesManager.NextRotationAfter(new(2024, 3, day, hour, 0, 0)));

    [Fact]
    public void AStoredPackBeyondTheListRotatesAnewAndSkipsWhatIsOwned()
    {
        using var game = Play.Boot(Saves.AtLevel(4)).WaitForMap();
        // The lists hold three packs and one bundle, so these indexes point nowhere. They must
        // force a rotation even though the stored date never comes due.
        var save = game.Save;
        (save.currentPack1Index, save.currentPack2Index, save.currentBundleIndex, save.nextPackBundleRotation) =
            (7, 8, 9, DateTime.MaxValue);
        save.unlockedCharacters = [nameof(Characters.Vixarra), nameof(Characters.Orlessa)];
        var packs = new PacksBundlesManager(
            Packs([Characters.Vixarra, Characters.Orlessa], [Characters.Vixarra, Characters.Hivelle], [Characters.Gorrak]),
                Packs([Characters.Draklin]));
        packs.CheckPacksRotation();
        // Pack 0 is skipped because both its heroes are owned; Pack 1 still offers Hivelle. The
        // bundle's "Pack 0" comes from the second list.
        Assert.Equal(["Pack 1", "Pack 2", "Pack 0"], [packs.PackItem1.Name, packs.PackItem2.Name, packs.BundleItem.Name]);
    }

    [Theory]
    [InlineData("True", 3)]
    [InlineData("False", 0)]
    public void WeeksCountOnlyOnceTheMemberTrackHasStarted(string tiers, int waiting)
    {
        // The same fifteen days leave three rewards with the tiers on and none with them off.
        using var game = Play.Boot(Saves.AtLevel(4).WithRemoteValue("vipTiers", tiers)).WaitForMap().MoveClock(TimeSpan.FromDays(15));
        Assert.Equal(waiting, VipManager.GetNumberOfUnclaimedRewards());
    }
}
