namespace Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    private const int FramesToGetReady = 3;

    private int frames;

    internal SceneLoad(ScenePlan plan, bool additive, bool immediate) =>
        (Plan, IsAdditive, frames) = (plan, additive, immediate ? FramesToGetReady : 0);

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Ready * ((float)frames / FramesToGetReady);

    /// <summary>Raised once the scene is in.</summary>
    public Signal Completed { get; } = new();

    internal ScenePlan Plan { get; }
    internal bool IsAdditive { get; }

    /// <summary>Moves on by a frame and says whether the scene should now come in.</summary>
    internal bool Advance()
    {
        if (frames == FramesToGetReady)
            return AllowActivation;
        frames++;
        return false;
    }
}
