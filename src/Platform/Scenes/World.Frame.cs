namespace Platform.Scenes;

public sealed partial class World
{
    private readonly List<Node> doomedNodes = [];
    private readonly List<Component> doomedComponents = [];

    /// <summary>While set, the game stands entirely: only real time, input and the screen's layout go on.</summary>
    public bool IsSuspended { get; set; }

    internal bool IsInFrame { get; private set; }

    /// <summary>Plays one frame, <paramref name="realSeconds"/> after the one before.</summary>
    public void RunFrame(float realSeconds = Clock.FixedFrame)
    {
        IsInFrame = true;
        Time.BeginFrame(realSeconds, IsSuspended);
        Run(Stage.Input);
        Run(Stage.Host);
        Run(Stage.Pointer);
        if (!IsSuspended)
        {
            RunPhysicsSteps();
            RunUpdates();
            RunLateUpdates();
        }
        Run(Stage.Layout);
        Run(Stage.Sound);
        Run(Stage.Storage);
        IsInFrame = false;
    }

    /// <summary>Counts time in which no frames are played, so that whoever hears of a resume knows how long it was.</summary>
    public void PassRealTime(float seconds) => Time.PassRealTime(seconds);

    internal void DestroyAtEndOfFrame(Node node) => doomedNodes.Add(node);

    internal void DestroyAtEndOfFrame(Component component) => doomedComponents.Add(component);

    private void RunPhysicsSteps()
    {
        while (Time.BeginStep())
        {
            Run(Stage.BeforePhysicsStep);
            Hooks.Run(Hook.PhysicsStep);
            Run(Stage.Physics);
            Scheduler.Resume(Phase.PhysicsStep);
            Time.EndStep();
        }
        Run(Stage.Interpolation);
    }

    private void RunUpdates()
    {
        Hooks.Run(Hook.Frame);
        Scheduler.RunDueCalls();
        Scheduler.Resume(Phase.Frame);
        Run(Stage.Tweens);
        Run(Stage.Navigation);
        Run(Stage.Animation);
    }

    private void RunLateUpdates()
    {
        Hooks.Run(Hook.LateFrame);
        Run(Stage.LateTweens);
        Run(Stage.Effects);
        Scheduler.Resume(Phase.EndOfFrame);
        DestroyDoomed();
        Scenes.AdvanceLoads();
    }

    private void DestroyDoomed()
    {
        // By index: a destroy hook may doom more.
        for (var i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].DestroyNow();
        doomedComponents.Clear();
        for (var i = 0; i < doomedNodes.Count; i++)
            doomedNodes[i].DestroyNow();
        doomedNodes.Clear();
    }

    private void Run(Stage stage) => stages[(int)stage].Raise();
}
