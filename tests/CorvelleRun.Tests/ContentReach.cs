using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace CorvelleRun.Tests;

/// <summary>
/// What a class of Content may touch in the game and the engine, and what it touches beyond that. Content is what an editor and an
/// art team make: it builds nodes, dresses them, gives scripts what they need and binds what happens to a look or a sound. Whatever
/// it reads, writes or calls of the game's state (the runner, the run's model and controller, obstacles, power-ups, the level, the
/// save, the clock) outside the short lists below is named, with the class and the member.
/// </summary>
static class ContentReach
{
    static readonly Assembly game = typeof(GameController).Assembly;

    // The game's presenters: they show, sound or open a screen, and decide nothing of a run.
    static readonly Type[] presenters = [typeof(AudioManager), typeof(EffetcController), typeof(MenuPanelsManager), typeof(Loc)];

    /// <summary>
    /// The read-only views: what of the game's state a look may read while the game plays, to pick a text, a picture, a mark or a
    /// sound by it. The game's own scripts decide what these become. A look that needs more asks Game for a view of it.
    /// </summary>
    static readonly string[] views = [
        // The run as the HUD and the bubbles show it: a control that cannot be pressed looks it, and a bubble that speaks while the
        // hero stands still speaks at the foot of the screen.
        "GameController.CanPause", "GameController.IsRunUnderWay", "GameController.IsGamePausedByTutorial", "GameModel.isIntroPlaying",
        "PopUpMessager.isShowingPopup",
        // The sound that a pause screen opens with, a lost run's once the level has ended; the rewind's sign and the rule in its text.
        "GameModel.levelEnded", "Controller.isRewinding", "GameModel.maxLvlToRewindDeath",
        // The hero's shadow, laid on what lies below him.
        "GroundDistance.isOverGround", "GroundDistance.yPos",
        // What a level is, to dress its pin, its title and its music, the boss's hits and the +1 of a mission of few steps.
        "MissionHandler.IsBossLevel", "MissionHandler.IsPassed", "MissionHandler.IsTutorial", "MissionHandler.IsUnlocked",
        "MissionHandler.CanDefeatBoss", "MissionHandler.HasFewSteps", "EnvironmentManager.envrionmentType", "EpisodeInfo.TitleLK",
        // The menus' marks: the hero in front, the swipe hint, the language chosen, the days of the daily reward and of the villain
        // event, the difficulties won there, and a hero's name.
        "MainMenuView.IsRunnerInFront", "MainMenuView.ShowsSwipeHint", "LanguageButton.language", "MainMenuModel.LastCheckinDay",
        "MainMenuModel.GetMorvaneWeekend", "MainMenuModel.MorvaneDifficultiesWon", "Constants.GetLocalizedCharName",
        // The record as the map and the badges count it: a level's stars, the chests held, the new stickers, the hero last chosen.
        "SaveManager.Data", "SaveData.GetCollectedStarsForLevel", "SaveData.chestData", "ChestSaveData.availableChests",
        "ChestInfo.GetChestType", "SaveData.stickerData", "StickerData.GetNewStickers", "SaveData.lastSelectedCharacterType",
    ];

    // The statics of the game that a look may call while the game plays: they format or look up, and change nothing.
    static readonly string[] answering = ["ChestRewardMenu.LotsOf", "Wallet.PriceText", "Wallet.Symbol", "Wallet.Balance", "ShopTabs.PageName"];

    /// <summary>
    /// The builders that lay one look or another by the level they are built for, each by its method: a helper's read counts for the
    /// builders that call it. Every other choice of what to build by the game's state is the game's: a builder is given what it
    /// builds, not the game to decide by.
    /// </summary>
    static readonly string[] chosenLooks = [
        // In a chase the monster flies where the bubble hangs, and in a duel it hovers there: the bubble hangs elsewhere.
        "MessageBox.ForRun reads MissionHandler.IsBossAhead", "MessageBox.ForRun reads MissionHandler.IsBossLevel", "MessageBox.ForRun reads MissionHandler.missionType",
        // Giving up a crown mission shows the chest that it loses, not a star.
        "PauseScreens.Regular reads MissionHandler.missionType",
        // Where the camera flies ahead and looks back, the sun, the distance and the track's scenery are turned round to show their fronts.
        "DistrictScene.Air reads MissionHandler.reverseCamera", "DistrictScene.Distance reads MissionHandler.reverseCamera",
        "DistrictTrack.Even reads MissionHandler.reverseCamera",
    ];

    /// <summary>What a class touches beyond looks, sounds and wiring, and in which of its methods.</summary>
    public sealed record Finding(Type Class, string What, string Where, bool Playing);

    public static IEnumerable<Finding> Beyond(Assembly content)
    {
        var types = content.GetTypes().Where(type => !type.Name.StartsWith('<')).ToList();
        var plays = types.ToDictionary(type => type, type =>
            (Own: type.IsAssignableTo(typeof(Component)) ? ReferenceScan.PlayingBodies(type) : [], Bound: ReferenceScan.BoundBodies(type)));
        var elsewhere = ReferenceScan.CalledElsewhere(plays.Values.SelectMany(bodies => bodies.Own.Concat(bodies.Bound)), content);
        var save = SaveTypes();
        var origins = new ReferenceScan.Origins(content, game);
        var found =
            from type in types
            let own = plays[type].Own
            let bound = plays[type].Bound.Concat(elsewhere.Where(body => body.DeclaringType == type)).ToHashSet()
            let kept = ReferenceScan.KeptSignals(type, game)
            from body in ReferenceScan.WithGenerated(type).SelectMany(ReferenceScan.Bodies)
            let playing = own.Contains(body) || bound.Contains(body)
            let what = Touches(body, playing, save, kept, origins).ToList()
            // A handler that only passes the call on to a target it was given, with its own arguments and no test of its own, is
            // wiring, as a method bound by name is. One that adds an amount, a flag or a static of its own decides something.
            let forwards = !own.Contains(body) && what is [var only] && only.StartsWith("calls ") && !ReferenceScan.Branches(body)
                && ReferenceScan.OnlyPassesOn(body, game)
            from each in forwards ? [] : what
            select (Body: body, Playing: playing, What: each);
        // What a builder's helper reads, it reads for the builders that call it: the choice is theirs, and so is the entry in the list.
        return (
            from finding in found
            from charged in finding.Playing ? [(At: finding.Body, Where: Source(finding.Body))] : ChargedTo(finding.Body, Source(finding.Body), 0)
            let type = Outermost(charged.At.DeclaringType!)
            where finding.Playing || !chosenLooks.Contains($"{type.Name}.{Source(charged.At)} {finding.What}")
            select new Finding(type, finding.What, charged.Where, finding.Playing)).Distinct();

        IEnumerable<(MethodBase At, string Where)> ChargedTo(MethodBase body, string where, int depth) =>
            depth < 4 && body is MethodInfo { ReturnType: var value } && value != typeof(void) && !ReferenceScan.IsMade(value)
                && origins.Callers(body) is { Count: > 0 } callers
                ? callers.Distinct().SelectMany(caller => ChargedTo(caller, $"{Source(caller)} through {where}", depth + 1))
                : [(body, where)];

        static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
    }

    static IEnumerable<string> Touches(MethodBase body, bool playing, HashSet<Type> save, Dictionary<FieldInfo, MemberInfo> kept, ReferenceScan.Origins origins)
    {
        var setUp = ReferenceScan.WritesOnMade(body);
        foreach (var (op, member) in ReferenceScan.Uses(body))
        {
            var owner = member as Type ?? member.DeclaringType;
            if (owner is null) continue;
            var name = $"{Plain(owner)}.{member.Name.Replace("get_", "").Replace("set_", "")}";
            bool writes = op == OpCodes.Stfld || op == OpCodes.Stsfld || member.Name.StartsWith("set_");
            if (owner.Assembly.GetName().Name!.StartsWith("Newtonsoft") || owner.Namespace?.StartsWith("System.Text.Json") == true)
                yield return "reads or writes JSON";
            // The player's keys and touches are the game's to read: content that reads or presses them plays the game. Where the
            // pointer is may place a look that follows it.
            else if (owner == typeof(InputQueue) || owner == typeof(Input) && member.Name != "get_Pointer"
                || owner == typeof(World) && member.Name == "get_Input")
                yield return "uses the world's input";
            // The engine's play state: what collides, on which layer, and how fast the clock runs are the game's to change.
            else if (playing && writes && (owner.IsAssignableTo(typeof(Collider)) || owner == typeof(Time) || owner == typeof(Node) && member.Name == "set_Layer"))
                yield return $"sets {name}";
            else if (playing && owner == typeof(Node) && member.Name == "OnLayer") yield return "sets Node.Layer";
            else if (owner.Assembly != game || presenters.Any(owner.IsAssignableTo)) continue;
            else if (member is Type kind && kind.IsSubclassOf(typeof(MissionHandler)) && op != OpCodes.Newobj) yield return $"asks whether a level is a {kind.Name}";
            else if (member is Type or ConstructorInfo || op == OpCodes.Ldftn || op == OpCodes.Ldvirtftn || member.Name == "<Clone>$") continue;
            else if (writes)
            {
                // A builder gives the scripts it makes what they need; while the game plays, or in the save, a write is a rule.
                if (playing && !setUp.Contains((op, member)) || op == OpCodes.Stsfld || save.Contains(owner)) yield return $"sets {name}";
            }
            else if (member is MethodInfo { IsSpecialName: false } method && !IsQuestion(method))
            {
                // A builder may set up the scripts it makes, and ask the game's rules what to build: a static that hands back a
                // value, of a class that keeps nothing. While the game plays only the statics listed as answers do.
                bool answers = playing ? answering.Contains(name)
                    : method is { IsStatic: true, ReturnType: var answer } && answer != typeof(void) && !IsManager(owner) && !save.Contains(owner);
                if (!answers && (playing || !owner.IsAssignableTo(typeof(Component)))) yield return $"calls {name}";
            }
        }
        // While the game plays every read of its state counts; a builder may read back what it set on the scripts it made.
        foreach (var (member, given) in origins.Reads(body))
        {
            var owner = member.DeclaringType!;
            var name = $"{Plain(owner)}.{member.Name.Replace("get_", "")}";
            if (member.Name is "get_Instance" or "get_InstanceExists") continue; // finding a manager, which is wiring
            // A builder sets up the scripts it makes; one that changes a script it was given, or found, changes the game.
            if (!playing && given && member is MethodInfo { IsStatic: false, IsSpecialName: false } change && !IsQuestion(change)
                && owner.IsAssignableTo(typeof(Component)) && !presenters.Any(owner.IsAssignableTo))
                yield return $"calls {name} on what it was given";
            if ((playing || given) && IsState(owner, save) && !presenters.Any(owner.IsAssignableTo) && !ReferenceScan.IsHandle(ValueType(member))
                && (member is FieldInfo || member.Name.StartsWith("get_") || member is MethodInfo question && IsQuestion(question)) && !(playing && views.Contains(name)))
                yield return $"reads {name}";
        }
        // A builder that lays one thing or another by chance decides what the level is. The date is the game's clock's to tell, even
        // to a helper that only hands it on.
        if (!playing && ReferenceScan.Branches(body))
            foreach (var use in ReferenceScan.Uses(body).Where(use => use.Member.DeclaringType == typeof(Random)))
                yield return "chooses by Random";
        foreach (var use in ReferenceScan.Uses(body).Where(use => (use.Member.DeclaringType == typeof(DateTime) || use.Member.DeclaringType == typeof(DateTimeOffset))
            && use.Member.Name is "get_Now" or "get_UtcNow" or "get_Today"
            || use.Member.DeclaringType == typeof(TimeProvider) && use.Member.Name is "GetUtcNow" or "GetLocalNow"))
            yield return $"reads the date ({use.Member.DeclaringType!.Name}.{use.Member.Name.Replace("get_", "")})";
        // Where a script of the game's sits among its node's brothers says which it is: a level's place is its number.
        if (origins.ReadsPlaceOfGiven(body, playing)) yield return "reads Node.SiblingIndex of a script of the game's";
        if (!playing)
            foreach (var change in origins.ChangesOfGiven(body)) yield return $"{Change(change)} on what it was given";
        if (!playing) yield break;
        // A collider switched on or off where the body takes one in hand, whatever the switch is declared on.
        var uses = ReferenceScan.Uses(body).ToList();
        if (uses.Any(use => use.Member.Name == "set_Enabled") && uses.Any(use => ReferenceScan.IsCollider(use.Member))) yield return "switches a collider";
        foreach (var signal in ReferenceScan.RaisedSignals(body, game, kept)) yield return $"raises {Plain(signal.DeclaringType!)}.{signal.Name}";
        var touched = ReferenceScan.SetOnContact(body).ToList();
        foreach (var setter in touched) yield return $"{Change(setter)} on what it touched";
        foreach (var (setter, onCollider) in ReferenceScan.SetOnReached(body, game, placings, hidings).Where(reached => !touched.Contains(reached.Setter)))
            yield return $"{Change(setter)} on {(onCollider ? "the node of a collider" : "what the game holds")}";
    }

    // Moving or removing a node of the game's, or one that carries a collider, changes what the runner meets, and so does hiding or
    // scaling one that carries a collider; showing, hiding, scaling and colouring pictures are looks.
    static readonly string[] placings = ["set_Position", "set_LocalPosition", "set_Rotation", "set_LocalRotation", "Teleport", "At", "Destroy", "DestroyNow"];
    static readonly string[] hidings = ["set_Active", "set_LocalScale", "Scaled", "Turned"];

    static string Change(MethodInfo method) => method.Name.StartsWith("set_") ? $"sets {method.Name[4..]}" : $"calls {method.Name}";

    static bool IsQuestion(MethodInfo method) => ((string[])["Get", "Is", "Can", "Has", "Find"]).Any(method.Name.StartsWith);

    static Type ValueType(MemberInfo member) => member switch { FieldInfo field => field.FieldType, MethodInfo method => method.ReturnType, _ => typeof(void) };

    /// <summary>
    /// The game's state: its scripts, its managers (reached through a static Instance, or static classes with fields that change) and
    /// the save with every record it holds. The rest of Game is data and answers: records of configuration, names and pure functions.
    /// </summary>
    static bool IsState(Type type, HashSet<Type> save) => type.IsAssignableTo(typeof(Component)) || IsManager(type) || save.Contains(type);

    static bool IsManager(Type type) =>
        type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy) is not null
        || type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic).Any(field => !field.IsLiteral && !field.IsInitOnly);

    static HashSet<Type> SaveTypes()
    {
        var found = new HashSet<Type>();
        for (var reached = new List<Type> { typeof(SaveData) }; reached.Count > 0;)
            reached = [.. reached.Where(found.Add).SelectMany(type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                .SelectMany(field => Within(field.FieldType)).Where(type => type.Assembly == game && !found.Contains(type))];
        return found;

        static IEnumerable<Type> Within(Type type) =>
            type.HasElementType ? Within(type.GetElementType()!) : type.IsGenericType ? type.GetGenericArguments().SelectMany(Within).Prepend(type.GetGenericTypeDefinition()) : [type];
    }

    static string Plain(Type type) => type.Name.Split('`')[0];

    // The method that the compiler made a body from: a lambda, a local function or an iterator carries its name.
    static string Source(MethodBase body)
    {
        var made = Regex.Match(body.Name, "^<([^>]+)>(?:g__([^|]+))?");
        var iterator = body.DeclaringType is { } type ? Regex.Match(type.Name, "^<([^>]+)>d__") : Match.Empty;
        return made.Success ? made.Groups[2].Success ? made.Groups[2].Value : $"a lambda in {made.Groups[1].Value}"
            : iterator.Success ? iterator.Groups[1].Value : body.Name switch
            {
                // What a static field is set to once, for every level after the first too.
                ".cctor" => "the set-up of its static fields, which runs once for all levels",
                ".ctor" => "its constructor",
                var name => name.Replace("get_", ""),
            };
    }

    public static string Explain(IReadOnlyCollection<Finding> found) =>
        $"""
        {found.Select(finding => finding.Class).Distinct().Count()} classes of Content do more than look, sound and wire. Each line names the
        class, what it touches of the game's state, where, and whether it does so while the game plays or in a builder:
        {string.Join("\n", found.GroupBy(finding => finding.Class).Select(group => $"  {group.Key.Name}: {string.Join("; ",
            group.GroupBy(finding => (finding.What, finding.Playing)).OrderBy(what => what.Key.What).Select(what =>
                $"{what.Key.What} ({(what.Key.Playing ? "while playing" : "in a builder")}, in {string.Join(", ", what.Select(finding => finding.Where).Distinct())})"))}"))}
        To mend one, move the rule into a script of Game and let the content bind to it by name, or read a view of it that Game offers.
        While playing, a read that only picks a text, a picture, a mark or a sound may join the views in ContentReach, with the reason;
        in a builder, a look laid by the level may join the chosen looks there, keyed by the builder's method, with the reason.
        docs/architecture.md, "What Content may touch", says what counts.
        """;
}
