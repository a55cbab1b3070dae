namespace Platform.Effects;

/// <summary>
/// A change spread over time. It runs from the moment it is made, takes its starting value when its turn comes, and
/// ends without notice when its node is deactivated or destroyed.
/// </summary>
public sealed partial class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.Out;
    private float elapsed;
    private bool isUnscaled;

    /// <param name="begin">Reads the starting value, and returns what sets the value for a share of the change.</param>
    private Tween(Node owner, float seconds, Func<Action<float>> begin, bool isLate = false)
    {
        (Owner, this.seconds, this.begin, IsLate) = (owner, seconds, begin, isLate);
        World.Service<TweenRunner>().Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal Node Owner { get; }
    internal bool IsLate { get; }

    /// <summary>The sequence that plays it, in place of the runner.</summary>
    internal Tween? PartOf { get; private set; }

    private float Length => seconds;

    /// <summary>Replaces the default, <see cref="Ease.Out"/>.</summary>
    public Tween Eased(Ease how)
    {
        ease = how;
        return this;
    }

    /// <summary>Lets it go on while play is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Calls back when it has run to its end, and only then.</summary>
    public Tween Then(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Ends it where it is.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Ends it and puts back the starting value, even after it has finished.</summary>
    public void Rewind()
    {
        Kill();
        if (Owner.Exists())
            apply?.Invoke(0);
    }

    /// <summary>Ends every tween of a node where it is.</summary>
    public static void KillAll(Node owner) => World.Service<TweenRunner>().End(owner, rewind: false);

    /// <summary>Ends every running tween of a node and puts back the starting values.</summary>
    public static void RewindAll(Node owner) => World.Service<TweenRunner>().End(owner, rewind: true);

    internal void Advance() => PlayTo(elapsed + (isUnscaled ? Clock.UnscaledDelta : Clock.Delta));

    private void PlayTo(float time)
    {
        const float Rounding = 1e-5f;
        elapsed = time;
        if (!IsPlaying)
            return;
        var isOver = time >= Length - Rounding;
        apply ??= begin();
        apply(isOver ? 1 : ease.At(time / seconds));
        if (isOver && IsPlaying)
        {
            Kill();
            completed?.Invoke();
        }
    }
}
