namespace Platform.Animation;

/// <summary>
/// A piece of motion, baked to tables. Moments in it are phases: 0 is its start and 1 its end. A clip never changes;
/// each method that adds to it returns a new one.
/// </summary>
/// <example><code>new Clip("Pop", 0.2f).Scale("Card", Ease.OutBack, (0, 0.8f), (1, 1)).Event(1, "Shown")</code></example>
public sealed partial class Clip(string name, float seconds) : Motion
{
    private const int SamplesPerSecond = 60;
    private const int FewestSteps = 8;

    private Track? travel;

    public string Name { get; private set; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; private set; } = MathF.Max(seconds, 0.001f);

    public bool Loops { get; init; }

    /// <summary>For idling: in a blend the clip keeps its own pace and does not slow the steps of the others.</summary>
    public bool KeepsOwnPace { get; init; }

    /// <summary>
    /// For a clip of a humanoid: thigh plus shin of the figure it was made for. On another figure the positions and the
    /// root motion grow with the legs.
    /// </summary>
    public float LegLength { get; init; }

    public IReadOnlyList<ClipEvent> Events => Marks;

    /// <summary>How many even steps the clip is baked in.</summary>
    public int Steps => Math.Max(FewestSteps, Scalar.RoundToInt(Length * SamplesPerSecond));

    internal Track[] Tracks { get; private set; } = [];

    internal ClipEvent[] Marks { get; private set; } = [];

    internal override IEnumerable<Clip> Clips => [this];

    internal override IEnumerable<string> ParameterNames => [];

    public Clip Event(float phase, string method) =>
        Changed(clip => clip.Marks = [.. Marks.Append(new(phase, method)).OrderBy(mark => mark.Phase)]);

    public Clip Named(string newName) => Changed(clip => clip.Name = newName);

    /// <summary>Root motion: where the figure has got to at each phase, in the space it started in.</summary>
    public Clip Travel(Func<float, Vector3> positionAt) =>
        Changed(clip => clip.travel = new(default, Steps, phase => positionAt(phase).AsVector4()));

    /// <summary>The root motion from the start up to a time in lengths of the clip, which may span many loops.</summary>
    public Vector3 TravelAt(float time) =>
        travel is null ? Vector3.Zero
        : Loops ? (travel.At(PhaseAt(time)) + travel.At(1) * MathF.Floor(time)).AsVector3()
        : travel.At(PhaseAt(time)).AsVector3();

    /// <summary>Puts the nodes below <paramref name="root"/> into one pose of the clip. Too slow for every frame.</summary>
    public void Pose(Node root, float phase) => new Rig(root).Show(this, Scalar.Clamp01(phase));

    public override string ToString() => $"clip {Name}";

    internal float PhaseAt(float time) => Loops ? time - MathF.Floor(time) : Scalar.Clamp01(time);

    internal override void Collect(Parameters parameters, float weight, List<(Clip, float)> mix) =>
        mix.Add((this, weight));

    private Clip Changed(Action<Clip> change)
    {
        var copy = (Clip)MemberwiseClone();
        change(copy);
        return copy;
    }
}
