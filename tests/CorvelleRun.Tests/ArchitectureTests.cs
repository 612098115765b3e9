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
    /// <item>changes a script while the game plays: a component's own code calls a method of a game type, other than a getter, a
    /// question (a name that starts with Get, Is, Can or Has) or one of the few statics named below that only answer, sets a field or
    /// a property of one, raises one of the game's signals (kept in a field of its own or not), switches a game script on or off,
    /// hides or shows a script's node, or moves a node that it reached through the game, such as the runner's. Sounds, effects and the
    /// opening and closing of screens are exempt. A lambda that a builder binds to a signal or a C# event, hands to a script as its
    /// callback, to a timer or to a clip's event, plays too, and so does a helper of another class that such code calls and that hands
    /// nothing back; one that touches the game only to pass the call on to one of its methods is wiring, as a method bound by name is,
    /// whatever it shows or sounds besides, but one that tests anything to decide on that call, the game's state, a count of its own
    /// or the signal's argument, holds a rule;</item>
    /// <item>moves its own nodes in a component's own code after testing the game's state: a collider may move with them;</item>
    /// <item>asks which mission a level is, by testing it against a mission class, or reads which level it is or how far the player
    /// has come (its index, number or id, a numbered villain stage, the last level unlocked, a level looked up by its index), or
    /// reads its kind, its scene or its goals, or a builder chooses what to build by the player's save: which levels get what is
    /// decided by the game;</item>
    /// <item>changes the engine's play state while the game plays: a collider's shape, switch or layer, the clock's scale, or a node
    /// that it reached through what a trigger touched; or a builder lays one thing or another by chance or by the date;</item>
    /// <item>reads or writes JSON: the game parses its own data.</item>
    /// </list>
    /// A few choices of a look are named below with their reasons.
    /// </summary>
    [Fact]
    public void ContentOnlyLooksSoundsAndWires()
    {
        Type[] presenters = [typeof(AudioManager), typeof(EffetcController), typeof(MenuPanelsManager)];
        string[] questions = ["Get", "Is", "Can", "Has"];
        string[] levelNumbers = [nameof(MissionHandler.levelIndex), nameof(MissionHandler.LevelNumber), nameof(MissionHandler.UniqueID),
            nameof(MissionHandler.IsMorvaneStage), nameof(SaveData.lastUnlockedLevel), nameof(MainMenuModel.GetLevelByIndex)];
        // What a level is, read to choose by it; a builder still writes them, as the catalogue of levels does.
        string[] levelKinds = [nameof(MissionHandler.missionType), nameof(MissionHandler.sceneName), nameof(MissionHandler.goals)];
        // Moving a node can carry a collider with it: showing, hiding, scaling and colouring are looks.
        string[] placings = ["set_Position", "set_LocalPosition", "set_Rotation", "set_LocalRotation", "Teleport", "At"];
        // Choices of a look that are no rule: which words and which buttons a screen shows for the kind of level it stands in.
        string[] looks = [
            "MessageBox reads MissionHandler.missionType", // a chase behind the runner gets the bubble that points back at the villain
            "PauseScreens reads MissionHandler.missionType", // giving up a crown mission shows the chest that it loses, not a star
            "Till moves its nodes by Anl.shopTab", // the tick follows the pointer; the open tab picks only its sound
        ];
        // The statics of the game that only answer: they format or look up, and change nothing.
        string[] answers = ["ChestRewardMenu.LotsOf", "Wallet.PriceText", "Wallet.Symbol", "Wallet.Balance", "ShopTabs.PageName"];
        var game = typeof(GameController).Assembly;
        var content = typeof(GameContent).Assembly.GetTypes().Where(type => !type.Name.StartsWith('<')).ToList();
        var playing = content.ToDictionary(type => type, type =>
            (Own: type.IsAssignableTo(typeof(Component)) ? ReferenceScan.PlayingBodies(type) : [], Bound: ReferenceScan.BoundBodies(type)));
        var elsewhere = ReferenceScan.CalledElsewhere(playing.Values.SelectMany(bodies => bodies.Own.Concat(bodies.Bound)), typeof(GameContent).Assembly);
        var offenders =
            from type in content
            let own = playing[type].Own
            let bound = playing[type].Bound.Concat(elsewhere.Where(body => body.DeclaringType == type)).ToHashSet()
            let kept = ReferenceScan.KeptSignals(type, game)
            from body in ReferenceScan.WithGenerated(type).SelectMany(ReferenceScan.Bodies)
            let isPlaying = own.Contains(body) || bound.Contains(body)
            let rules = (
                from use in ReferenceScan.Uses(body)
                let owner = use.Member as Type ?? use.Member.DeclaringType
                where owner is not null
                let name = use.Member.Name.Replace("get_", "")
                select owner.Assembly.GetName().Name!.StartsWith("Newtonsoft") ? "reads or writes JSON"
                    // The engine's play state: what collides, on which layer, and how fast the clock runs are the game's to change.
                    : isPlaying && use.Member.Name.StartsWith("set_") && (owner.IsAssignableTo(typeof(Collider)) || owner == typeof(Time)
                        || owner == typeof(Node) && use.Member.Name == "set_Layer") ? $"sets {owner.Name}.{name[4..]}"
                    : owner.Assembly != game ? null
                    : use.Member is Type kind && kind.IsSubclassOf(typeof(MissionHandler)) && use.Op != OpCodes.Newobj ? $"asks whether a level is a {kind.Name}"
                    : levelNumbers.Contains(name) ? $"reads {owner.Name}.{name}"
                    : levelKinds.Contains(name) && use.Op != OpCodes.Stfld ? $"reads {owner.Name}.{name}"
                    : !isPlaying || presenters.Contains(owner) ? null
                    : use.Op == OpCodes.Stfld || use.Member.Name.StartsWith("set_") ? $"sets {owner.Name}.{use.Member.Name}"
                    : use.Member is MethodInfo { IsSpecialName: false } method && !questions.Any(method.Name.StartsWith)
                        && !(method.IsStatic && answers.Contains($"{owner.Name}.{method.Name}"))
                        ? $"calls {owner.Name}.{method.Name}"
                    : null).OfType<string>()
                .Concat(isPlaying ? ReferenceScan.RaisedSignals(body, game, kept).Select(signal => $"raises {signal.DeclaringType!.Name}.{signal.Name}") : [])
                .Concat(isPlaying ? ReferenceScan.SetOnReached(body, game, placings).Select(setter => $"sets {setter.Name[4..]} on what the game holds") : [])
                // Whatever a trigger touched is the game's, the runner most of all: moving it or changing its layer is a rule.
                // A collider switched on or off where the body takes one in hand, whatever the switch is declared on.
                .Concat(isPlaying && ReferenceScan.Uses(body).Any(use => use.Member.Name == "set_Enabled")
                    && ReferenceScan.Uses(body).Any(use => (use.Member as MethodInfo)?.ReturnType.IsAssignableTo(typeof(Collider)) == true
                        || (use.Member as FieldInfo)?.FieldType.IsAssignableTo(typeof(Collider)) == true || use.Member is Type held && held.IsAssignableTo(typeof(Collider)))
                    ? ["switches a collider"] : [])
                .Concat(isPlaying ? ReferenceScan.SetOnContact(body).Select(setter => $"sets {setter.Name[4..]} on what it touched") : [])
                // A builder that lays one thing or another by chance or by the date decides what the level is.
                .Concat(!isPlaying && body.IsStatic && ReferenceScan.Branches(body) ? ReferenceScan.Uses(body)
                    .Where(use => use.Member.DeclaringType == typeof(Random) || use.Member.DeclaringType == typeof(DateTime) && use.Member.Name is "get_Now" or "get_UtcNow" or "get_Today")
                    .Select(use => $"chooses by {use.Member.DeclaringType!.Name}") : [])
                // A builder that picks what to build by the player's record decides what the level is.
                .Concat(!isPlaying && body.IsStatic && ReferenceScan.Branches(body) ? ReferenceScan.Uses(body).Where(use => use.Member.DeclaringType == typeof(SaveData) && use.Op != OpCodes.Stfld)
                    .Select(use => $"chooses by SaveData.{use.Member.Name.Replace("get_", "")}") : [])
                .ToList()
            let acts = rules.Exists(rule => rule.StartsWith("calls ") || rule.StartsWith("sets ") || rule.StartsWith("raises ") || rule.StartsWith("chooses ") || rule.StartsWith("switches "))
            let tested = isPlaying && acts ? ReferenceScan.TestedState(body, game) : null
            // A bound lambda that branches on what it counted itself, or on the signal's argument, decides as much as one on the game's state.
            let counts = tested is null && acts && bound.Contains(body) && !own.Contains(body) && ReferenceScan.Branches(body)
            // A component that places its own nodes by the game's state, as a plank that slides out for the runner does.
            let placed = own.Contains(body) && !acts && ReferenceScan.TestedState(body, game) is { } state
                && ReferenceScan.Uses(body).Any(use => use.Member.DeclaringType == typeof(Node) && placings.Contains(use.Member.Name))
                ? $"moves its nodes by {state.DeclaringType!.Name}.{state.Name.Replace("get_", "")}" : null
            let decides = tested is not null ? [.. rules, $"decides on {tested.DeclaringType!.Name}.{tested.Name.Replace("get_", "")}"]
                : counts ? [.. rules, "decides on its own count or the signal's argument"]
                : placed is not null ? [.. rules, placed] : rules
            let forwards = !own.Contains(body) && decides is [var only] && only.StartsWith("calls ") && ReferenceScan.Uses(body).Count(use =>
                use.Member.DeclaringType?.Assembly == game && use.Op != OpCodes.Ldfld && use.Op != OpCodes.Ldsfld) == 1
            from rule in forwards ? [] : decides
            where !looks.Contains($"{type.Name} {rule}")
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
