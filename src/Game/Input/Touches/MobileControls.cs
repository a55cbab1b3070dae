namespace Game.Inputs.Touches;

/// <summary>
/// A layer of raw touches beside the HUD, for the <see cref="BaseControl"/>s on its node. On a desktop the free mouse is
/// its only finger.
/// </summary>
public sealed class MobileControls : Component
{
    private readonly TouchProcessor touchProcessor = new();

    public static MobileControls Instance =>
        Sole<MobileControls>.Registered ??= CameraInstance.CreateInstance<MobileControls>(nameof(MobileControls));

    [Kept(Because.Offered)]
    public bool GetButton(string key) => Find<Button>(key) is { IsPressed: true };

    [Kept(Because.Offered)]
    public bool GetButtonDown(string key) => Find<Button>(key) is { State: Button.ButtonState.Begin };

    [Kept(Because.Offered)]
    public bool GetButtonUp(string key) => Find<Button>(key) is { State: Button.ButtonState.End };

    [Kept(Because.Offered)]
    public float GetAxis(string key) =>
        Find<SideControl>(key) is not { } control ? 0
        : key == control.InputKey0 ? control.GetInputAxis().X
        : control.GetInputAxis().Y;

    [Kept(Because.Offered)]
    public float GetZoom(string key) => Find<Zoom>(key)?.ZoomDelta ?? 0;

    [Kept(Because.Offered)]
    public float GetRotation(string key) => Find<Rotate>(key)?.RotateAngle ?? 0;

    [Kept(Because.Offered)]
    public Vector2 GetPan(string key) => Find<Pan>(key)?.PanPosition ?? Vector2.Zero;

    /// <summary>Plays one frame with the fingers at these pixels; null for one that is not down.</summary>
    public void Advance(Vector2? first, Vector2? second)
    {
        touchProcessor.Scan(first, second);
        foreach (var component in Node.Components)
            (component as BaseControl)?.Advance(touchProcessor);
    }

    protected override void OnFrame() =>
        Advance(Keyboard.IsHeld(Key.MouseLeft) && !Mouse.IsCaptured ? Mouse.Position : null, second: null);

    private T? Find<T>(string key)
        where T : BaseControl
    {
        foreach (var component in Node.Components)
            if (component is T control && (control.InputKey0 == key || control.InputKey1 == key))
                return control;
        return null;
    }
}
