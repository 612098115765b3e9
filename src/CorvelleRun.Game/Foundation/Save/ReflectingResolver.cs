using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace CorvelleRun.Game;

/// <summary>
/// Reads and writes the members of records by reflection. By default each member gets an accessor compiled on its first use, which
/// costs the start of the game more than it ever saves: each kind of record is read a few times a session. The game's every reader
/// and writer of records uses it.
/// </summary>
public sealed class ReflectingResolver : DefaultContractResolver
{
    public static ReflectingResolver Instance { get; } = new();

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);

    /// <summary>Before any record is read, whichever assembly reads first.</summary>
#pragma warning disable CA2255 // The game's own records, in every program that reads them.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install() => JsonConvert.DefaultSettings = () => new() { ContractResolver = Instance };
}
