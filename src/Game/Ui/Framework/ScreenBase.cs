namespace Game.Ui;

/// <summary>A full page of the front end. Its node is inactive until it is first shown.</summary>
public abstract class ScreenBase : Component
{
    public bool IsShowing { get; private set; }

    public bool IsInitialized { get; private set; }

    public virtual void Initialize() => IsInitialized = true;

    public virtual void Show()
    {
        if (!IsShowing)
            Node.Active = IsShowing = true;
    }

    public virtual void Hide() => Node.Active = IsShowing = false;

    public virtual void RefreshUI() { }

    [Kept(Because.Offered)]
    public void Destroyed() => Node.Destroy();
}
