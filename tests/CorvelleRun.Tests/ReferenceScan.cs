using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace CorvelleRun.Tests;

/// <summary>Reads the members that a type's own code uses, from its compiled bodies, lambdas and iterators included.</summary>
static class ReferenceScan
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>The type and the compiler's types nested in it.</summary>
    public static IEnumerable<Type> WithGenerated(Type type) =>
        type.GetNestedTypes(Declared).Where(nested => nested.Name.StartsWith('<')).SelectMany(WithGenerated).Prepend(type);

    public static IEnumerable<MethodBase> Bodies(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(method => method.GetMethodBody() is not null);

    /// <summary>
    /// The bodies that a component runs for itself while the game plays: its instance methods, with their lambdas, local functions and
    /// iterators, and whatever of its own code those call or start. The compiler names what it makes after the method it comes from.
    /// </summary>
    public static HashSet<MethodBase> PlayingBodies(Type component)
    {
        var own = WithGenerated(component).SelectMany(Bodies).ToList();
        var playing = own.Where(body => !body.IsStatic && body.DeclaringType == component || IsMadeOfInstanceMethod(component, body)).ToHashSet();
        return Reach(component, own, playing);
    }

    /// <summary>
    /// The lambdas and local functions that a type's code hands to a signal, or stores in a delegate of the game or the engine, with
    /// whatever of the type's own code they call: a builder makes them, but they run while the game plays, each time they are called.
    /// </summary>
    public static HashSet<MethodBase> BoundBodies(Type type)
    {
        var own = WithGenerated(type).SelectMany(Bodies).ToList();
        var bound = new HashSet<MethodBase>();
        foreach (var body in own)
        {
            MethodBase? made = null;
            foreach (var (op, member) in Uses(body))
            {
                if (op == OpCodes.Ldftn || op == OpCodes.Ldvirtftn) made = member as MethodBase;
                else if (made is null || IsDelegateMade(op, member) || IsArgumentRead(op, member)) continue;
                else
                {
                    if (IsBinding(op, member) && own.Contains(made)) bound.Add(made);
                    made = null;
                }
            }
        }
        return Reach(type, own, bound);
    }

    static HashSet<MethodBase> Reach(Type type, List<MethodBase> own, HashSet<MethodBase> from)
    {
        for (var reached = from.ToList(); reached.Count > 0;)
            reached = [.. reached.SelectMany(Uses).Select(use => use.Member).OfType<MethodBase>()
                .SelectMany(called => called is ConstructorInfo { DeclaringType: { } made } && made != type ? own.Where(body => body.DeclaringType == made) : [called])
                .Where(body => own.Contains(body) && from.Add(body))];
        return from;
    }

    // Between taking a method and handing it on come the delegate's making and, for a lambda that captures nothing, the compiler's
    // keeping of it in a static field.
    static bool IsDelegateMade(OpCode op, MemberInfo member) =>
        op == OpCodes.Newobj && member.DeclaringType?.IsSubclassOf(typeof(Delegate)) == true
        || op == OpCodes.Stsfld && member.DeclaringType?.Name.StartsWith('<') == true;

    // What the call reads for the arguments that follow the delegate.
    static bool IsArgumentRead(OpCode op, MemberInfo member) =>
        op == OpCodes.Ldfld || op == OpCodes.Ldsfld || op == OpCodes.Call && member is MethodInfo { IsStatic: true, Name: ['g', 'e', 't', '_', ..] };

    static bool IsBinding(OpCode op, MemberInfo member)
    {
        var assembly = member.DeclaringType?.Assembly;
        // A builder of the content that takes a handler to bind, as a button takes what its click does.
        if (assembly == typeof(GameContent).Assembly && member is MethodBase builder)
            return builder.GetParameters().Any(parameter => parameter.ParameterType.IsSubclassOf(typeof(Delegate)) && parameter.Name!.StartsWith("on"));
        if (assembly != typeof(Signal).Assembly && assembly != typeof(GameController).Assembly) return false;
        // A C# event's handler, a timer's callback and a clip's event run later, as a signal's handler does.
        if (member is MethodBase { IsConstructor: false } taker && taker.GetParameters().Any(parameter => parameter.ParameterType.IsSubclassOf(typeof(Delegate))
            && (taker.Name.StartsWith("add_") || parameter.Name is "call" or "raise" || parameter.Name!.StartsWith("on"))))
            return true;
        return member switch
        {
            MethodInfo { Name: "Bind" or "Add", DeclaringType: { IsGenericType: true } signal } =>
                signal.GetGenericTypeDefinition() == typeof(SignalBase<>),
            FieldInfo field => op == OpCodes.Stfld && field.FieldType.IsSubclassOf(typeof(Delegate)),
            MethodInfo { Name: ['s', 'e', 't', '_', ..] } setter => setter.GetParameters() is [{ ParameterType: var value }] && value.IsSubclassOf(typeof(Delegate)),
            _ => false,
        };
    }

    /// <summary>
    /// The methods of other types of the same assembly that the given bodies call, and whatever those call in turn: a bound lambda that
    /// hands its work to a helper elsewhere plays as much as the helper does. A helper that hands back what it made is a builder.
    /// </summary>
    public static HashSet<MethodBase> CalledElsewhere(IEnumerable<MethodBase> from, Assembly assembly)
    {
        var seen = from.ToHashSet();
        var found = new HashSet<MethodBase>();
        for (var reached = seen.ToList(); reached.Count > 0;)
            reached = [.. reached.SelectMany(body => Uses(body).Select(use => use.Member).OfType<MethodInfo>()
                    .Where(called => called.DeclaringType?.Assembly == assembly && called.ReturnType == typeof(void) && Outermost(called.DeclaringType) != Outermost(body.DeclaringType!)))
                .Where(called => called.GetMethodBody() is not null && seen.Add(called) && found.Add(called))];
        return found;

        static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
    }

    /// <summary>
    /// The engine's setters that the body calls on what the game holds, rather than on its own nodes: the given placings on a node that
    /// it reached through a member of the given assembly, the switch of a script of that assembly, or the switch of such a script's node.
    /// </summary>
    public static IEnumerable<MethodInfo> SetOnReached(MethodBase method, Assembly assembly, string[] placings)
    {
        var instructions = Instructions(method).ToList();
        for (int at = 0; at < instructions.Count; at++)
        {
            if (instructions[at].Member is not MethodInfo { IsStatic: false } setter || setter.DeclaringType?.Assembly == assembly) continue;
            int receiver = Producer(instructions, at);
            if (receiver < 0 || !ReachedThrough(instructions, receiver, assembly)) continue;
            var held = instructions[receiver].Member;
            bool isScript = ResultType(held)?.Assembly == assembly;
            bool isScriptsNode = held is MethodInfo { Name: "get_Node" } && Producer(instructions, receiver) is >= 0 and var script
                && ResultType(instructions[script].Member)?.Assembly == assembly;
            if (placings.Contains(setter.Name) || setter.Name == "set_Enabled" && isScript || setter.Name == "set_Active" && isScriptsNode)
                yield return setter;
        }

        static Type? ResultType(MemberInfo? member) => member switch { FieldInfo field => field.FieldType, MethodInfo got => got.ReturnType, _ => null };
    }

    /// <summary>The setters that the body calls on something it reached from a collider handed to it, as a trigger is handed what entered.</summary>
    public static IEnumerable<MethodInfo> SetOnContact(MethodBase method)
    {
        if (!method.GetParameters().Any(parameter => parameter.ParameterType.IsAssignableTo(typeof(Collider)))) yield break;
        var instructions = Instructions(method).ToList();
        for (int at = 0; at < instructions.Count; at++)
        {
            if (instructions[at].Member is not MethodInfo { IsStatic: false, Name: ['s', 'e', 't', '_', ..] } setter) continue;
            for (int producer = Producer(instructions, at); producer >= 0; producer = Producer(instructions, producer))
            {
                var (op, member) = instructions[producer];
                if (op == OpCodes.Ldarg_1 || op == OpCodes.Ldarg_2 || op == OpCodes.Ldarg_3 || op == OpCodes.Ldarg_S || op == OpCodes.Ldarg
                    || op == OpCodes.Ldarg_0 && method.IsStatic)
                {
                    yield return setter;
                    break;
                }
                if (op != OpCodes.Dup && member is not (FieldInfo { IsStatic: false } or MethodInfo { IsStatic: false, Name: ['g', 'e', 't', '_', ..] })) break;
            }
        }
    }

    // Walks from what put a value on the stack back through getters and fields, to where the chain began.
    static bool ReachedThrough(List<(OpCode Op, MemberInfo? Member)> instructions, int producer, Assembly assembly)
    {
        for (; producer >= 0; producer = Producer(instructions, producer))
        {
            var (op, member) = instructions[producer];
            if (member?.DeclaringType?.Assembly == assembly && member is FieldInfo or MethodInfo) return true;
            if (op == OpCodes.Dup) continue;
            if (member is FieldInfo { IsStatic: false } || member is MethodInfo { IsStatic: false, Name: ['g', 'e', 't', '_', ..] }) continue;
            return false;
        }
        return false;
    }

    static int Producer(List<(OpCode Op, MemberInfo? Member)> instructions, int at)
    {
        int need = Pops(instructions[at]);
        if (need == 0) return -1;
        for (int back = at - 1; back >= 0; back--)
        {
            need -= Pushes(instructions[back]);
            if (need <= 0) return back;
            need += Pops(instructions[back]);
        }
        return -1;
    }

    static int Pops((OpCode Op, MemberInfo? Member) instruction) => instruction.Op.StackBehaviourPop switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Varpop => instruction.Member is MethodBase called
            ? called.GetParameters().Length + (called.IsStatic || instruction.Op == OpCodes.Newobj ? 0 : 1) : 0,
        var pop => pop.ToString().Split('_').Length,
    };

    static int Pushes((OpCode Op, MemberInfo? Member) instruction) => instruction.Op.StackBehaviourPush switch
    {
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        StackBehaviour.Varpush => instruction.Op == OpCodes.Newobj || instruction.Member is MethodInfo { ReturnType: var got } && got != typeof(void) ? 1 : 0,
        _ => 1,
    };

    /// <summary>The fields of the type that keep a signal read from a member of the given assembly, with the member they keep.</summary>
    public static Dictionary<FieldInfo, MemberInfo> KeptSignals(Type type, Assembly assembly)
    {
        var kept = new Dictionary<FieldInfo, MemberInfo>();
        foreach (var body in WithGenerated(type).SelectMany(Bodies))
        {
            MemberInfo? signal = null;
            foreach (var (op, member) in Instructions(body))
            {
                if (op == OpCodes.Stfld && member is FieldInfo field && IsSignal(field.FieldType) && signal is not null) kept[field] = signal;
                signal = member is FieldInfo { FieldType: var held } && IsSignal(held) || member is MethodInfo { ReturnType: var got } && IsSignal(got)
                    ? member.DeclaringType?.Assembly == assembly ? member : null
                    : member is null ? signal : null;
            }
        }
        return kept;
    }

    static bool IsSignal(Type? type) => type == typeof(Signal) || type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(Signal<>);

    static bool IsMadeOfInstanceMethod(Type owner, MethodBase body)
    {
        if (body.DeclaringType == owner) return false;
        var origin = Regex.Match(body.Name, "^<([^>]+)>");
        for (var type = body.DeclaringType; !origin.Success && type is not null && type != owner; type = type.DeclaringType)
            origin = Regex.Match(type.Name, "^<([^>]+)>d__");
        return origin.Success && owner.GetMethods(Declared).Any(method => method.Name == origin.Groups[1].Value && !method.IsStatic);
    }

    /// <summary>Every member that the body calls, reads, writes or makes, with the instruction that uses it.</summary>
    public static IEnumerable<(OpCode Op, MemberInfo Member)> Uses(MethodBase method) =>
        from instruction in Instructions(method)
        where instruction.Member is not null
        select (instruction.Op, instruction.Member!);

    /// <summary>
    /// The first member of the given assembly whose value the body tests before it goes one way or the other: the body reads a field,
    /// a getter or a question of that assembly, and has a branch that is not only a null-conditional step (<c>?.</c>, <c>??</c>).
    /// </summary>
    public static MemberInfo? TestedState(MethodBase method, Assembly assembly)
    {
        return !Branches(method) ? null : Instructions(method).Select(instruction => instruction.Member).FirstOrDefault(member =>
            member?.DeclaringType?.Assembly == assembly && member is FieldInfo
            || member is MethodInfo { DeclaringType: { } owner } question && owner.Assembly == assembly
            && (question.Name.StartsWith("get_") || ((string[])["Get", "Is", "Can", "Has"]).Any(question.Name.StartsWith)));
    }

    /// <summary>Whether the body goes one way or the other on a test that is not only a null-conditional step (<c>?.</c>, <c>??</c>).</summary>
    public static bool Branches(MethodBase method)
    {
        var instructions = Instructions(method).ToList();
        return instructions.Where((instruction, at) => instruction.Op.FlowControl == FlowControl.Cond_Branch
            && (at == 0 || instructions[at - 1].Op != OpCodes.Dup)).Any();
    }

    /// <summary>The signals of the given assembly that the body raises: it reads one from a field or a getter, then raises it.</summary>
    public static IEnumerable<MemberInfo> RaisedSignals(MethodBase method, Assembly assembly, Dictionary<FieldInfo, MemberInfo>? kept = null)
    {
        MemberInfo? signal = null;
        foreach (var (_, member) in Instructions(method))
        {
            if (member is FieldInfo { FieldType: var held } && IsSignal(held) || member is MethodInfo { ReturnType: var got } && IsSignal(got))
                signal = member.DeclaringType?.Assembly == assembly ? member
                    : member is FieldInfo keeper && kept?.TryGetValue(keeper, out var original) == true ? original : null;
            else if (member is MethodInfo { Name: "Raise", DeclaringType: var raised } && IsSignal(raised) && signal is not null)
                yield return signal;
        }
    }

    /// <summary>Every instruction of the body, with the member it names, if any.</summary>
    static IEnumerable<(OpCode Op, MemberInfo? Member)> Instructions(MethodBase method)
    {
        var il = method.GetMethodBody()!.GetILAsByteArray()!;
        var module = method.Module;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            short value = il[at++];
            if (value == 0xFE) value = unchecked((short)(0xFE00 | il[at++]));
            var op = opCodes[value];
            int size = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            MemberInfo? member = null;
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok or OperandType.InlineType)
            {
                try { member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments); }
                catch (ArgumentException) { }
            }
            yield return (op, member);
            at += size;
        }
    }
}
