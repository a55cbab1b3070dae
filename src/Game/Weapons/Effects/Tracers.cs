/*
 * Lends bullet streaks out of a queue of idle ones: Shoot takes the longest idle or makes another,
 * and TracerFXCallback calls Return once the particles have stopped.
 */
namespace Game.Weapons;

/// <summary>The scene's bullet traces, which are used again and again. There are only ever more of them.</summary>
public sealed class Tracers : Component
{
    public int startUpAmount;
    public required Template traceTemplate;

    private readonly Queue<TraceSFX> inActive = [];

    public static Tracers Instance => Sole<Tracers>.Require();

    public void Shoot(Vector3 position, Vector3 direction)
    {
        var trace = inActive.TryDequeue(out var idle) ? idle : MakeTrace();
        trace.Node.Active = true;
        trace.Emit(position, direction);
    }

    public void Return(TraceSFX trace)
    {
        trace.Node.Active = false;
        inActive.Enqueue(trace);
    }

    protected override void OnCreate() => Sole<Tracers>.Registered = this;

    protected override void OnStart()
    {
        // Return switches each new trace off and queues it, so the stock starts out idle; at 0 the
        // first shot makes its own.
        for (var i = 0; i < startUpAmount; i++)
            Return(MakeTrace());
    }

    private TraceSFX MakeTrace() => traceTemplate.Create(Node).Require<TraceSFX>();
}
