namespace Platform.Animation;

/// <summary>A <see cref="AnimationMachine"/> while it is described; it stands for the base layer too.</summary>
public sealed class MachinePlan : LayerPlan
{
    internal MachinePlan()
        : base(mask: null) { }

    internal List<LayerPlan> UpperLayers { get; } = [];

    internal Dictionary<string, float> StartValues { get; } = [];

    /// <summary>Adds a layer that overrides the earlier ones within its mask. Its states without a motion let them show.</summary>
    public LayerPlan Layer(BoneMask? mask = null)
    {
        UpperLayers.Add(new LayerPlan(mask));
        return UpperLayers[^1];
    }

    /// <summary>Declares parameters that code uses although no blend or condition names them.</summary>
    public void Parameters(params string[] names) => Array.ForEach(names, name => StartValues.TryAdd(name, 0));

    public void Parameter(string name, float startValue) => StartValues[name] = startValue;
}
