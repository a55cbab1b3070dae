namespace Platform.Animation;

/// <summary>
/// Plays a <see cref="AnimationMachine"/> on the nodes below its own. Each frame it changes state, calls hooks and clip
/// events, hands on the root motion, writes the pose and lets listeners adjust it, in that order. Disabled, it keeps
/// its place and leaves the pose alone; when its node is deactivated it starts over, parameters included.
/// </summary>
public sealed partial class Animator : Animated
{
    private readonly Dictionary<AnimationMachine, Performance> performances = [];
    private Dictionary<string, Clip>? standIns;
    private Performance? performance;
    private Rig? rig;

    /// <summary>The root motion of the earlier parts of a long frame.</summary>
    private Vector3 travelledBefore;

    /// <summary>Setting another machine starts it from its beginning.</summary>
    public AnimationMachine? Machine
    {
        get;
        set
        {
            if (field == value)
                return;
            performance?.Reset();
            rig?.Release();
            field = value;
            performance = value is null
                ? null
                : performances.GetValueOrDefault(value) ?? (performances[value] = new(this, value));
        }
    }

    /// <summary>Where the animated nodes are looked for at the next <see cref="Rebind"/>; null for the animator's node.</summary>
    public Node? Model { get; set; }

    /// <summary>Multiplies the speed of every state and fade; may be negative.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether root motion moves the node when no <see cref="IRootMotionListener"/> takes it.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>How far the base layer's clips travelled in this frame, in the world. Clips never turn the root.</summary>
    public Vector3 RootDelta { get; private set; }

    /// <summary>Farther than this from the main camera the pose is written only now and then; all else goes on.</summary>
    public float FullRateDistance { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// While finite, a longer frame is played in even parts no longer than this, each one posed, so that whoever watches
    /// <see cref="Posed"/> sees the poses in between: on a slow computer a quick swing would otherwise jump past them.
    /// </summary>
    public float LongestStep { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Raised after each pose that is written, once the pose listeners have adjusted it, with the seconds of the
    /// machine's time that it moved on since the previous one.
    /// </summary>
    public event Action<float>? Posed;

    /// <summary>Whether it has a machine and its node is live.</summary>
    public bool IsReady => Machine is not null && Node.IsLive;

    private Rig Rig => rig ??= new Rig(Model ?? Node);

    /// <summary>Looks for the nodes anew, as after a change of model, and starts over. The pose is left as it is.</summary>
    public void Rebind()
    {
        rig?.Rebind(Model ?? Node);
        performance?.Reset();
    }

    /// <summary>On this animator alone, plays another clip wherever the machine has one of that name.</summary>
    public void OverrideClip([AsksFor(NameKind.Clip)] string name, Clip standIn)
    {
        if (Machine?.Clips.Any(clip => clip.Name == name) == true)
            (standIns ??= [])[name] = standIn;
        else
            Log.Missing("clip", name, this);
    }

    public override IEnumerable<string> Unresolved() => Rig.Unresolved(Machine?.Clips ?? [], Model ?? Node, Node);

    public override void Advance(float seconds)
    {
        var parts = seconds > LongestStep ? (int)MathF.Ceiling(seconds / LongestStep) : 1;
        travelledBefore = Vector3.Zero;
        for (var part = 1; part < parts && performance is not null; part++)
            AdvanceBetween(performance, seconds / parts);
        AdvanceOnce(seconds / parts);
    }

    /// <summary>A part of a long frame before its last: posed, with its root motion kept for the last.</summary>
    private void AdvanceBetween(Performance playing, float seconds)
    {
        foreach (var layer in playing.Layers)
            layer.Advance(float.IsFinite(Speed) ? seconds * Speed : 0);
        playing.Deliver();
        if (playing.Layers[0].Current is null)
            return;
        travelledBefore += playing.Layers[0].Travelled(Rig);
        WritePose(playing, seconds);
    }

    private void AdvanceOnce(float seconds)
    {
        RootDelta = Vector3.Zero;
        if (performance is not { } playing)
            return;
        var wasRunning = IsRunning;
        var isFirstFrame = playing.Layers[0].Current is null;
        foreach (var layer in playing.Layers)
            layer.Advance(float.IsFinite(Speed) ? seconds * Speed : 0);
        playing.Deliver();
        if (seconds > 0 && IsStillPlaying())
            HandOnRootMotion(playing);
        if (IsStillPlaying() && (isFirstFrame || IsPoseDue()))
            WritePose(playing, seconds);

        bool IsStillPlaying() => IsRunning == wasRunning && playing.Layers[0].Current is not null;
    }

    internal Clip StandInFor(Clip clip) => standIns?.GetValueOrDefault(clip.Name) ?? clip;

    // Bound this early so that the bones are measured before a ragdoll has pulled at them.
    protected override void OnCreate() => _ = Rig;

    protected override void OnDisable()
    {
        if (!Node.IsLive)
            performance?.Reset();
    }

    private void HandOnRootMotion(Performance playing)
    {
        var travelled = playing.Layers[0].Travelled(Rig) + travelledBefore;
        if (travelled != Vector3.Zero)
            RootDelta = Node.ToWorldDirection(travelled * (Rig.Humanoid[BoneRole.Hips] ?? Node).Scale);

        var isTaken = false;
        foreach (var component in Node.Components)
            if (component is IRootMotionListener listener && component.IsRunning)
            {
                isTaken = true;
                Guard.Run(static it => it.listener.OnRootMotion(it.animator), (listener, animator: this));
            }
        if (!isTaken && AppliesRootMotion && RootDelta != Vector3.Zero)
            Node.Position += RootDelta;

        foreach (var layer in playing.Layers)
            playing.Queue(HookCall.RootMotion, layer.Current);
        playing.Deliver();
    }

    private bool IsPoseDue()
    {
        const int FramesPerFarPose = 4;
        return float.IsPositiveInfinity(FullRateDistance)
            || (Clock.FrameCount + Serial) % FramesPerFarPose == 0
            || Camera.Main is not { } camera
            || Vector3.Distance(camera.Node.Position, Node.Position) <= FullRateDistance;
    }

    private void WritePose(Performance playing, float seconds)
    {
        foreach (var layer in playing.Layers)
            layer.AddTo(Rig);
        Rig.Write();
        foreach (var component in Node.Components)
            if (component is IPoseListener listener && component.IsRunning)
                listener.OnPosed(this);
        Posed?.Invoke(float.IsFinite(Speed) ? seconds * Speed : 0);
    }
}
