using System.Collections.Frozen;

namespace Platform.Animation;

/// <summary>
/// States, and the ways between them, in one or more layers. A machine is described once and then shared by all
/// animators. Its parameters are those that its blends and conditions name, and start at zero.
/// </summary>
/// <example><code>
/// new AnimationMachine("Guard", machine =>
/// {
///     var moving = machine.State("Grounded", BlendTree.Along("Forward", (0, idle), (1, run)));
///     var hit = machine.State("Hit", flinch);
///     machine.AnyTo(hit).On("Hurt");
///     hit.To(moving).After(0.8f);
/// });
/// </code></example>
public sealed class AnimationMachine
{
    public AnimationMachine(string name, Action<MachinePlan> describe)
    {
        var plan = new MachinePlan();
        describe(plan);
        Name = name;
        Layers = [plan, .. plan.UpperLayers];
        Clips = [.. States.SelectMany(state => state.Motion?.Clips ?? []).Distinct()];

        var names = Layers.SelectMany(layer => layer.ParameterNames).Concat(plan.StartValues.Keys).Distinct().ToList();
        ParameterIndex = names.Index().ToFrozenDictionary(each => each.Item, each => each.Index);
        StartValues = [.. names.Select(each => plan.StartValues.GetValueOrDefault(each))];
    }

    public string Name { get; }

    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>The names of the states of every layer.</summary>
    public IEnumerable<string> StateNames => States.Select(state => state.Name);

    public IEnumerable<string> ParameterNames => ParameterIndex.Keys;

    internal LayerPlan[] Layers { get; }

    internal FrozenDictionary<string, int> ParameterIndex { get; }

    internal float[] StartValues { get; }

    private IEnumerable<MachineState> States => Layers.SelectMany(layer => layer.States);

    /// <summary>A state for each clip, named after it, with no ways between them. The first one plays.</summary>
    public static AnimationMachine Of(params Clip[] clips) =>
        new(clips[0].Name, machine => Array.ForEach(clips, clip => machine.State(clip)));

    public override string ToString() => $"state machine {Name}";
}
