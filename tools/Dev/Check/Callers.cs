using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dev;

/// <summary>
/// Finds the public members of some assemblies that the compiled code of others never names: no call, no delegate made
/// of it, no read or write of a field, no subscription to an event, no property set in an attribute. A member that is
/// reached only by its name as a text, or by a serializer, is invisible here, and must say so with
/// <see cref="KeptAttribute"/>.
/// </summary>
/// <remarks>
/// An override or an interface method's implementation is never named by its callers, who name the member it
/// implements; so only that member is looked for. A method's reference to itself does not count.
/// </remarks>
public sealed class Callers
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private const BindingFlags DeclaredPublic =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private readonly HashSet<(Module, int)> named = [];

    /// <summary>The public members of <paramref name="owners"/> that no code in <paramref name="callers"/> names.</summary>
    public static IReadOnlyList<MemberInfo> Uncalled(IEnumerable<Assembly> owners, IEnumerable<Assembly> callers)
    {
        var reader = new Callers();
        foreach (var type in callers.SelectMany(TypesOf))
            reader.Read(type);
        return [.. owners.SelectMany(TypesOf).Where(IsWritten).SelectMany(Offered).Where(m => !reader.IsNamed(m))];
    }

    /// <summary>What kept a member: its own reason, or that of a type around it.</summary>
    public static KeptAttribute? ReasonFor(MemberInfo member) =>
        member.GetCustomAttribute<KeptAttribute>() ?? (member.DeclaringType is { } type ? ReasonFor(type) : null);

    /// <summary>
    /// How a member is written in the code, such as <c>Game.Core.Pools.PoolManager.Clear</c>; with the types of its
    /// parameters if it has overloads.
    /// </summary>
    public static string Describe(MemberInfo member)
    {
        var type = member.DeclaringType!;
        var name = $"{type.FullName!.Replace('+', '.')}.{(member is ConstructorInfo ? "new" : member.Name)}";
        var overloads = type.GetMember(member.Name, member.MemberType, DeclaredPublic).Length;
        return member is MethodBase method && overloads > 1
            ? $"{name}({string.Join(", ", method.GetParameters().Select(parameter => parameter.ParameterType.Name))})"
            : name;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>Leaves out what the compiler writes, and private types, whose members no other type can call.</summary>
    public static bool IsWritten(Type type) =>
        !type.IsNestedPrivate
        && !type.IsDefined(typeof(CompilerGeneratedAttribute), false)
        && !type.Name.StartsWith('<')
        && !type.IsSubclassOf(typeof(MulticastDelegate));

    /// <summary>The public members that a caller would name, leaving out what the compiler writes.</summary>
    private static IEnumerable<MemberInfo> Offered(Type type)
    {
        var implementing = Implementations(type);
        // The accessors of an automatic property or event are marked as the compiler's own, although it is not.
        bool IsOwn(MethodInfo? method) =>
            method is not null
            && method.GetBaseDefinition().DeclaringType == method.DeclaringType
            && !implementing.Contains(method);

        foreach (var method in type.GetMethods(DeclaredPublic))
            if (
                IsOwn(method)
                && !method.IsDefined(typeof(CompilerGeneratedAttribute), false)
                && (!method.IsSpecialName || method.Name.StartsWith("op_"))
                && !IsEntryPoint(method)
            )
                yield return method;
        foreach (var property in type.GetProperties(DeclaredPublic))
            if (IsOwn(property.GetAccessors().FirstOrDefault()))
                yield return property;
        foreach (var field in type.GetFields(DeclaredPublic))
            if (!field.IsLiteral && !field.IsSpecialName && !field.IsDefined(typeof(CompilerGeneratedAttribute), false))
                yield return field;
        foreach (var @event in type.GetEvents(DeclaredPublic))
            if (IsOwn(@event.AddMethod))
                yield return @event;
        foreach (var constructor in type.GetConstructors(BindingFlags.Public | BindingFlags.Instance))
            if (constructor.GetParameters().Length > 0 && !constructor.IsDefined(typeof(CompilerGeneratedAttribute)))
                yield return constructor;
    }

    private static HashSet<MethodInfo> Implementations(Type type)
    {
        if (type.IsInterface)
            return [];
        return
        [
            .. type.GetInterfaces()
                .SelectMany(contract => type.GetInterfaceMap(contract).TargetMethods)
                .Where(method => method.DeclaringType == type),
        ];
    }

    private static bool IsEntryPoint(MethodInfo method) => method.Module.Assembly.EntryPoint == method;

    private bool IsNamed(MemberInfo member) =>
        member switch
        {
            PropertyInfo property => Is(property) || Is(property.GetMethod) || Is(property.SetMethod),
            EventInfo @event => Is(@event.AddMethod) || Is(@event.RemoveMethod),
            _ => Is(member),
        };

    private bool Is(MemberInfo? member) => member is not null && named.Contains(Key(member));

    private static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    private void Read(Type type)
    {
        var methods = type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));
        foreach (var method in methods)
        {
            ReadAttributes(method);
            ReadCode(method);
        }
        ReadAttributes(type);
        foreach (var member in type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared)))
            ReadAttributes(member);
    }

    private void ReadCode(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        foreach (var instruction in Instruction.In(il))
            if (
                instruction.Code.OperandType
                    is System.Reflection.Emit.OperandType.InlineMethod
                        or System.Reflection.Emit.OperandType.InlineField
                        or System.Reflection.Emit.OperandType.InlineTok
                && Instruction.Member(method, BitConverter.ToInt32(il, instruction.Operand)) is { } used
                && Key(used) != Key(method)
            )
                named.Add(Key(used));
    }

    /// <summary>An attribute names its constructor, and the fields and properties that it sets.</summary>
    private void ReadAttributes(MemberInfo member)
    {
        foreach (var attribute in member.GetCustomAttributesData())
        {
            named.Add(Key(attribute.Constructor));
            foreach (var argument in attribute.NamedArguments)
                named.Add(Key(argument.MemberInfo));
        }
    }
}
