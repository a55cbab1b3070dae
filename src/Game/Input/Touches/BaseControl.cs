namespace Game.Inputs.Touches;

/// <summary>A control of <see cref="MobileControls"/>, which answers to two keys.</summary>
public abstract class BaseControl : Component
{
    /// <summary>The bottom left corner of its area, as a share of the screen.</summary>
    public Vector2 Position;
    public Vector2 Size = Vector2.One;

    /// <summary>What the input table leaves out for as long as the control is touched.</summary>
    public InputGroup DisableInputGroup = InputGroup.None;
    public string InputKey0 = "";
    public string InputKey1 = "";

    /// <summary>Whether a finger is on it.</summary>
    public bool Active { get; private set; }

    /// <summary>In pixels.</summary>
    protected Rect Area => Rect.Between(Position * Screen.Size, (Position + Size) * Screen.Size);

    internal void Advance(TouchProcessor touches)
    {
        var wasActive = Active;
        Active = GameUpdate(touches);
        if (Active != wasActive && DisableInputGroup != InputGroup.None)
            InputManager.Instance.EnableInputGroup(DisableInputGroup, !Active);
    }

    /// <returns>Whether the control is touched.</returns>
    protected abstract bool GameUpdate(TouchProcessor touches);
}
