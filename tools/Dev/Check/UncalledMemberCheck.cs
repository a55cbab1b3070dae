using System.Reflection;
using Content.Scenes;

namespace Dev;

/// <summary>
/// A public member of the game that neither the game nor its tools call, and that does not say why it is kept. A clip
/// event calls the methods of its name on the animator's node, so an event of any clip counts as a caller.
/// </summary>
/// <remarks>
/// Tests do not count as callers: they prove what the game does, and a member that only a test calls does nothing for a
/// player or for a developer's tool, so it needs a reason as much as one that nothing calls. Nor does the check depend
/// on a build of the tests, which <c>./dev check</c> does not make.
/// </remarks>
public sealed class UncalledMemberCheck : ContentCheck
{
    private readonly HashSet<string> clipEvents = [];

    /// <summary>The assemblies of src: the platform, the rules, the content and the desktop program.</summary>
    public static IReadOnlyList<Assembly> GameAssemblies =>
        [
            typeof(Node).Assembly,
            typeof(AudioManager).Assembly,
            typeof(AllScenes).Assembly,
            typeof(Desktop.Window).Assembly,
        ];

    public override IEnumerable<string> InTree(Node root)
    {
        foreach (var animator in root.GetAllInChildren<Animator>(includeInactive: true))
            if (animator.Machine is { } machine)
                Hear(machine);
        return [];
    }

    public override IEnumerable<string> InTheWhole()
    {
        foreach (var machine in StaticMachines.In(typeof(AllScenes).Assembly))
            Hear(machine);
        return Findings(GameAssemblies, [.. GameAssemblies, typeof(UncalledMemberCheck).Assembly], clipEvents);
    }

    /// <summary>
    /// The members of <paramref name="owners"/> that nothing calls and that give no reason, and the reasons that are
    /// given where a caller has come since.
    /// </summary>
    public static IEnumerable<string> Findings(
        IEnumerable<Assembly> owners,
        IReadOnlyList<Assembly> callers,
        IReadOnlySet<string> clipEvents
    )
    {
        var uncalled = Callers.Uncalled(owners, callers).Where(member => !IsClipEvent(member, clipEvents)).ToHashSet();
        foreach (var member in uncalled.Where(member => Callers.ReasonFor(member) is null))
            yield return $"{Callers.Describe(member)} has no caller: remove it, or say why it is kept with [Kept]";
        foreach (var (member, reason) in KeptMembers(owners))
            if (!uncalled.Contains(member))
                yield return $"{Callers.Describe(member)} is called now, so it needs no [Kept({Written(reason)})] any more";
    }

    private void Hear(AnimationMachine machine) =>
        clipEvents.UnionWith(machine.Clips.SelectMany(clip => clip.Events).Select(clipEvent => clipEvent.Method));

    private static bool IsClipEvent(MemberInfo member, IReadOnlySet<string> clipEvents) =>
        member is MethodInfo { IsStatic: false } method
        && method.GetParameters().Length == 0
        && method.DeclaringType!.IsSubclassOf(typeof(Component))
        && clipEvents.Contains(method.Name);

    private static string Written(KeptAttribute kept) =>
        kept.Why == "" ? $"{kept.Reason}" : $"{kept.Reason}, \"{kept.Why}\"";

    private static IEnumerable<(MemberInfo Member, KeptAttribute Reason)> KeptMembers(IEnumerable<Assembly> owners) =>
        from type in owners.SelectMany(assembly => assembly.GetTypes()).Where(Callers.IsWritten)
        from member in type.GetMembers(
            BindingFlags.Public
                | BindingFlags.NonPublic
                | BindingFlags.Instance
                | BindingFlags.Static
                | BindingFlags.DeclaredOnly
        )
        let reason = member.GetCustomAttribute<KeptAttribute>()
        where reason is not null
        select (member, reason);
}
