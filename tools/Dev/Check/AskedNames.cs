using System.Reflection;
using System.Reflection.Emit;

namespace Dev;

/// <summary>A literal name that compiled code passes where an <see cref="AsksForAttribute"/> expects one.</summary>
public readonly record struct AskedName(NameKind Kind, string Name, string Where);

/// <summary>
/// Reads the compiled methods of assemblies for the texts they pass to parameters marked with
/// <see cref="AsksForAttribute"/>, and the values of static fields so marked. Constants are compiled into their call
/// sites, so a name kept in a constant is found where it is used.
/// </summary>
/// <remarks>
/// Each method's instructions are followed in order, keeping the texts that the evaluation stack and the locals may
/// hold; where branches meet, the texts of both ways are kept. A method whose own parameter goes straight into a marked
/// one counts as marked in its turn, so that a helper such as <c>PlaySound(string name)</c> is followed to its callers
/// without being marked by hand.
/// </remarks>
public sealed class AskedNames
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static readonly HashSet<OpCode> Ends =
    [
        OpCodes.Br,
        OpCodes.Br_S,
        OpCodes.Ret,
        OpCodes.Throw,
        OpCodes.Rethrow,
        OpCodes.Leave,
        OpCodes.Leave_S,
        OpCodes.Endfinally,
        OpCodes.Jmp,
    ];

    /// <summary>Parameters that count as marked because the method hands them on to a marked one.</summary>
    private readonly Dictionary<(MethodBase Method, int Position), NameKind> forwarded = [];
    private readonly HashSet<AskedName> found = [];

    public static IReadOnlyCollection<AskedName> In(params Assembly[] assemblies)
    {
        var reader = new AskedNames();
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var methods = types
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => method.GetMethodBody() is not null)
            .ToList();
        // A round may find more helpers that hand names on; the last round finds none.
        for (var known = -1; known != reader.forwarded.Count; )
        {
            known = reader.forwarded.Count;
            methods.ForEach(reader.Read);
        }
        types.SelectMany(type => type.GetFields(Declared)).ToList().ForEach(reader.ReadField);
        return reader.found;
    }

    private void ReadField(FieldInfo field)
    {
        if (field.GetCustomAttribute<AsksForAttribute>() is not { } asks || !field.IsStatic)
            return;
        var where = $"{field.DeclaringType!.FullName}.{field.Name}";
        var value = field.GetValue(null);
        foreach (var name in value as IEnumerable<string> ?? (value is string single ? [single] : []))
            found.Add(new(asks.Kind, name, where));
    }

    /// <summary>What a slot of the stack or a local may hold: some texts, or one of the method's own parameters.</summary>
    private sealed record Value(IReadOnlySet<string> Texts, int Parameter = -1)
    {
        public static readonly Value Unknown = new(new HashSet<string>());

        public static Value Merge(Value a, Value b) =>
            a == b ? a : new(a.Texts.Union(b.Texts).ToHashSet(), a.Parameter == b.Parameter ? a.Parameter : -1);
    }

    private void Read(MethodBase method)
    {
        var body = method.GetMethodBody()!;
        var il = body.GetILAsByteArray() ?? [];
        var stack = new List<Value>();
        var locals = new Dictionary<int, Value>();
        var waiting = new Dictionary<int, List<Value>>();
        foreach (var clause in body.ExceptionHandlingClauses)
            waiting[clause.HandlerOffset] = clause.Flags
                is ExceptionHandlingClauseOptions.Clause
                    or ExceptionHandlingClauseOptions.Filter
                ? [Value.Unknown]
                : [];
        var reachable = true;
        foreach (var (code, start, operand, at) in Instruction.In(il))
        {
            if (waiting.Remove(start, out var before))
                stack = reachable && stack.Count == before.Count ? [.. stack.Zip(before, Value.Merge)] : before;
            else if (!reachable)
                stack = [];
            reachable = !Ends.Contains(code);

            if (code == OpCodes.Ldstr)
                stack.Add(new(new HashSet<string> { method.Module.ResolveString(BitConverter.ToInt32(il, operand)) }));
            else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
                Call(
                    method,
                    Instruction.Member(method, BitConverter.ToInt32(il, operand)) as MethodBase,
                    code == OpCodes.Newobj,
                    stack
                );
            else if (code == OpCodes.Dup)
                stack.Add(stack.Count > 0 ? stack[^1] : Value.Unknown);
            else if (Slot(code, il, operand, "ldloc") is { } loaded)
                stack.Add(locals.GetValueOrDefault(loaded, Value.Unknown));
            else if (Slot(code, il, operand, "stloc") is { } stored)
                locals[stored] = Pop(stack);
            else if (Slot(code, il, operand, "ldarg") is { } argument)
                stack.Add(Value.Unknown with { Parameter = argument - (method.IsStatic ? 0 : 1) });
            else
                Adjust(stack, code);

            if (code == OpCodes.Leave || code == OpCodes.Leave_S)
                stack.Clear();
            foreach (var target in Targets(code, il, operand, at))
                waiting[target] =
                    waiting.TryGetValue(target, out var other) && other.Count == stack.Count
                        ? [.. other.Zip(stack, Value.Merge)]
                        : [.. stack];
        }
    }

    private void Call(MethodBase caller, MethodBase? callee, bool isNew, List<Value> stack)
    {
        if (callee is null)
        {
            stack.Clear();
            return;
        }
        var parameters = callee.GetParameters();
        var arguments = new Value[parameters.Length];
        for (var i = parameters.Length - 1; i >= 0; i--)
            arguments[i] = Pop(stack);
        if (!callee.IsStatic && !isNew)
            Pop(stack);
        for (var i = 0; i < parameters.Length; i++)
            if (KindOf(callee, parameters[i]) is { } kind)
            {
                var where = Describe(caller);
                foreach (var text in arguments[i].Texts)
                    found.Add(new(kind, text, where));
                if (arguments[i].Parameter >= 0)
                    forwarded.TryAdd((Definition(caller), arguments[i].Parameter), kind);
            }
        if (isNew || callee is MethodInfo info && info.ReturnType != typeof(void))
            stack.Add(Value.Unknown);
    }

    /// <summary>The type and method as written: a lambda or an iterator is named after the method it is written in.</summary>
    private static string Describe(MethodBase method)
    {
        var type = method.DeclaringType!;
        var name = method.Name;
        while (type.Name.StartsWith('<') && type.DeclaringType is { } outer)
        {
            if (!type.Name.StartsWith("<>"))
                name = type.Name;
            type = outer;
        }
        return $"{type.FullName}.{Written(name)}";
    }

    private static string Written(string name) => name.StartsWith('<') ? name[1..name.IndexOf('>')] : name;

    private NameKind? KindOf(MethodBase method, ParameterInfo parameter) =>
        parameter.GetCustomAttribute<AsksForAttribute>()?.Kind
        ?? (forwarded.TryGetValue((Definition(method), parameter.Position), out var kind) ? kind : null);

    private static MethodBase Definition(MethodBase method) =>
        method is MethodInfo { IsGenericMethod: true } info ? info.GetGenericMethodDefinition() : method;

    private static Value Pop(List<Value> stack)
    {
        if (stack.Count == 0)
            return Value.Unknown;
        var top = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    /// <summary>What any other instruction does to the stack, by its table of pops and pushes.</summary>
    private static void Adjust(List<Value> stack, OpCode code)
    {
        var pops = code.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            // Only ret, whose stack is thrown away anyway.
            StackBehaviour.Varpop => stack.Count,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Popi_popi_popi
            or StackBehaviour.Popref_popi_popi
            or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4
            or StackBehaviour.Popref_popi_popr8
            or StackBehaviour.Popref_popi_popref
            or StackBehaviour.Popref_popi_pop1 => 3,
            _ => 2,
        };
        for (var i = 0; i < pops; i++)
            Pop(stack);
        if (code.StackBehaviourPush is not (StackBehaviour.Push0 or StackBehaviour.Varpush))
            stack.Add(Value.Unknown);
    }

    /// <summary>The local or argument that a short or long form of <paramref name="prefix"/> names, or null.</summary>
    private static int? Slot(OpCode code, byte[] il, int operand, string prefix)
    {
        var name = code.Name ?? "";
        if (name == prefix || name == prefix + ".s")
            return code.OperandType == OperandType.ShortInlineVar ? il[operand] : BitConverter.ToUInt16(il, operand);
        return name.Length == prefix.Length + 2 && name.StartsWith(prefix + ".") && char.IsDigit(name[^1])
            ? name[^1] - '0'
            : null;
    }

    private static IEnumerable<int> Targets(OpCode code, byte[] il, int operand, int next) =>
        code.OperandType switch
        {
            OperandType.ShortInlineBrTarget => [next + (sbyte)il[operand]],
            OperandType.InlineBrTarget => [next + BitConverter.ToInt32(il, operand)],
            OperandType.InlineSwitch => Enumerable
                .Range(0, BitConverter.ToInt32(il, operand))
                .Select(i => next + BitConverter.ToInt32(il, operand + 4 + 4 * i)),
            _ => [],
        };
}
