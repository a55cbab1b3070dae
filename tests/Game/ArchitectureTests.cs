/*
 * Compares the namespaces that the sources under src/Game declare with the types that the compiled
 * assembly names. ReadNamespaces ties each namespace to a top folder. FindUses runs UsedBy over
 * the assembly's types and files each use that crosses folders under its pair of user and used.
 * Both results are lazy and shared by the tests, which rank the pairs by Order. One more test runs
 * UsedBy on a small planted class to show that the reading reaches into lambdas.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Tests;

/// <summary>
/// Keeps the folders of Game in the order that ARCHITECTURE.md gives them. A folder uses only the folders below it; the
/// few uses upward that are left are listed by name, so that a new one fails here and a mended one must leave the list.
/// What a folder uses is read from the compiled game: the signatures of its types and every type, method and field that
/// the code of its methods names, lambdas and iterators included.
/// </summary>
public sealed partial class ArchitectureTests
{
    /// <summary>From the bottom up: a folder may use any folder before it.</summary>
    private static readonly string[] Order =
    [
        "Core",
        "Sdk",
        "Input",
        "Camera",
        "Character",
        "Vehicles",
        "Economy",
        "Npc",
        "Traffic",
        "Quality",
        "Weapons",
        "Ui",
        "Missions",
        "Modes",
        "Developer",
        "Boot",
    ];

    /// <summary>The uses against <see cref="Order"/> that remain, each a known cycle (see ARCHITECTURE.md).</summary>
    private static readonly HashSet<(string User, string Used)> KnownExceptions =
    [
        ("Input", "Camera"),
        ("Input", "Vehicles"),
        ("Input", "Ui"),
        ("Camera", "Character"),
        ("Character", "Vehicles"),
        ("Character", "Economy"),
        ("Character", "Npc"),
        ("Character", "Traffic"),
        ("Character", "Ui"),
        ("Character", "Weapons"),
        ("Character", "Missions"),
        ("Vehicles", "Economy"),
        ("Vehicles", "Npc"),
        ("Vehicles", "Traffic"),
        ("Vehicles", "Ui"),
        ("Vehicles", "Weapons"),
        ("Vehicles", "Missions"),
        ("Economy", "Npc"),
        ("Economy", "Ui"),
        ("Economy", "Weapons"),
        ("Economy", "Missions"),
        ("Npc", "Traffic"),
        ("Npc", "Ui"),
        ("Npc", "Weapons"),
        ("Npc", "Missions"),
        ("Weapons", "Ui"),
        ("Ui", "Missions"),
    ];

    /// <summary>
    /// Inherited members are left out, so a use is reported for the type that declares it.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static readonly Lazy<ILookup<string, string>> NamespacesOfFolders = new(ReadNamespaces);

    private static readonly Lazy<Dictionary<(string User, string Used), List<string>>> Uses = new(FindUses);

    [Fact]
    public void Each_folder_of_game_has_namespaces_of_its_own()
    {
        // The lookup holds a namespace once per folder, so a group of two or more means that
        // several folders declare it.
        var shared = NamespacesOfFolders
            .Value.SelectMany(folder => folder.Select(ns => (ns, folder.Key)))
            .GroupBy(each => each.ns)
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} in {string.Join(", ", group.Select(each => each.Key))}")
            .ToList();
        if (shared.Count > 0)
            Assert.Fail(string.Join("\n", shared));
        // Order must list exactly the folders that declare a namespace. One missing from it would
        // get rank -1 and count as lying below all the others.
        Assert.Equal(Order.Order(), NamespacesOfFolders.Value.Select(folder => folder.Key).Order());
    }

    [Fact]
    public void Each_folder_uses_only_those_below_it_or_a_known_exception()
    {
        // A use is upward when the used folder ranks higher: Core (0) naming Sdk (1) is reported,
        // Sdk naming Core is not. The message shows at most three places for each pair.
        var forbidden = Uses
            .Value.Where(use => Rank(use.Key.Used) > Rank(use.Key.User) && !KnownExceptions.Contains(use.Key))
            .Select(use => $"{use.Key.User} uses {use.Key.Used}: {string.Join("; ", use.Value.Take(3))}")
            .ToList();
        if (forbidden.Count > 0)
            Assert.Fail(string.Join("\n", forbidden));
    }

    [Fact]
    public void Each_known_exception_is_still_there()
    {
        // An exception is stale when no such use is left, or when a changed Order puts the used
        // folder below its user.
        var stale = KnownExceptions
            .Where(exception => !Uses.Value.ContainsKey(exception) || Rank(exception.Used) < Rank(exception.User))
            .ToList();
        if (stale.Count > 0)
            Assert.Fail($"No longer against the order: {string.Join(", ", stale)}");
    }

    [Fact]
    public void A_use_from_the_code_of_a_lambda_is_seen()
    {
        // The body of the lambda lives in a nested type, so the nested types are read together
        // with Planted itself.
        var seen = typeof(Planted)
            .GetNestedTypes(BindingFlags.NonPublic)
            .Prepend(typeof(Planted))
            .SelectMany(UsedBy)
            .Select(use => use.Used)
            .ToHashSet();
        Assert.Contains(typeof(PlayerManager), seen);
        Assert.Contains(typeof(ShopManager), seen);
    }

    private static int Rank(string folder) => Array.IndexOf(Order, folder);

    private static Dictionary<(string User, string Used), List<string>> FindUses()
    {
        // A namespace claimed by two folders makes ToDictionary throw, so the tests that need the
        // uses fail as well until it has one owner.
        var folderOf = NamespacesOfFolders
            .Value.SelectMany(folder => folder.Select(ns => (ns, folder.Key)))
            .ToDictionary(each => each.ns, each => each.Key);
        var uses = new Dictionary<(string User, string Used), List<string>>();
        foreach (var type in typeof(GameManager).Assembly.GetTypes())
        {
            // A nested type reports the namespace of its outer type, so lambdas and iterators
            // count for the folder of their class. Types whose namespace no folder declares are
            // passed over.
            if (!folderOf.TryGetValue(type.Namespace ?? "", out var user))
                continue;
            // Platform and library types have no folder and drop out here, as do uses within one
            // folder.
            foreach (var (used, where) in UsedBy(type))
                if (folderOf.TryGetValue(used.Namespace ?? "", out var usedFolder) && usedFolder != user)
                {
                    var key = (user, usedFolder);
                    if (!uses.TryGetValue(key, out var examples))
                        uses[key] = examples = [];
                    examples.Add($"{where} uses {used.FullName}");
                }
        }
        return uses;
    }

    /// <summary>Every type that a type names, with the member where it does.</summary>
    private static IEnumerable<(Type Used, string Where)> UsedBy(Type type)
    {
        var name = type.FullName ?? type.Name;
        // The base type of an interface is null, which Parts drops. For a generic type the
        // constraints on its parameters count as well.
        var own = new[] { type.BaseType }
            .Concat(type.GetInterfaces())
            .Concat(type.CustomAttributes.SelectMany(Named))
            .Concat(type.GetGenericArguments().SelectMany(argument => argument.GetGenericParameterConstraints()));
        foreach (var used in own.SelectMany(Parts))
            yield return (used, name);
        foreach (var field in type.GetFields(Declared))
        foreach (var used in field.CustomAttributes.SelectMany(Named).Append(field.FieldType).SelectMany(Parts))
            yield return (used, $"{name}.{field.Name}");
        foreach (var property in type.GetProperties(Declared))
        foreach (
            var used in property.CustomAttributes.SelectMany(Named).Append(property.PropertyType).SelectMany(Parts)
        )
            yield return (used, $"{name}.{property.Name}");
        // Reflection returns constructors apart from methods, so they are added; property
        // accessors are methods, so their code is read here.
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        foreach (var used in InMethod(method).SelectMany(Parts))
            yield return (used, $"{name}.{method.Name}");
    }

    private static IEnumerable<Type?> InMethod(MethodBase method)
    {
        var signature = method
            .GetParameters()
            .Select(parameter => parameter.ParameterType)
            .Concat(method.CustomAttributes.SelectMany(Named));
        if (method is MethodInfo info)
            signature = signature.Append(info.ReturnType);
        return signature.Concat(InBody(method));
    }

    /// <summary>The locals of a method and whatever its instructions name.</summary>
    private static IEnumerable<Type?> InBody(MethodBase method)
    {
        // Abstract and extern methods have no body to read.
        if (method.GetMethodBody() is not { } body)
            yield break;
        foreach (var local in body.LocalVariables)
            yield return local.LocalType;
        var il = body.GetILAsByteArray() ?? [];
        // A token inside generic code may refer to a type or method parameter, and resolves only
        // with the arguments of its surroundings.
        var typeArguments = method.DeclaringType?.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // These four kinds of operand hold the metadata token of a type or member, in the 4 bytes
        // at the operand's position. Branch targets, numbers and strings name no type.
        foreach (var instruction in Dev.Instruction.In(il))
            if (
                instruction.Code.OperandType
                is OperandType.InlineMethod
                    or OperandType.InlineField
                    or OperandType.InlineType
                    or OperandType.InlineTok
            )
                foreach (
                    var used in Named(
                        method.Module.ResolveMember(
                            BitConverter.ToInt32(il, instruction.Operand),
                            typeArguments,
                            methodArguments
                        )
                    )
                )
                    yield return used;
    }

    /// <summary>
    /// A Type is matched first, because it is a member too and would otherwise give its declaring
    /// type. A generic method names its type arguments besides its owner; a null member gives null,
    /// which Parts drops.
    /// </summary>
    private static IEnumerable<Type?> Named(MemberInfo? member) =>
        member switch
        {
            Type type => [type],
            MethodInfo { IsGenericMethod: true } method => [method.DeclaringType, .. method.GetGenericArguments()],
            _ => [member?.DeclaringType],
        };

    /// <summary>
    /// An argument counts only if its value is itself a type, as with typeof; the cast turns other
    /// values into null, which Parts drops.
    /// </summary>
    private static IEnumerable<Type?> Named(CustomAttributeData attribute) =>
        attribute
            .ConstructorArguments.Concat(attribute.NamedArguments.Select(argument => argument.TypedValue))
            .Select(argument => argument.Value as Type)
            .Prepend(attribute.AttributeType);

    /// <summary>A type and those it is made of: elements, and the arguments of a generic type.</summary>
    private static IEnumerable<Type> Parts(Type? type)
    {
        // A type parameter belongs to no folder; the constraints on a type's own parameters are
        // read in UsedBy.
        if (type is null || type.IsGenericParameter)
            return [];
        // Arrays, pointers and by-reference types are unwrapped to what they hold.
        if (type.HasElementType)
            return Parts(type.GetElementType());
        // Dictionary<string, List<Node>[]> gives Dictionary<,>, string, List<> and Node, so a type
        // used only as an argument is still seen.
        if (type.IsConstructedGenericType)
            return type.GetGenericArguments().SelectMany(Parts).Prepend(type.GetGenericTypeDefinition());
        return [type];
    }

    /// <summary>The namespaces that the sources of each top folder of Game declare.</summary>
    private static ILookup<string, string> ReadNamespaces()
    {
        // Sources lying directly in src/Game belong to no folder and are not read.
        var game = Path.Combine(RepositoryRoot(), "src", "Game");
        return Directory
            .GetDirectories(game)
            .SelectMany(folder =>
                Directory
                    .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                    .SelectMany(file => NamespaceLine().Matches(File.ReadAllText(file)))
                    .Select(match => (Folder: Path.GetFileName(folder), Namespace: match.Groups[1].Value))
            )
            .Distinct()
            .ToLookup(each => each.Folder, each => each.Namespace);
    }

    private static string RepositoryRoot()
    {
        // The search climbs from the folder the tests run in until a parent holds the solution
        // file; above the root, Parent is null and the loop ends.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Backflow.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>
    /// Multiline lets ^ match below the using lines. The semicolon is part of the pattern, so only
    /// file-scoped namespaces are found.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <summary>Names one type in a signature and another only inside a lambda.</summary>
    private static class Planted
    {
        /// <summary>
        /// ShopManager is reached through the declaring type of Find, Sole&lt;ShopManager&gt;,
        /// which Parts takes apart.
        /// </summary>
        public static Func<bool> IsShopping(PlayerManager hero) =>
            () => hero.Exists() && Sole<ShopManager>.Find() is not null;
    }
}
