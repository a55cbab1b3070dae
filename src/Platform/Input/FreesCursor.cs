namespace Platform.Input;

/// <summary>Keeps the cursor free while it runs, whatever the game has asked of <see cref="Mouse.IsCaptured"/>.</summary>
public sealed class FreesCursor : Component
{
    protected override void OnEnable() => InputDevices.Current.CursorClaims++;

    protected override void OnDisable() => InputDevices.Current.CursorClaims--;
}
