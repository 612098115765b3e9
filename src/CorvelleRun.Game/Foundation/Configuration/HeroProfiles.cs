/*
 * Holds the heroes parsed from JSON and finds them by name.
 */
namespace CorvelleRun.Game;

/// <summary>The heroes file.</summary>
public sealed class HeroProfiles
{
    public List<Hero> heroes = [];

    /// <summary>
    /// The match is exact, case included, and the first of two equal names wins.
    /// </summary>
    public Hero? Find(string? name) => heroes.Find(hero => hero.name == name);

    public sealed class Hero
    {
        const string HardCurrencyCode = "BF";

        public string name = "";
        public int price;
        public string currency = "";
        public string expiryDate = "";
        public string statusLabel = "";

        /// <summary>
        /// Any code but BF, even a misspelt one, means Corvelles.
        /// </summary>
        public Currency PriceCurrency => currency == HardCurrencyCode ? Currency.Zeruzavuzur : Currency.Corvelles;
    }
}
