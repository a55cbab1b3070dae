using Content.Scenes;
using Content.Sounds;

namespace Dev;

/// <summary>
/// A sound, animator state or parameter, clip, template or scene that the rules ask for by a name that the content does not
/// hold. The names asked for are read from the compiled code (<see cref="AskedNames"/>); those held are gathered from
/// every scene and template as they are built.
/// </summary>
public sealed class AskedNameCheck : ContentCheck
{
    private readonly Dictionary<NameKind, HashSet<string>> held = Enum.GetValues<NameKind>()
        .ToDictionary(kind => kind, _ => new HashSet<string>());

    public override IEnumerable<string> InTree(Node root)
    {
        foreach (var animator in root.GetAllInChildren<Animator>(includeInactive: true))
            if (animator.Machine is { } machine)
                Hold(machine);
        foreach (var player in root.GetAllInChildren<ClipPlayer>(includeInactive: true))
            held[NameKind.Clip].UnionWith(player.Clips.Select(clip => clip.Name));
        foreach (var sounds in root.GetAllInChildren<PointSoundManager>(includeInactive: true))
            held[NameKind.Sound].UnionWith(sounds.AudioClips.Select(config => config.name));
        return [];
    }

    public override IEnumerable<string> InTheWhole()
    {
        held[NameKind.Sound].UnionWith(SoundLibrary.All.Select(sound => sound.Name));
        held[NameKind.Template].UnionWith(Template.All.Select(template => template.Name));
        held[NameKind.Scene].UnionWith(AllScenes.InOrder.Select(plan => plan.Name));
        foreach (var machine in StaticMachines.In(typeof(SoundLibrary).Assembly))
            Hold(machine);
        return from asked in Asked()
            where !held[asked.Kind].Contains(asked.Name)
            orderby asked.Kind, asked.Name
            select $"no {asked.Kind.ToString().ToLowerInvariant()} \"{asked.Name}\", asked for in {asked.Where}";
    }

    /// <summary>Every name that the rules and the content ask for in their code.</summary>
    public static IReadOnlyCollection<AskedName> Asked() =>
        AskedNames.In(typeof(AudioManager).Assembly, typeof(SoundLibrary).Assembly);

    private void Hold(AnimationMachine machine)
    {
        held[NameKind.State].UnionWith(machine.StateNames);
        held[NameKind.Parameter].UnionWith(machine.ParameterNames);
        held[NameKind.Clip].UnionWith(machine.Clips.Select(clip => clip.Name));
    }
}
