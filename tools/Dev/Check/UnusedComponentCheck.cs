/*
 * Reports component classes that are neither on a built node nor constructed by the content's own
 * code, and [Kept] marks that no longer apply. InTree only gathers the classes it meets into a
 * shared set, so it must have seen every tree before InTheWhole gives its verdict. InTheWhole adds
 * the classes that turn up in a scan of the compiled methods of the assembly holding Layers, then
 * compares the unused classes with the excused ones in both directions.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Dev;

/// <summary>
/// A rule that is on no node, and that no rule adds while the game runs, does not exist for the player. One that is kept
/// all the same says why with <see cref="KeptAttribute"/> on its class.
/// </summary>
public sealed class UnusedComponentCheck : ContentCheck
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private readonly HashSet<Type> carried = [];

    public override IEnumerable<string> InTree(Node root)
    {
        carried.UnionWith(
            root.GetAllInChildren<Component>(includeInactive: true).Select(component => component.GetType())
        );
        // Nothing can be reported yet, because a later tree may still carry the class.
        return [];
    }

    public override IEnumerable<string> InTheWhole()
    {
        var rules = typeof(Layers).Assembly.GetTypes();
        // Base classes count as used along with their subclasses, so a concrete class that is only
        // inherited from is not reported.
        var used = carried.Concat(rules.SelectMany(TypesMadeBy)).SelectMany(WithBaseClasses).ToHashSet();
        var unused = rules
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !used.Contains(type))
            .ToList();
        // The attribute must sit on the class itself: with false, one on a base class does not
        // excuse its subclasses.
        var excused = rules
            .Where(type => type.IsSubclassOf(typeof(Component)) && type.IsDefined(typeof(KeptAttribute), false))
            .ToList();
        return unused
            .Except(excused)
            .Select(type => $"{type.Name} is on no node, and nothing adds it: say why it is kept with [Kept]")
            .Concat(
                excused.Except(unused).Select(type => $"{type.Name} is on a node now, so it needs no [Kept] any more")
            );
    }

    private static IEnumerable<Type> WithBaseClasses(Type? type) =>
        type is null ? [] : [type, .. WithBaseClasses(type.BaseType)];

    /// <summary>Finds <c>new T()</c>, and calls such as <c>Add&lt;T&gt;()</c> that construct their type argument.</summary>
    private static IEnumerable<Type> TypesMadeBy(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        from called in MethodsCalledBy(method)
        from made in TypesMadeByCalling(called)
        where made != method.DeclaringType || method is not ConstructorInfo
        select made;

    private static IEnumerable<Type> TypesMadeByCalling(MethodBase called)
    {
        if (called is ConstructorInfo)
            return [called.DeclaringType!];
        var owner = called.DeclaringType!;
        // The new() constraint is recorded on the definition's parameters, not on the actual
        // arguments, so the two are paired by position. For a call Add<Foo>() where T : new(), the
        // pair (T, Foo) passes the filter and yields Foo.
        var ofMethod = called is MethodInfo { IsGenericMethod: true } generic
            ? generic.GetGenericMethodDefinition().GetGenericArguments().Zip(generic.GetGenericArguments())
            : [];
        var ofClass = owner.IsGenericType
            ? owner.GetGenericTypeDefinition().GetGenericArguments().Zip(owner.GetGenericArguments())
            : [];
        return ofMethod
            .Concat(ofClass)
            .Where(pair =>
                pair.First.GenericParameterAttributes.HasFlag(GenericParameterAttributes.DefaultConstructorConstraint)
            )
            .Select(pair => pair.Second);
    }

    /// <summary>Scans the method's code for call instructions; bytes that only look like one name no method.</summary>
    private static IEnumerable<MethodBase> MethodsCalledBy(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Steps byte by byte without decoding instructions. The bound leaves room for the four
        // token bytes after the opcode: in five bytes of code, only i = 0 is tried.
        for (var i = 0; i + sizeof(int) < code.Length; i++)
        {
            var isCall =
                code[i] == OpCodes.Newobj.Value || code[i] == OpCodes.Call.Value || code[i] == OpCodes.Callvirt.Value;
            if (isCall && Resolve(method.Module, BitConverter.ToInt32(code, i + 1)) is { } called)
                yield return called;
        }
    }

    private static MethodBase? Resolve(Module module, int token)
    {
        const int Definition = 0x06,
            Reference = 0x0A,
            GenericInstance = 0x2B;
        try
        {
            // The top byte of a token names its metadata table, so 0x0A000012 gives 0x0A, a member
            // reference. Such a reference may also name a field, in which case ResolveMethod
            // throws and the result is null.
            return token >> 24 is Definition or Reference or GenericInstance ? module.ResolveMethod(token) : null;
        }
        catch (Exception failure) when (failure is ArgumentException or BadImageFormatException)
        {
            return null;
        }
    }
}
