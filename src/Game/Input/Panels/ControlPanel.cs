namespace Game.Inputs;

/// <summary>One layout of the on-screen controls.</summary>
public class ControlPanel : Component
{
    public ControlsType ControlsType;

    public Animator PanelAnimator => Node.Require<Animator>();

    public virtual void OnOpen() { }

    public virtual void OnClose() { }
}
