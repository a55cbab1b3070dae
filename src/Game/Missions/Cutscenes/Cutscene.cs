namespace Game.Missions;

/// <summary>One step of a scripted sequence.</summary>
public abstract class Cutscene : Component
{
    /// <summary>Its end also ends a frame that has <see cref="CutsceneManager.Frame.EndMainAction"/>.</summary>
    public bool IsMainAction;

    protected CutsceneManager mainManager = null!;

    public bool IsPlaying { get; private set; }

    public virtual void Init(CutsceneManager manager) => mainManager = manager;

    public virtual void StartScene() => IsPlaying = true;

    /// <param name="isCheck">It has ended by itself, so the sequence may go on.</param>
    public void EndScene(bool isCheck)
    {
        IsPlaying = false;
        // Before the next frame starts, whose steps may take hold of the same things.
        LetGo();
        if (isCheck)
            mainManager.CheckFrame(this);
    }

    /// <summary>Gives back whatever the step has taken over.</summary>
    protected abstract void LetGo();
}
