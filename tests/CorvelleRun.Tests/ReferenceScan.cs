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
    /// The bodies that run when they are called back: every lambda, local function or method of the type that its code hands away as
    /// a delegate, with whatever of the type's own code they call. Only two kinds are not: a recipe, which hands back an object that it
    /// makes (a node, a mesh, a record) or, handed to a builder of the same assembly that keeps it in no script, dresses the node that
    /// it is given; and a delegate that the runtime's own library calls there and then, as a query or a sort does. One kept in a list,
    /// a dictionary or a script plays.
    /// </summary>
    public static HashSet<MethodBase> BoundBodies(Type type)
    {
        var own = WithGenerated(type).SelectMany(Bodies).ToList();
        var bound = new HashSet<MethodBase>();
        foreach (var body in own)
        {
            MethodInfo? made = null;
            foreach (var (op, member) in Uses(body))
            {
                if (op == OpCodes.Ldftn || op == OpCodes.Ldvirtftn) made = member as MethodInfo;
                else if (made is null || IsDelegateMade(op, member) || IsArgumentRead(op, member)) continue;
                else
                {
                    bool isRecipe = IsMade(made.ReturnType) || made.GetParameters().Any(parameter => parameter.ParameterType == typeof(Node))
                        && member.DeclaringType is { } taker && taker.Assembly == type.Assembly && !taker.IsAssignableTo(typeof(Component)) && !KeepsInScript(member);
                    if (own.Contains(made) && !isRecipe && !IsCalledAtOnce(member)) bound.Add(made);
                    made = null;
                }
            }
        }
        return Reach(type, own, bound);
    }

    // Whether a builder that is handed a delegate keeps one in a script, to be called when the script is met: then the delegate plays.
    static bool KeepsInScript(MemberInfo taker) => taker is MethodBase { } method && method.GetMethodBody() is not null
        && Uses(method).Any(use => use.Member is FieldInfo { FieldType: var kept, DeclaringType: var holder } && use.Op == OpCodes.Stfld
            && kept.IsSubclassOf(typeof(Delegate)) && holder?.IsAssignableTo(typeof(Component)) == true
            || use.Member is MethodInfo { Name: ['s', 'e', 't', '_', ..], DeclaringType: var script } setter && script?.IsAssignableTo(typeof(Component)) == true
            && setter.GetParameters()[^1].ParameterType.IsSubclassOf(typeof(Delegate)));

    // The runtime's library calls a query's or a sort's delegate there and then; a list, a dictionary or a lazy value keeps it.
    static bool IsCalledAtOnce(MemberInfo taker) =>
        taker.DeclaringType?.Namespace == "System.Linq"
        || taker.DeclaringType?.Namespace?.StartsWith("System") == true && ((string[])["Sort", "Find", "Exists", "TrueForAll", "ForEach", "RemoveAll", "ConvertAll"]).Any(taker.Name.StartsWith);

    /// <summary>Whether the member is a collider or gives one: a field, a getter or a method that hands one back.</summary>
    public static bool IsCollider(MemberInfo member) => member switch
    {
        Type type => type.IsAssignableTo(typeof(Collider)),
        FieldInfo field => field.FieldType.IsAssignableTo(typeof(Collider)),
        MethodInfo method => method.ReturnType.IsAssignableTo(typeof(Collider)),
        _ => false,
    };

    /// <summary>Whether a method that gives back a value of the type makes something: any object but a text.</summary>
    public static bool IsMade(Type type) => type != typeof(void) && !type.IsValueType && type != typeof(string);

    /// <summary>
    /// Whether a value of the type is something to wire rather than a value to decide by: a script, a node, a signal, a callback, any
    /// other object of the engine (a mesh, a picture, a camera), or a collection of those.
    /// </summary>
    public static bool IsHandle(Type type) =>
        type.IsAssignableTo(typeof(Component)) || type.IsSubclassOf(typeof(Delegate)) || type.Name.StartsWith(nameof(Signal))
        || type.Assembly == typeof(Node).Assembly && type.IsClass
        || type.IsArray && IsHandle(type.GetElementType()!)
        || type is { IsGenericType: true, Namespace: "System.Collections.Generic" } && type.GetGenericArguments().All(IsHandle);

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

    /// <summary>
    /// The methods of other types of the same assembly that the given bodies call, and whatever those call in turn: a bound lambda that
    /// hands its work to a method elsewhere plays as much as that method does, whatever it hands back: a routine or a chained helper.
    /// </summary>
    public static HashSet<MethodBase> CalledElsewhere(IEnumerable<MethodBase> from, Assembly assembly)
    {
        var seen = from.ToHashSet();
        var found = new HashSet<MethodBase>();
        for (var reached = seen.ToList(); reached.Count > 0;)
            reached = [.. reached.SelectMany(body => Uses(body).Select(use => use.Member).OfType<MethodInfo>()
                    .Where(called => called.DeclaringType?.Assembly == assembly && Outermost(called.DeclaringType) != Outermost(body.DeclaringType!)))
                .Where(called => called.GetMethodBody() is not null && seen.Add(called) && found.Add(called))];
        return found;

        static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
    }

    /// <summary>
    /// The engine's setters that the body calls on what the game holds, rather than on its own nodes: the given placings on a node that
    /// it reached through a member of the given assembly, the switch of a script of that assembly, or the switch of such a script's node.
    /// </summary>
    public static IEnumerable<(MethodInfo Setter, bool OnCollider)> SetOnReached(MethodBase method, Assembly assembly, string[] placings, string[] onColliders)
    {
        var decoded = Decoded(method).ToList();
        var instructions = decoded.Select(instruction => (instruction.Op, instruction.Member)).ToList();
        for (int at = 0; at < instructions.Count; at++)
        {
            // A helper of the body's own assembly that moves what it is handed moves what the game holds, if that is what it is handed.
            if (instructions[at].Member is MethodInfo helper && helper.Module == method.Module && helper.GetMethodBody() is not null
                && Enumerable.Range(0, helper.GetParameters().Length + (helper.IsStatic ? 0 : 1)).Any(place =>
                    ArgumentProducer(instructions, at, place) is >= 0 and var handed && ReachedThrough(method, instructions, handed, assembly)
                    && Changed(helper, argument => argument == place, 1).Any(change => placings.Contains(change.Name))))
                yield return (helper, false);
            if (instructions[at].Member is not MethodInfo { IsStatic: false } setter || setter.DeclaringType?.Assembly == assembly) continue;
            int receiver = Producer(instructions, at);
            if (receiver < 0) continue;
            if ((placings.Contains(setter.Name) || onColliders.Contains(setter.Name)) && ReachedThrough(method, instructions, receiver, null))
            {
                yield return (setter, true);
                continue;
            }
            if (!ReachedThrough(method, instructions, receiver, assembly)) continue;
            while (decoded[receiver].Op == OpCodes.Dup && Producer(instructions, receiver) is >= 0 and var duplicated) receiver = duplicated;
            var (op, held, slot) = decoded[receiver];
            bool isScript = (ResultType(held) ?? HeldType(method, op, held, slot))?.Assembly == assembly;
            bool isScriptsNode = held is MethodInfo { Name: "get_Node" } && Producer(instructions, receiver) is >= 0 and var script
                && ResultType(instructions[script].Member)?.Assembly == assembly;
            if (placings.Contains(setter.Name) || setter.Name == "set_Enabled" && isScript || setter.Name == "set_Active" && isScriptsNode)
                yield return (setter, false);
        }

        static Type? ResultType(MemberInfo? member) => member switch { FieldInfo field => field.FieldType, MethodInfo got => got.ReturnType, _ => null };
    }

    /// <summary>
    /// Where the objects that a body reads from come from. One is given when it reaches the body from outside what its own assembly
    /// built: through a static (a manager, the current level), through an argument that some caller passes on from outside, or as
    /// an argument that no caller of the assembly passes, as a callback's are; a field of the assembly's own, a lambda's captured
    /// locals among them, holds what was stored in it. An object that the assembly made, and handed from builder to builder, is not.
    /// </summary>
    public sealed class Origins(Assembly own, Assembly read)
    {
        readonly Dictionary<(MethodBase, int), bool> parameters = [];
        readonly Dictionary<FieldInfo, bool> fields = [];
        readonly Dictionary<MethodBase, (List<(OpCode Op, MemberInfo? Member, int Slot)>, List<(OpCode Op, MemberInfo? Member)>)> decodings = [];
        Dictionary<MemberInfo, List<(MethodBase User, int At)>>? users;

        /// <summary>Every member of the assembly read that the body reads, and whether it reads it from something given.</summary>
        public IEnumerable<(MemberInfo Member, bool Given)> Reads(MethodBase method)
        {
            var (decoded, instructions) = Decode(method);
            for (int at = 0; at < decoded.Count; at++)
            {
                var (op, member, _) = decoded[at];
                if (member?.DeclaringType?.Assembly != read) continue;
                if (member is FieldInfo { IsStatic: true } || member is MethodInfo { IsStatic: true }) yield return (member, true);
                else if (op == OpCodes.Ldfld || op == OpCodes.Ldflda || member is MethodInfo { IsStatic: false })
                    yield return (member, IsGiven(method, Producer(instructions, at), 0));
            }
        }

        /// <summary>
        /// Whether the body reads the place among its brothers of the node of a script of the assembly read: while the game plays any
        /// such, in a builder one that it was given.
        /// </summary>
        public bool ReadsPlaceOfGiven(MethodBase method, bool any)
        {
            var (decoded, instructions) = Decode(method);
            for (int at = 0; at < decoded.Count; at++)
                if (decoded[at].Member is MethodInfo { Name: "get_SiblingIndex" } && Producer(instructions, at) is >= 0 and var node
                    && decoded[node].Member is MethodInfo { Name: "get_Node" } && Producer(instructions, node) is >= 0 and var script
                    && (HeldType(method, decoded[script].Op, decoded[script].Member, decoded[script].Slot)?.Assembly == read)
                    && (any || IsGiven(method, script, 0)))
                    return true;
            return false;
        }

        /// <summary>
        /// The engine's changes that the body makes to a script of the assembly read that it was given, or to its node: moving,
        /// switching or removing what it did not make.
        /// </summary>
        public IEnumerable<MethodInfo> ChangesOfGiven(MethodBase method)
        {
            var (decoded, instructions) = Decode(method);
            for (int at = 0; at < decoded.Count; at++)
            {
                if (decoded[at].Member is not MethodInfo { IsStatic: false } change || change.DeclaringType?.Assembly == read || !IsChange(change)) continue;
                for (int part = Producer(instructions, at); part >= 0; part = Producer(instructions, part))
                {
                    var (op, member, slot) = decoded[part];
                    if (op == OpCodes.Dup) continue;
                    if (HeldType(method, op, member, slot)?.Assembly == read)
                    {
                        if (IsGiven(method, part, 0)) yield return change;
                        break;
                    }
                    if (member is not (FieldInfo { IsStatic: false } or MethodInfo { IsStatic: false, ReturnType.IsValueType: false }) || member is MethodInfo step && IsChange(step)) break;
                }
            }
        }

        readonly HashSet<(MethodBase, int)> walking = [];

        // A value met again on the way back, as a loop's local is, gives nothing more than it did the first time.
        bool IsGiven(MethodBase method, int producer, int depth)
        {
            if (producer < 0 || depth > 24 || !walking.Add((method, producer))) return false;
            try { return IsGivenOnce(method, producer, depth); }
            finally { walking.Remove((method, producer)); }
        }

        bool IsGivenOnce(MethodBase method, int producer, int depth)
        {
            var (decoded, instructions) = Decode(method);
            foreach (int arm in Arms(method, instructions, producer))
            {
                var (op, member, slot) = decoded[arm];
                bool given = LocalOf(op, slot) is >= 0 and var local
                        ? Stores(method, local).Any(store => IsGiven(method, Producer(instructions, store), depth + 1))
                    : ArgumentOf(op, slot) is >= 0 and var argument
                        ? (method.IsStatic || argument-- > 0) && IsParameterGiven(method, argument, depth)
                    : member is FieldInfo { IsStatic: false } kept && kept.DeclaringType?.Assembly == own ? IsFieldGiven(kept, depth)
                    // What a static method of the assembly's own returns is given when the value it returns is; one that reads a
                    // static of the assembly read, as a look-up of the current level does, gives, whichever branch it returns from.
                    : member is MethodInfo { IsStatic: true } getter && getter.DeclaringType?.Assembly == own && getter.GetMethodBody() is not null
                        ? Decode(getter).Decoded.Any(use => use.Member is FieldInfo { IsStatic: true } or MethodInfo { IsStatic: true } && use.Member.DeclaringType?.Assembly == read)
                            || Returned(getter).Any(at => IsGiven(getter, at, depth + 1))
                    : member is FieldInfo { IsStatic: true } || member is MethodInfo { IsStatic: true }
                    || (op == OpCodes.Dup || op == OpCodes.Ldelem_Ref || op == OpCodes.Ldelem || member is FieldInfo
                        || member is MethodInfo { IsStatic: false } && op != OpCodes.Newobj) && IsGiven(method, Producer(instructions, arm), depth + 1);
                if (given) return true;
            }
            return false;
        }

        bool IsParameterGiven(MethodBase method, int parameter, int depth)
        {
            if (parameters.TryGetValue((method, parameter), out bool known)) return known;
            parameters[(method, parameter)] = false;
            var sites = Users(method);
            bool given = sites.Count == 0 || sites.Any(site =>
                IsGiven(site.User, ArgumentProducer(Decode(site.User).Instructions, site.At, parameter + (method.IsStatic ? 0 : 1)), depth + 1));
            return parameters[(method, parameter)] = given;
        }

        bool IsFieldGiven(FieldInfo field, int depth)
        {
            if (fields.TryGetValue(field, out bool known)) return known;
            fields[field] = false;
            bool given = Users(field).Any(site => Decode(site.User).Decoded[site.At].Op == OpCodes.Stfld
                && IsGiven(site.User, ArgumentProducer(Decode(site.User).Instructions, site.At, 1), depth + 1));
            return fields[field] = given;
        }

        /// <summary>The bodies of the assembly's own code that call the method.</summary>
        public List<MethodBase> Callers(MethodBase method) => [.. Users(method).Select(site => site.User)];

        // Where the assembly's own code calls a method of its own, or uses a field of its own.
        List<(MethodBase User, int At)> Users(MemberInfo member)
        {
            if (users is null)
            {
                users = [];
                foreach (var user in own.GetTypes().SelectMany(Bodies))
                    foreach (var (at, used) in Decode(user).Decoded.Select((instruction, at) => (at, instruction.Member)))
                        if (used is MethodBase or FieldInfo && used.DeclaringType?.Assembly == own)
                            (users.TryGetValue(used, out var sites) ? sites : users[used] = []).Add((user, at));
            }
            return users.GetValueOrDefault(member) ?? [];
        }

        IEnumerable<int> Returned(MethodBase method)
        {
            var instructions = Decode(method).Instructions;
            return instructions.Select((instruction, at) => instruction.Op == OpCodes.Ret ? Producer(instructions, at) : -1).Where(at => at >= 0);
        }

        (List<(OpCode Op, MemberInfo? Member, int Slot)> Decoded, List<(OpCode Op, MemberInfo? Member)> Instructions) Decode(MethodBase method)
        {
            if (decodings.TryGetValue(method, out var known)) return known;
            List<(OpCode Op, MemberInfo? Member, int Slot)> decoded = [.. Decoded(method)];
            return decodings[method] = (decoded, [.. decoded.Select(instruction => (instruction.Op, instruction.Member))]);
        }
    }

    // What pushed the call's argument of the given place: from where the first was pushed, the stack grows by one for each.
    static int ArgumentProducer(List<(OpCode Op, MemberInfo? Member)> instructions, int at, int place)
    {
        int first = Producer(instructions, at);
        if (place == 0 || first < 0) return first;
        for (int depth = 1, back = first + 1; back < at; back++)
        {
            depth += Pushes(instructions[back]) - Pops(instructions[back]);
            if (depth == place + 1 && Pushes(instructions[back]) > 0) return back;
        }
        return -1;
    }

    static int ArgumentOf(OpCode op, int slot) => op == OpCodes.Ldarg_0 ? 0 : op == OpCodes.Ldarg_1 ? 1 : op == OpCodes.Ldarg_2 ? 2
        : op == OpCodes.Ldarg_3 ? 3 : op == OpCodes.Ldarg_S || op == OpCodes.Ldarg ? slot : -1;

    static int LocalOf(OpCode op, int slot) => op == OpCodes.Ldloc_0 ? 0 : op == OpCodes.Ldloc_1 ? 1 : op == OpCodes.Ldloc_2 ? 2
        : op == OpCodes.Ldloc_3 ? 3 : op == OpCodes.Ldloc_S || op == OpCodes.Ldloc || op == OpCodes.Ldloca_S || op == OpCodes.Ldloca ? slot : -1;

    static int LocalStored(OpCode op, int slot) => op == OpCodes.Stloc_0 ? 0 : op == OpCodes.Stloc_1 ? 1 : op == OpCodes.Stloc_2 ? 2
        : op == OpCodes.Stloc_3 ? 3 : op == OpCodes.Stloc_S || op == OpCodes.Stloc ? slot : -1;

    /// <summary>
    /// The changes that the body makes to something it reached from a collider handed to it, as a trigger is handed what entered: a
    /// setter, or any other call of the engine's that is not a question (moving, parenting, a layer, removing).
    /// </summary>
    public static IEnumerable<MethodInfo> SetOnContact(MethodBase method)
    {
        if (!method.GetParameters().Any(parameter => parameter.ParameterType.IsAssignableTo(typeof(Collider)))) return [];
        return Changed(method, argument => argument > 0 || method.IsStatic, 0).Distinct();
    }

    // The changes that the body makes to what came in through the given arguments, itself or through a helper of its own assembly that
    // it hands them to, as a chained helper (<c>node.Shoved(2)</c>) is handed its node.
    static IEnumerable<MethodInfo> Changed(MethodBase method, Func<int, bool> isTouched, int depth)
    {
        var instructions = Instructions(method).ToList();
        var decoded = Decoded(method);
        for (int at = 0; at < instructions.Count; at++)
        {
            if (instructions[at].Member is not MethodInfo called) continue;
            if (!called.IsStatic && IsChange(called) && Touched(Producer(instructions, at))) yield return called;
            else if (depth < 3 && called.Module == method.Module && called.GetMethodBody() is not null)
                for (int place = 0; place < called.GetParameters().Length + (called.IsStatic ? 0 : 1); place++)
                    if (Touched(ArgumentProducer(instructions, at, place)) && Changed(called, argument => argument == place, depth + 1).Any())
                    {
                        yield return called;
                        break;
                    }
        }

        // Back from what is on the stack through parts of it (its node, its parent, a script of it) to one of the arguments.
        bool Touched(int producer)
        {
            for (; producer >= 0; producer = Producer(instructions, producer))
            {
                var (op, member) = instructions[producer];
                if (ArgumentOf(op, decoded[producer].Slot) is >= 0 and var argument) return isTouched(argument);
                if (op != OpCodes.Dup && member is not (FieldInfo { IsStatic: false } or MethodInfo { IsStatic: false } and not MethodInfo { ReturnType.IsValueType: true })
                    || member is MethodInfo { IsStatic: false } step && IsChange(step)) return false;
            }
            return false;
        }
    }

    // A call that changes what it is called on, rather than asks it something or hands back a part of it.
    static bool IsChange(MethodInfo method) =>
        method.Name.StartsWith("set_") || method.DeclaringType?.Assembly == typeof(Node).Assembly && !method.IsSpecialName && method.ReturnType != typeof(bool)
        && !((string[])["Get", "Find", "Is", "Has", "Can", "Compare", "Try", "To", "Equals", "Contains"]).Any(method.Name.StartsWith);

    // Walks from what put a value on the stack back through getters, fields, the items of arrays and lists, locals and each arm of
    // a choice, to where the chain began: a member of the given assembly, or a local, an argument or a field that holds one of its
    // objects.
    // With no assembly given, only a collider in hand counts.
    static bool ReachedThrough(MethodBase method, List<(OpCode Op, MemberInfo? Member)> instructions, int producer, Assembly? assembly, HashSet<int>? seen = null)
    {
        seen ??= [];
        if (producer < 0 || !seen.Add(producer)) return false;
        var decoded = Decoded(method);
        foreach (int arm in Arms(method, instructions, producer))
        {
            var (op, member, slot) = decoded[arm];
            if (assembly is not null && member?.DeclaringType?.Assembly == assembly && member is FieldInfo or MethodInfo) return true;
            if (HeldType(method, op, member, slot) is var held && (assembly is not null && Holds(held, assembly) || IsFoundCollider(held))) return true;
            var from = LocalOf(op, slot) is >= 0 and var local ? Stores(method, local)
                : op == OpCodes.Dup || op == OpCodes.Ldelem_Ref || op == OpCodes.Ldelem || op == OpCodes.Ldelema || member is FieldInfo { IsStatic: false }
                    || member is MethodInfo { IsStatic: false, Name: ['g', 'e', 't', '_', ..] } ? [arm] : [];
            if (from.Any(next => ReachedThrough(method, instructions, Producer(instructions, next), assembly, seen))) return true;
        }
        return false;
    }

    // The type of what a local, an argument, a field or a call puts on the stack. Going by what is on the stack, and not only by what
    // a local holds, gives the same answer whether the compiler keeps a value in a local or only on the stack.
    static Type? HeldType(MethodBase method, OpCode op, MemberInfo? member, int slot)
    {
        if (member is FieldInfo field) return field.FieldType;
        if (member is MethodInfo called) return called.ReturnType;
        if (LocalOf(op, slot) is >= 0 and var local) return method.GetMethodBody()!.LocalVariables[local].LocalType;
        if (ArgumentOf(op, slot) is not (>= 0 and var argument)) return null;
        if (!method.IsStatic && argument-- == 0) return method.DeclaringType;
        return method.GetParameters()[argument].ParameterType;
    }

    // A collider in hand, as a physics query finds or a wired hit box is: what it sits on is a body of the game's world, never a look.
    static bool IsFoundCollider(Type? type) =>
        type is not null && (type.IsAssignableTo(typeof(Collider)) || type.HasElementType && IsFoundCollider(type.GetElementType())
            || type.IsGenericType && type.GetGenericArguments().Any(IsFoundCollider));

    // Whether a value of the type is, or holds, an object of the assembly: the type itself, an array or a list of it.
    static bool Holds(Type? type, Assembly assembly) =>
        type is not null && (type.Assembly == assembly || type.HasElementType && Holds(type.GetElementType(), assembly)
            || type.IsGenericType && type.GetGenericArguments().Any(argument => Holds(argument, assembly)));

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

    /// <summary>
    /// The writes of the body on an object that it makes there, as <c>new Script { field = value }</c> does: setting up what it made,
    /// which a builder does whenever it runs.
    /// </summary>
    public static HashSet<(OpCode Op, MemberInfo Member)> WritesOnMade(MethodBase method)
    {
        var instructions = Instructions(method).ToList();
        var found = new HashSet<(OpCode, MemberInfo)>();
        var spoiled = new HashSet<(OpCode, MemberInfo)>();
        for (int at = 0; at < instructions.Count; at++)
        {
            var (op, member) = instructions[at];
            if (member is null || !(op == OpCodes.Stfld || member is MethodInfo { IsStatic: false, Name: ['s', 'e', 't', '_', ..] })) continue;
            int receiver = Producer(instructions, at);
            while (receiver >= 0 && instructions[receiver].Op == OpCodes.Dup) receiver = Producer(instructions, receiver);
            (receiver >= 0 && instructions[receiver].Op == OpCodes.Newobj ? found : spoiled).Add((op, member));
        }
        found.ExceptWith(spoiled);
        return found;
    }

    /// <summary>Every member that the body calls, reads, writes or makes, with the instruction that uses it.</summary>
    public static IEnumerable<(OpCode Op, MemberInfo Member)> Uses(MethodBase method) =>
        from instruction in Instructions(method)
        where instruction.Member is not null
        select (instruction.Op, instruction.Member!);

    /// <summary>
    /// Whether each call of the assembly's that the body makes only passes on what it holds to a target it keeps (a field, a captured
    /// value, an argument, a manager): the body's own arguments, what it keeps, or which of a choice the target offers is meant (a
    /// constant of an enumeration, as the buttons of a form say which page they open). Nothing of its own making: no amount, no text,
    /// no static of its own.
    /// </summary>
    public static bool OnlyPassesOn(MethodBase method, Assembly assembly)
    {
        var instructions = Instructions(method).ToList();
        return instructions.Select((instruction, at) => (instruction.Member, at))
            .Where(use => use.Member is MethodInfo { IsSpecialName: false } called && called.DeclaringType?.Assembly == assembly)
            .All(use => use.Member is MethodInfo called && (called.IsStatic || IsKept(ArgumentProducer(instructions, use.at, 0)))
                && called.GetParameters().Select((parameter, place) => (parameter, place: place + (called.IsStatic ? 0 : 1)))
                    .All(argument => ArgumentProducer(instructions, use.at, argument.place) is var at
                        && (IsKept(at) || argument.parameter.ParameterType.IsEnum && at >= 0 && IsConstant(instructions[at].Op))));

        bool IsKept(int at) => at >= 0 && (ArgumentOf(instructions[at].Op, Decoded(method)[at].Slot) >= 0
            || instructions[at].Member is FieldInfo { IsStatic: false } && IsKept(Producer(instructions, at))
            || instructions[at].Member is MethodInfo { IsStatic: true, Name: "get_Instance" });

        static bool IsConstant(OpCode op) => op.Name!.StartsWith("ldc.");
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
    static IEnumerable<(OpCode Op, MemberInfo? Member)> Instructions(MethodBase method) =>
        Decoded(method).Select(instruction => (instruction.Op, instruction.Member));

    /// <summary>Every instruction of the body, with the member it names and the number of the local or argument it takes, if any.</summary>
    static IReadOnlyList<(OpCode Op, MemberInfo? Member, int Slot)> Decoded(MethodBase method) => Read(method).Steps;

    // A body read once, for the checks read the same bodies many times over: its instructions, and for each instruction that some
    // branch leads to, the branches that do.
    sealed record ReadBody(IReadOnlyList<(OpCode Op, MemberInfo? Member, int Slot)> Steps, IReadOnlyDictionary<int, int[]> Joins);

    static readonly System.Collections.Concurrent.ConcurrentDictionary<MethodBase, ReadBody> readBodies = new();

    static ReadBody Read(MethodBase method) => readBodies.GetOrAdd(method, static method =>
    {
        var steps = Instructions(method, method.GetMethodBody()!).ToList();
        var at = steps.Select((step, index) => (step.Offset, index)).ToDictionary(pair => pair.Offset, pair => pair.index);
        var joins = steps.Select((step, index) => (step.Target, index)).Where(pair => at.ContainsKey(pair.Target))
            .GroupBy(pair => at[pair.Target], pair => pair.index).ToDictionary(group => group.Key, group => group.ToArray());
        return new([.. steps.Select(step => (step.Op, step.Member, step.Slot))], joins);
    });

    /// <summary>
    /// The instructions whose value may be the one that the given instruction pushed: itself and, where it ends one arm of a choice
    /// (<c>a ? b : c</c>, <c>a ?? b</c>), what ends each other arm that comes to the same place.
    /// </summary>
    static IEnumerable<int> Arms(MethodBase method, List<(OpCode Op, MemberInfo? Member)> instructions, int producer)
    {
        yield return producer;
        if (!Read(method).Joins.TryGetValue(producer + 1, out var branches)) yield break;
        foreach (int branch in branches.Where(branch => branch > 0))
        {
            var (op, _) = instructions[branch];
            if ((op == OpCodes.Br || op == OpCodes.Br_S) && Pushes(instructions[branch - 1]) > 0) yield return branch - 1;
            else if (op.FlowControl == FlowControl.Cond_Branch && instructions[branch - 1].Op == OpCodes.Dup && Producer(instructions, branch - 1) is >= 0 and var kept)
                yield return kept;
        }
    }

    // Every store into the local of the given number: whatever the order of the code, any of them may be what a read finds.
    static IEnumerable<int> Stores(MethodBase method, int local) =>
        Decoded(method).Select((step, at) => LocalStored(step.Op, step.Slot) == local ? at : -1).Where(at => at >= 0);

    static IEnumerable<(OpCode Op, MemberInfo? Member, int Slot, int Offset, int Target)> Instructions(MethodBase method, MethodBody body)
    {
        var il = body.GetILAsByteArray()!;
        var module = method.Module;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            int offset = at;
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
            int slot = op.OperandType switch
            {
                OperandType.ShortInlineVar => il[at],
                OperandType.InlineVar => BitConverter.ToUInt16(il, at),
                _ => -1,
            };
            int target = op.OperandType switch
            {
                OperandType.ShortInlineBrTarget => at + 1 + (sbyte)il[at],
                OperandType.InlineBrTarget => at + 4 + BitConverter.ToInt32(il, at),
                _ => -1,
            };
            yield return (op, member, slot, offset, target);
            at += size;
        }
    }
}
