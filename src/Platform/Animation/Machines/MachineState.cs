namespace Platform.Animation;

/// <summary>One state of a <see cref="AnimationMachine"/>.</summary>
public sealed class MachineState
{
    private float speed = 1;
    private string? speedParameter;

    internal MachineState(string name, Motion? motion) => (Name, Motion) = (name, motion);

    public string Name { get; }

    internal Motion? Motion { get; }

    internal List<StateTransition> Ways { get; } = [];

    internal List<Func<StateHook>> HookMakers { get; } = [];

    internal IEnumerable<string> ParameterNames =>
        Ways.SelectMany(way => way.ParameterNames)
            .Concat(Motion?.ParameterNames ?? [])
            .Concat(speedParameter is null ? [] : [speedParameter]);

    /// <summary>Adds a way out, which may lead back into this state. Ways are tried in the order of adding.</summary>
    /// <param name="fade">Seconds of cross-fade.</param>
    public StateTransition To(MachineState target, float fade = StateTransition.UsualFade)
    {
        Ways.Add(new StateTransition(target, fade, mayRestart: true));
        return Ways[^1];
    }

    /// <summary>A state entered at a negative speed plays from its end.</summary>
    public MachineState Speed(float factor)
    {
        speed = factor;
        return this;
    }

    /// <summary>Multiplies the speed by a parameter.</summary>
    public MachineState Speed(string parameter)
    {
        speedParameter = parameter;
        return this;
    }

    /// <summary>Each animator makes a hook of its own for this state.</summary>
    public MachineState Hook(Func<StateHook> make)
    {
        HookMakers.Add(make);
        return this;
    }

    internal float SpeedAt(Parameters parameters) =>
        speedParameter is null ? speed : speed * parameters[speedParameter];
}
