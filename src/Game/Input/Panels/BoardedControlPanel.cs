namespace Game.Inputs;

/// <summary>A vehicle's panel that offers the way out only once the hero has finished getting in.</summary>
public abstract class BoardedControlPanel : ControlPanel
{
    public required Node GetOutButton;

    /// <summary>In seconds.</summary>
    public float GetInAnimationLength;

    public override void OnOpen()
    {
        GetOutButton.Active = false;
        CallAfter(GetInAnimationLength, DefferedGetOutButtonActivate);
    }

    public override void OnClose()
    {
        CancelCalls();
        GetOutButton.Active = false;
    }

    /// <summary>The one panel of a class, which its vehicle's guns may ask for while it is hidden.</summary>
    protected static T TheOnly<T>()
        where T : BoardedControlPanel =>
        Sole<T>.Registered ??=
            World.Find<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{typeof(T).Name} is not initialized");

    private void DefferedGetOutButtonActivate() => GetOutButton.Active = true;
}
