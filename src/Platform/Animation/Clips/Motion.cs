namespace Platform.Animation;

/// <summary>What a state plays: a <see cref="Clip"/>, or a <see cref="BlendTree"/> of several.</summary>
public abstract class Motion
{
    private protected Motion() { }

    internal abstract IEnumerable<Clip> Clips { get; }

    internal abstract IEnumerable<string> ParameterNames { get; }

    /// <summary>Adds the clips that play at the present parameters, with shares that sum to <paramref name="weight"/>.</summary>
    internal abstract void Collect(Parameters parameters, float weight, List<(Clip Clip, float Weight)> mix);
}
