/*
 * Follows a state in time counted in lengths: for a loop the whole part is the number of loops and
 * the fraction the phase. Begin sets the starting point; Advance mixes the clips anew for the
 * present parameters, moves the time and queues the events passed. HasReached and Travelled then
 * compare the time before and after that step, and AddTo poses the rig at the new time.
 */
namespace Platform.Animation;

/// <summary>One visit to a state: how far it has played, and which clips make it up at present.</summary>
internal sealed class Playback
{
    private readonly List<(Clip Clip, float Weight)> mix = [];
    private float time;
    private float previousTime;
    /// <summary>
    /// Kept beside time for clips with their own pace, since the length that time is measured in
    /// changes with the blend.
    /// </summary>
    private float seconds;
    private float length;
    /// <summary>
    /// True until the time first moves, so that an event exactly at the starting phase is raised as
    /// well.
    /// </summary>
    private bool isFresh;

    /// <summary>The weightiest of the clips that share the phase. Only its events are raised.</summary>
    private Clip? lead;

    public MachineState State { get; private set; } = null!;

    public float Weight { get; set; }

    public StateInfo Info => new(State.Name, time, length);

    private bool Loops => lead is { Loops: true };

    public void Begin(MachineState state, float? phase, Performance performance)
    {
        State = state;
        // Comes first, because the length it works out is needed below to turn the phase into
        // seconds.
        Remix(performance);
        var isBackwards = state.SpeedAt(performance.Parameters) * performance.Animator.Speed < 0;
        previousTime = time = phase ?? (isBackwards ? 1 : 0);
        (seconds, Weight, isFresh) = (time * length, 0, true);
    }

    public void Advance(float delta, Performance performance)
    {
        Remix(performance);
        var step = delta * State.SpeedAt(performance.Parameters);
        var rewinds = step < 0 && !Loops;
        // Time runs on past 1 after a clip without loops has ended. Rewinding from 3.4 therefore
        // starts at 1, or the last pose would stand still for 2.4 lengths.
        previousTime = rewinds ? MathF.Min(time, 1) : time;
        time = previousTime + step / length;
        if (rewinds)
            time = MathF.Max(time, 0);
        seconds += step;
        if (time == previousTime)
            return;
        if (lead is { Marks.Length: > 0 })
            RaisePassedEvents(lead, performance);
        isFresh = false;
    }

    /// <summary>
    /// For a loop this is true only in the advance that crosses the phase: from 1.7 to 1.85 with
    /// phase 0.8, the floors go from 0 to 1. Otherwise it stays true once the time is there.
    /// </summary>
    public bool HasReached(float phase) =>
        Loops && phase <= 1
            ? time >= phase && MathF.Floor(time - phase) > MathF.Floor(previousTime - phase)
            : time >= phase;

    /// <summary>The root motion of the latest advance.</summary>
    public Vector3 Travelled(Rig rig)
    {
        // Counted from the present loop, so that an hour of running loses no precision.
        var loops = Loops ? MathF.Floor(previousTime) : 0;
        var sum = Vector3.Zero;
        foreach (var (clip, weight) in mix)
            sum += (clip.TravelAt(time - loops) - clip.TravelAt(previousTime - loops)) * (weight * rig.ScaleFor(clip));
        return sum * Weight;
    }

    public void AddTo(Rig rig, BoneMask? mask)
    {
        foreach (var (clip, weight) in mix)
            rig.Add(clip, clip.PhaseAt(clip.KeepsOwnPace ? seconds / clip.Length : time), weight * Weight, mask);
    }

    /// <summary>
    /// The length is the weighted mean of the paced clips: 1 s at weight 0.25 and 0.6 s at 0.75
    /// give 0.7 s. If all keep their own pace, the first clip leads; with no clips the length is 1
    /// s.
    /// </summary>
    private void Remix(Performance performance)
    {
        mix.Clear();
        State.Motion?.Collect(performance.Parameters, 1, mix);
        float pacedWeight = 0,
            pacedLength = 0,
            leadWeight = 0;
        lead = null;
        for (var i = 0; i < mix.Count; i++)
        {
            var (clip, weight) = mix[i] = (performance.Animator.StandInFor(mix[i].Clip), mix[i].Weight);
            if (clip.KeepsOwnPace)
                continue;
            pacedWeight += weight;
            pacedLength += weight * clip.Length;
            if (weight > leadWeight)
                (lead, leadWeight) = (clip, weight);
        }
        lead ??= mix.Count > 0 ? mix[0].Clip : null;
        length = pacedWeight > 0 ? pacedLength / pacedWeight : lead?.Length ?? 1;
    }

    /// <summary>
    /// Visits loops and marks in the direction of play, so events are queued in the order they are
    /// passed. The moment left behind does not count but the one arrived at does, so a mark on the
    /// border of two steps is raised once. From 0.9 to 2.1, a mark at 0.5 is raised for 1.5 alone.
    /// </summary>
    private void RaisePassedEvents(Clip clip, Performance performance)
    {
        var direction = time > previousTime ? 1 : -1;
        var (firstLoop, lastLoop) = Loops ? (Scalar.FloorToInt(previousTime), Scalar.FloorToInt(time)) : (0, 0);
        for (var loop = firstLoop; loop != lastLoop + direction; loop += direction)
        for (var i = 0; i < clip.Marks.Length; i++)
        {
            var mark = clip.Marks[direction > 0 ? i : ^(i + 1)];
            var moment = loop + mark.Phase;
            var wasAhead = (moment - previousTime) * direction > 0 || (isFresh && moment == previousTime);
            if (wasAhead && (time - moment) * direction >= 0)
                performance.Queue(mark);
        }
    }
}
