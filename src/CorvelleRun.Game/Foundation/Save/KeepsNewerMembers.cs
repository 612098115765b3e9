using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace CorvelleRun.Game;

/// <summary>
/// An object of the stored records. What a newer build stored in it and this one does not know travels on untouched, at every depth,
/// so that going back to that build loses nothing.
/// </summary>
public abstract class KeepsNewerMembers
{
    [JsonExtensionData]
    Dictionary<string, JToken>? MembersOfANewerBuild { get; set; }
}
