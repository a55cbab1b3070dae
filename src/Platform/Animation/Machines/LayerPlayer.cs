/*
 * Keeps the playbacks of a layer in a list, oldest first, with the present state last. Advance
 * chooses the state, shifts the fade weights and then moves every playback on; Travelled and AddTo
 * read the result, so they belong after it. Playbacks that have faded out go to a spare stack and
 * are begun anew for later states.
 */
namespace Platform.Animation;

/// <summary>Plays one layer for one animator: the present state, and those still fading out behind it.</summary>
internal sealed class LayerPlayer(LayerPlan plan, Performance performance)
{
    private readonly List<Playback> playing = [];
    private readonly Stack<Playback> spare = [];
    private (MachineState State, float Fade, float? Phase)? request;
    private float fadeLeft;

    public LayerPlan Plan => plan;

    public float Weight { get; set; } = 1;

    public bool IsInTransition => playing.Count > 1;

    public Playback? Current => playing.Count > 0 ? playing[^1] : null;

    public StateInfo Info => Current?.Info ?? StateInfo.None with { Name = plan.States[0].Name };

    /// <summary>
    /// Takes effect at the next Advance. Asking for the present state without a restart also
    /// cancels a request still waiting. The name must be one of this layer's states, because the
    /// result of Find is used as not null.
    /// </summary>
    public void Request(string state, float fade, float? phase, bool restarts) =>
        request = restarts || Current?.State.Name != state ? (plan.Find(state)!, fade, phase) : null;

    /// <summary>
    /// Queues no Exit calls. The next Advance starts again in the first state.
    /// </summary>
    public void Reset()
    {
        while (playing.Count > 0)
            Drop(0);
        request = null;
    }

    public void Advance(float delta)
    {
        var hasEntered = ChooseState();
        // The fade runs forward even when the animation plays backwards.
        Fade(MathF.Abs(delta));
        foreach (var playback in playing)
            playback.Advance(delta, performance);
        // A state entered in this advance has its Enter call queued and gets its first Update in
        // the next one.
        if (!hasEntered)
            performance.Queue(HookCall.Update, playing[^1]);
    }

    public Vector3 Travelled(Rig rig)
    {
        var sum = Vector3.Zero;
        foreach (var playback in playing)
            sum += playback.Travelled(rig);
        return sum;
    }

    public void AddTo(Rig rig)
    {
        foreach (var playback in playing)
            playback.AddTo(rig, plan.Mask);
        rig.EndLayer(Weight, plan.Mask);
    }

    /// <summary>
    /// Returns whether a state was entered. A request goes before all ways; on the first advance
    /// the ways are tried at once, so two states may be entered.
    /// </summary>
    private bool ChooseState()
    {
        if (request is var (state, fade, phase))
        {
            request = null;
            Enter(state, fade, phase);
            return true;
        }
        var isStarting = playing.Count == 0;
        if (isStarting)
            Enter(plan.States[0], 0, null);
        if ((OpenWay(plan.FromAnyState) ?? OpenWay(playing[^1].State.Ways)) is not { } way)
            return isStarting;
        // A first state that was never seen is not worth fading from, unless it is empty and so shows what lies below.
        Enter(way.Target, isStarting && playing[^1].State.Motion is not null ? 0 : way.Fade, way.StartPhase);
        return true;
    }

    private StateTransition? OpenWay(List<StateTransition> ways)
    {
        foreach (var way in ways)
            if (way.TryTake(playing[^1], performance.Parameters))
                return way;
        return null;
    }

    private void Enter(MachineState state, float fade, float? phase)
    {
        // Queued before the new playback begins, so Exit comes ahead of Enter.
        if (Current is { } left)
            performance.Queue(HookCall.Exit, left);
        var playback = spare.Count > 0 ? spare.Pop() : new Playback();
        playback.Begin(state, phase, performance);
        fadeLeft = playing.Count > 0 ? fade : 0;
        playing.Add(playback);
        performance.Queue(HookCall.Enter, playback);
    }

    /// <summary>The older states shrink together, so a fade that interrupts another never makes the pose jump.</summary>
    private void Fade(float delta)
    {
        const float Faint = 0.002f;
        // Makes the fade linear: with 0.2 s left and steps of 0.05 the factors are 3/4, 2/3, 1/2
        // and 0, which take a weight of 1 to 0.75, 0.5, 0.25 and 0.
        var kept = fadeLeft > delta ? 1 - delta / fadeLeft : 0;
        fadeLeft -= delta;
        var older = 0f;
        // Runs from the end, so that Drop does not shift entries still to be visited.
        for (var i = playing.Count - 2; i >= 0; i--)
        {
            playing[i].Weight *= kept;
            if (playing[i].Weight < Faint)
                Drop(i);
            else
                older += playing[i].Weight;
        }
        // The newest takes the rest, including what dropped states had, so the weights sum to 1.
        playing[^1].Weight = 1 - older;
    }

    private void Drop(int index)
    {
        spare.Push(playing[index]);
        playing.RemoveAt(index);
    }
}
