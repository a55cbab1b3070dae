namespace Game.Inputs;

/// <summary>Holds a virtual button for as long as its widget is pressed and shown.</summary>
public class ButtonHandler(string buttonName) : Component, IPointerDown, IPointerUp
{
    public virtual void OnPointerDown(Touch touch) => Press();

    public void OnPointerUp(Touch touch) => Release();

    protected override void OnDisable() => Release();

    protected void Press() => VirtualInput.Press(buttonName);

    protected void Release() => VirtualInput.Release(buttonName);
}
