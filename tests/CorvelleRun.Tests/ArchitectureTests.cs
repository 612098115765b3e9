using System.Reflection;
using System.Reflection.Emit;

namespace CorvelleRun.Tests;

public class ArchitectureTests
{
    [Fact]
    public void NoStaticOfTheRulesOrServicesCarriesStateFromOneBootToTheNext()
    {
        Type[] projects = [typeof(GameController), typeof(Services.DesktopServices)];
        var carriers =
            from type in projects.SelectMany(project => project.Assembly.GetTypes())
            where !type.Name.StartsWith('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral
            where !field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(Entity)) || field.FieldType.Name.StartsWith(nameof(Signal))
            select $"{type.Name}.{field.Name}";

        Assert.Empty(carriers);
    }

    /// <summary>
    /// Content looks, sounds and wires; the rules are the game's. A class of Content does more when its code
    /// <list type="bullet">
    /// <item>changes a script while the game plays: a component's own code calls an instance method of a game type, other than a
    /// getter or a question (a name that starts with Get, Is, Can or Has), or sets a field or a property of one. Sounds, effects and
    /// the opening and closing of screens are exempt. A lambda that a builder binds to a signal, or hands to a script as its
    /// callback, plays too; one that touches the game only to pass the call on to one of its methods is wiring, as a method bound by
    /// name is, whatever it shows or sounds besides, but one that tests the game's state to decide on that call holds a rule;</item>
    /// <item>asks which mission a level is, by testing it against a mission class, or reads which level it is or how far the player
    /// has come (its index, number or id, a numbered villain stage, the last level unlocked): which levels get what is decided by
    /// the game;</item>
    /// <item>reads or writes JSON: the game parses its own data.</item>
    /// </list>
    /// </summary>
    [Fact]
    public void ContentOnlyLooksSoundsAndWires()
    {
        Type[] presenters = [typeof(AudioManager), typeof(EffetcController), typeof(MenuPanelsManager)];
        string[] questions = ["Get", "Is", "Can", "Has"];
        string[] levelNumbers = [nameof(MissionHandler.levelIndex), nameof(MissionHandler.LevelNumber), nameof(MissionHandler.UniqueID),
            nameof(MissionHandler.IsMorvaneStage), nameof(SaveData.lastUnlockedLevel)];
        var game = typeof(GameController).Assembly;
        var offenders =
            from type in typeof(GameContent).Assembly.GetTypes()
            where !type.Name.StartsWith('<')
            let own = type.IsAssignableTo(typeof(Component)) ? ReferenceScan.PlayingBodies(type) : []
            let bound = ReferenceScan.BoundBodies(type)
            from body in ReferenceScan.WithGenerated(type).SelectMany(ReferenceScan.Bodies)
            let isPlaying = own.Contains(body) || bound.Contains(body)
            let rules = (
                from use in ReferenceScan.Uses(body)
                let owner = use.Member as Type ?? use.Member.DeclaringType
                where owner is not null
                select owner.Assembly.GetName().Name!.StartsWith("Newtonsoft") ? "reads or writes JSON"
                    : owner.Assembly != game ? null
                    : use.Member is Type kind && kind.IsSubclassOf(typeof(MissionHandler)) && use.Op != OpCodes.Newobj ? $"asks whether a level is a {kind.Name}"
                    : levelNumbers.Contains(use.Member.Name.Replace("get_", "")) ? $"reads {owner.Name}.{use.Member.Name.Replace("get_", "")}"
                    : !isPlaying || presenters.Contains(owner) ? null
                    : use.Op == OpCodes.Stfld || use.Member.Name.StartsWith("set_") ? $"sets {owner.Name}.{use.Member.Name}"
                    : use.Member is MethodInfo { IsStatic: false, IsSpecialName: false } method && !questions.Any(method.Name.StartsWith)
                        ? $"calls {owner.Name}.{method.Name}"
                    : null).OfType<string>().ToList()
            let tested = isPlaying && rules.Exists(rule => rule.StartsWith("calls ") || rule.StartsWith("sets "))
                ? ReferenceScan.TestedState(body, game) : null
            let decides = tested is null ? rules : [.. rules, $"decides on {tested.DeclaringType!.Name}.{tested.Name.Replace("get_", "")}"]
            let forwards = !own.Contains(body) && decides is [var only] && only.StartsWith("calls ") && ReferenceScan.Uses(body).Count(use =>
                use.Member.DeclaringType?.Assembly == game && use.Op != OpCodes.Ldfld && use.Op != OpCodes.Ldsfld) == 1
            from rule in forwards ? [] : decides
            group rule by type.Name;

        Assert.Empty(offenders.Select(rules => $"{rules.Key} {string.Join("; ", rules.Distinct().Order())}"));
    }

    /// <summary>
    /// The services answer the game's interfaces and know none of its managers: no class of Game that keeps the game's state, be
    /// it a singleton, found through its static Instance, or a static class with static fields. Their nested types, such as the
    /// enumerations that the interfaces speak of, may be named.
    /// </summary>
    [Fact]
    public void TheServicesNameNoManagerOfTheGame()
    {
        var game = typeof(GameController).Assembly;
        var named =
            from type in typeof(Services.DesktopServices).Assembly.GetTypes()
            from used in ReferenceScan.WithGenerated(type).SelectMany(ReferenceScan.Bodies).SelectMany(ReferenceScan.Uses)
                .Select(use => use.Member as Type ?? use.Member.DeclaringType).Append(type.BaseType)
            where used is not null && used.Assembly == game && IsManager(used)
            select $"{type.Name} names {used.Name}";

        Assert.Empty(named.Distinct());

        static bool IsManager(Type type) =>
            type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy) is not null
            || type is { IsAbstract: true, IsSealed: true }
            && type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Any(field => !field.IsLiteral);
    }
}
