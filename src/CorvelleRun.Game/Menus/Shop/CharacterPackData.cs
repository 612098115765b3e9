namespace CorvelleRun.Game;

/// <summary>Heroes that are sold, or pictured, together.</summary>
public sealed class CharacterPackData : Asset
{
    /// <summary>The text key of the title.</summary>
    public required string DisplayName { get; init; }

    public required MissionHandler.Characters[] IncludedCharacters { get; init; }
    public required Sprite PackImage { get; init; }

    int OwnedCount => IncludedCharacters.Count(hero => SaveManager.Data.unlockedCharacters.Contains(hero.ToString()));

    /// <summary>Whether the player owns fewer than <paramref name="limit"/> of the heroes.</summary>
    public bool CanPromotePack(int limit) => OwnedCount < limit;

    public bool IsPackFullyOwned() => OwnedCount == IncludedCharacters.Length;

    public bool IncludesCharacter(MissionHandler.Characters hero) => IncludedCharacters.Contains(hero);

    public void UnlockCharacters()
    {
        foreach (var hero in IncludedCharacters) SaveManager.Data.SetUnlockedCharacter(hero.ToString());
        SaveManager.Instance.SaveLocally(false);
    }
}

/// <summary>What a pack costs, and its id in the transaction log.</summary>
public sealed record CharacterPackPurchaseData(string ItemID, Currency Type, int Value) : IShared;

public sealed record PackShuffleItem(string Name, CharacterPackData PackData, CharacterPackPurchaseData PurchaseData) : IShared;

/// <summary>Packs in the order in which they take their turns in the shop.</summary>
public sealed class CharacterPackShuffleData : Asset
{
    public required PackShuffleItem[] PacksShuffle { get; init; }
}
