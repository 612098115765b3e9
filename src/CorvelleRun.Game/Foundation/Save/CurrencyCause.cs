namespace CorvelleRun.Game;

/// <summary>
/// Why a balance changed: the transaction's reason, in the words of the transaction log, and the detail that tells which purchase
/// or reward it was. Every change of the economy names one.
/// </summary>
public readonly record struct CurrencyCause(string Reason, string Detail)
{
    // The reasons of changes that the transaction log does not report, or reports only as a sum.
    public const string PickedUpCoin = "pickedUpCoin";
    public const string UsedMagnet = "usedMagnet";
    public const string CollectedMapLoot = "collectedMapLoot";
    public const string CollectedFreeCoins = "collectedFreeCoins";
    public const string BoughtStickers = "boughtStickers";
    public const string ConvertedMagnets = "convertedSubscriptionMagnets";
    public const string GrantedForTesting = "grantedForTesting";
    public const string WrittenDown = "writtenDown";

    public override string ToString() => Detail == "" ? Reason : $"{Reason} ({Detail})";
}
