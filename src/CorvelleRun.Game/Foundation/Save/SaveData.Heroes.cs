/*
 * Keeps which heroes are unlocked, and each hero's free runs and timed availability in tables
 * keyed by the enum member's name, so renaming a member cuts it off from its stored entries.
 */
namespace CorvelleRun.Game;

public sealed partial class SaveData
{
    static DateTime Now => TimeKeeper.GetLegitServerNowTime();

    public void SetUnlockedCharacter(string name)
    {
        // Keeps the list free of duplicates, and sends the cloud value only at the first unlock.
        if (unlockedCharacters.Contains(name)) return;
        unlockedCharacters.Add(name);
        SaveManager.CloudDataManager.StoreValue(name, CloudDataManager.CharacterUnlocked);
    }

    public int GetFreeRunsForCharacter(MissionHandler.Characters hero) => freeRunsPerCharacter.Get(hero.ToString(), 0);

    public void AddFreeRunsForCharacter(MissionHandler.Characters hero, int amount) =>
        freeRunsPerCharacter.Set(hero.ToString(), GetFreeRunsForCharacter(hero) + amount);

    public void UseFreeRunForCharacter(MissionHandler.Characters hero) => AddFreeRunsForCharacter(hero, -1);

    public void ResetFreeRunsForCharacter(MissionHandler.Characters hero) => freeRunsPerCharacter.Set(hero.ToString(), 0);

    public void SetTimedAvailability(MissionHandler.Characters hero, DateTime until) =>
        timedAvailabilityPerCharacter.Set(hero.ToString(), until);

    public DateTime GetTimedAvailability(MissionHandler.Characters hero) => timedAvailabilityPerCharacter.Get(hero.ToString(), Now);

    /// <summary>
    /// A hero without an entry reads as now, and the strict comparison then gives false unless the
    /// clock steps back between the two readings.
    /// </summary>
    public bool HasTimedAvailability(MissionHandler.Characters hero) => GetTimedAvailability(hero) > Now;
}
