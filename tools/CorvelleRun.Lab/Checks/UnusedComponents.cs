/*
 * Finds concrete component types of the game's assembly that nothing creates. FindProblems unites
 * three sources of use: the types of the surveyed things, the types that script code makes, and
 * the mission classes that levels name. For the second, TypesMadeBy sifts the calls that CallsIn
 * decodes from the IL of each method. The result is held against unusedOnPurpose in both
 * directions, so bringing an excused component into use means removing its entry there.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace CorvelleRun.Lab;

/// <summary>Components of the game that no scene or template holds and that no script makes.</summary>
public sealed class UnusedComponents : IContentCheck
{
    const string NoNotch = "A window has no notch whose safe area could be previewed.";

    /// <summary>Those that nothing is meant to use, each with its reason.</summary>
    static readonly Dictionary<Type, string> unusedOnPurpose = new()
    {
        [typeof(ChangeScene)] = "Every change of scene goes through the loading screen, which it would pass by.",
        [typeof(ImageTextRemover)] = "No picture carries English words.",
        [typeof(LoadingScreenEpisodePanel)] = "It shows downloaded story pictures, and the game downloads nothing.",
        [typeof(SoundFXChecker)] = "No source plays by itself: all are started through the audio manager, which heeds the setting.",
        [typeof(AutoDisable)] = "Whatever shows for a moment is pooled, or hidden by the script that showed it.",
        [typeof(MeshRendererFlasher)] = "Flashes are particles here; no mesh is shown for just a moment.",
        [typeof(LockTransformToTarget)] = "What follows the camera or the runner hangs under it, or under the sky.",
        [typeof(WifiSymbol)] = "Trusted time needs no network here, so it would remove itself on its first frame.",
        [typeof(BuyCorvellesWithButterflies)] = "It grants its coins without charging, so no offer may be bound to it.",
        [typeof(SocialButtonsIconSwitcher)] = "A desktop has only the local profile, so its buttons have no second icon to hide.",
        [typeof(CurvedPlacer)] = "Cameras place world signs on the bend themselves, and the map does not bend.",
        [typeof(Custom3DCharSize)] = "Figures inside screens are filmed into a picture, which shrinks with its screen.",
        [typeof(FakeUnderlineText)] = "The kit's links underline their words exactly.",
        [typeof(ForceScale)] = "Every entrance starts from the node's resting size, so none is left shrunk.",
        [typeof(ScrollExpander)] = "A scrolled column fits its own height.",
        [typeof(SafeAreaOverlay)] = NoNotch,
        [typeof(SafeAreaOverlayLandscapeComponent)] = NoNotch,
        [typeof(SafeAreaOverlayPortraitComponent)] = NoNotch,
        [typeof(SafeAreaOverlayDangerComponent)] = NoNotch,
        [typeof(SafeAreaOverlayFrameComponent)] = NoNotch,
        [typeof(SafeAreaOverlaySafeComponent)] = NoNotch,
        [typeof(BossManager)] = "No level asks for a demise on the track: every boss meets its end before the runner.",
        [typeof(ShowWhoDisablesThis)] = "A developer puts it on a node for as long as they hunt a fault.",
    };

    /// <summary>
    /// Keyed by the signed 16-bit value, as CallsIn computes it. One-byte codes are 0 to 255, while
    /// two-byte codes start with 0xFE and turn out negative: ceq, FE 01, is -511.
    /// </summary>
    static readonly Dictionary<short, OpCode> opCodes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public IEnumerable<string> FindProblems(ContentSurvey content)
    {
        // GetTypes also returns nested types, including those the compiler makes for lambdas and
        // iterators, so what is created inside these is found too.
        var scripts = typeof(GameController).Assembly.GetTypes();
        HashSet<Type> used = [.. content.Things.Select(entry => entry.Thing.GetType()), .. scripts.SelectMany(TypesMadeBy)];
        // The level catalogue makes each mission from the class name in its configuration.
        HashSet<string> missions = [.. content.Levels().Select(entry => entry.Level.mission)];
        // A level holds its mission only as text, which leaves no constructor call to find in the
        // scripts, so the class is matched by its exact name.
        used.UnionWith(scripts.Where(type => missions.Contains(type.Name)));

        foreach (var type in scripts.Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract))
        {
            // A type counts as used if it or any type derived from it is used, so a base component
            // needs no use of its own.
            bool isUsed = used.Any(type.IsAssignableFrom), isExcused = unusedOnPurpose.ContainsKey(type);
            if (!isUsed && !isExcused) yield return $"No scene, template or script uses the component {type.Name}";
            if (isUsed && isExcused) yield return $"{type.Name} is in use, although: {unusedOnPurpose[type]}";
        }
    }

    /// <summary>
    /// DeclaredOnly keeps inherited methods out; those of a base class in this assembly are read
    /// when that class has its turn.
    /// </summary>
    static IEnumerable<Type> TypesMadeBy(Type script)
    {
        const BindingFlags All =
            BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var called in script.GetMethods(All).Concat<MethodBase>(script.GetConstructors(All)).SelectMany(CallsIn))
        {
            var owner = called.DeclaringType!;
            // In IL a call of a base constructor is a constructor call as well, so a class with
            // one also yields its base class. The branches below take the type argument instead: T
            // of Node.Add<T>, or of the singleton whose Instance is read.
            if (called.IsConstructor) yield return owner;
            else if (owner == typeof(Node) && called.Name == nameof(Node.Add)) yield return called.GetGenericArguments()[0];
            else if (called.Name == "get_Instance" && MakesItself(owner)) yield return owner.GetGenericArguments()[0];
        }
    }

    /// <summary>
    /// Reading Instance counts as making the component only for these two generic bases; for any
    /// other singleton it is no evidence of use.
    /// </summary>
    static bool MakesItself(Type singleton) => singleton.IsGenericType
        && (singleton.GetGenericTypeDefinition() == typeof(PersistentSelfGeneratingSingleton<>)
            || singleton.GetGenericTypeDefinition() == typeof(EngineSingleton<>));

    /// <summary>
    /// Walks the IL of one method and yields each method that an instruction names. Instructions
    /// follow one another without separators, so each must be stepped over by its exact length; one
    /// wrong step would have operand bytes read as operations.
    /// </summary>
    static IEnumerable<MethodBase> CallsIn(MethodBase method)
    {
        // An abstract method has no body, which gives an empty array and thus no calls.
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Inside generic code a token can refer to the type parameters of the class or method, and
        // ResolveMethod needs both lists to resolve it.
        Type[] ofType = method.DeclaringType!.GetGenericArguments(), ofMethod = method.IsGenericMethod ? method.GetGenericArguments() : [];
        for (int at = 0; at < code.Length;)
        {
            // The byte 0xFE announces a two-byte code, whose bytes are joined high byte first to
            // form the dictionary's key. Any other byte is a key by itself.
            var operation = opCodes[code[at] == OpCodes.Prefix1.Value ? (short)(code[at] << 8 | code[at + 1]) : code[at]];
            at += operation.Size;
            // The token is read without moving on; the step below passes over its 4 bytes through
            // the default case.
            if (operation.OperandType == OperandType.InlineMethod)
                yield return method.Module.ResolveMethod(BitConverter.ToInt32(code, at), ofType, ofMethod)!;
            // Adds the operand's length in bytes. A switch holds a 4-byte count followed by that
            // many 4-byte targets, so one with 3 targets takes 4 + 4 * 3 = 16.
            at += operation.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
