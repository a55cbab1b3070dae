namespace Game.Core;

/// <summary>Runs queued work a few actions a frame, for the whole run. For the main thread only.</summary>
public sealed class MainThreadExecuter : Component
{
    public int RunsPerFrame = 5;

    private readonly Queue<Runnable> runnables = [];

    public delegate void Runnable();

    public static MainThreadExecuter? Instance => Sole<MainThreadExecuter>.Registered;

    [Kept(Because.Offered)]
    public void Run(Runnable runnable) => runnables.Enqueue(runnable);

    protected override void OnCreate() => Lasting.KeepIfFirst(this);

    protected override void OnFrame()
    {
        for (var i = 0; i < RunsPerFrame && runnables.TryDequeue(out var runnable); i++)
            runnable();
    }
}
