namespace Game.Ui;

/// <summary>Loads a scene behind a panel with a bar.</summary>
public sealed class AsyncSceneLoader : Component
{
    private const float StartFill = 0.1f;
    private const float QuickUpTo = 0.5f;
    private const float SlowRate = 0.9f;
    private const float HeldAt = 0.9f;
    private const int SlowFrames = 3;
    private const float ReadyAbove = 0.85f;
    private const float LingerSeconds = 0.1f;
    private const float FakeSeconds = 3;

    public required Image bar;
    public Node? m_Panel;

    private Routine? running;

    public bool loading { get; private set; }

    public void LoadScene(string name)
    {
        loading = true;
        Begin(Load(name));
    }

    /// <summary>Fills the bar over a fixed time, and loads nothing.</summary>
    public void FakeLoad(Action? callback) => Begin(Pretend(callback));

    private void Begin(IEnumerable<Wait> steps)
    {
        running?.Stop();
        m_Panel?.Active = true;
        running = Run(steps);
    }

    private IEnumerable<Wait> Load(string name)
    {
        bar.Fill = StartFill;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        var load = Scene.LoadGradually(name);
        load.AllowActivation = false;
        while (true)
        {
            // The bar stops short of full until the scene is in, however long that takes.
            if (bar.Fill < QuickUpTo)
                bar.Fill += Clock.Delta;
            else if (bar.Fill < HeldAt)
            {
                for (var frame = 0; frame < SlowFrames; frame++)
                    yield return Wait.EndOfFrame;
                bar.Fill += SlowRate * Clock.Delta;
            }
            if (load.Progress > ReadyAbove && bar.Fill > ReadyAbove)
                break;
            yield return Wait.EndOfFrame;
        }
        load.AllowActivation = true;
        yield return Wait.For(load);

        // In real time: a scene that opens paused must not stay hidden.
        bar.Fill = 1;
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(LingerSeconds);
        m_Panel?.Active = false;
        loading = false;
    }

    private IEnumerable<Wait> Pretend(Action? callback)
    {
        for (var elapsed = 0f; elapsed < FakeSeconds; elapsed += Clock.Delta)
        {
            bar.Fill = elapsed / FakeSeconds;
            yield return Wait.NextFrame;
        }
        m_Panel?.Active = false;
        loading = false;
        callback?.Invoke();
    }
}
