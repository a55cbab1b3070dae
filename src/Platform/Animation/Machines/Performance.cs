/*
 * Holds the state that an animator has for a machine: parameters, layer players, hooks and a queue
 * of calls that are due. The layers and their playbacks add to the queue as they advance, and
 * Deliver then empties it in the same order. Reset returns the parameters and layers to their
 * start and discards calls not yet delivered, but keeps the hooks.
 */
namespace Platform.Animation;

internal enum HookCall
{
    Enter,
    Update,
    Exit,
    RootMotion,
}

/// <summary>
/// One machine as one animator plays it. Hooks and events are queued while the layers advance and are delivered
/// afterwards, so that they may do anything to the animator.
/// </summary>
internal sealed class Performance
{
    private readonly Dictionary<MachineState, StateHook[]> hooks;
    private readonly Queue<(StateHook? Hook, HookCall Call, StateInfo State, ClipEvent Event)> due = [];

    public Performance(Animator animator, AnimationMachine machine)
    {
        Animator = animator;
        Parameters = new(machine);
        Layers = [.. machine.Layers.Select(layer => new LayerPlayer(layer, this))];
        // Hooks are made once here and kept for later visits to the state, so what they store
        // outlasts a visit.
        hooks = machine
            .Layers.SelectMany(layer => layer.States)
            .Where(state => state.HookMakers.Count > 0)
            .ToDictionary(state => state, state => state.HookMakers.Select(make => make()).ToArray());
    }

    public Animator Animator { get; }

    public Parameters Parameters { get; }

    public LayerPlayer[] Layers { get; }

    public void Reset()
    {
        Parameters.Reset();
        due.Clear();
        foreach (var layer in Layers)
            layer.Reset();
    }

    /// <summary>
    /// An entry without a hook marks a clip event; Deliver tells the two kinds apart by this.
    /// </summary>
    public void Queue(ClipEvent clipEvent) => due.Enqueue((null, default, default, clipEvent));

    public void Queue(HookCall call, Playback? playback)
    {
        // Info is taken now, because the playback may have moved on or been reused for another
        // state by the time of delivery.
        if (playback is not null && hooks.TryGetValue(playback.State, out var own))
            foreach (var hook in own)
                due.Enqueue((hook, call, playback.Info, default));
    }

    public void Deliver()
    {
        // Calls queued by a receiver during delivery are handled in this same loop.
        while (due.TryDequeue(out var next))
            if (next.Hook is null)
                next.Event.SendTo(Animator.Node);
            else
                Guard.Run(
                    static it => Call(it.Hook, it.Call, it.Animator, it.State),
                    (next.Hook, next.Call, Animator, next.State)
                );
    }

    private static void Call(StateHook hook, HookCall call, Animator animator, StateInfo state)
    {
        switch (call)
        {
            case HookCall.Enter:
                hook.OnEnter(animator, state);
                break;
            case HookCall.Update:
                hook.OnUpdate(animator, state);
                break;
            case HookCall.Exit:
                hook.OnExit(animator, state);
                break;
            case HookCall.RootMotion:
                hook.OnRootMotion(animator, state);
                break;
        }
    }
}
