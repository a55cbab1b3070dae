/*
 * On creation it registers itself, hides the screens and initializes the extra mission, the last
 * two only where they exist.
 */
namespace Game.Core;

/// <summary>Opens a game scene.</summary>
public sealed class GameManager : Component
{
    private static readonly RunLocal<bool> DebugLogging = new();

    /// <summary>Marks the scene as the robot mode's.</summary>
    public bool IsTransformersGame;

    public static GameManager Instance => Sole<GameManager>.Require();

    /// <summary>
    /// Returned by reference, so callers can assign it too.
    /// </summary>
    public static ref bool ShowDebugs => ref DebugLogging.Value;

    protected override void OnCreate()
    {
        Sole<GameManager>.TryRegister(this);
        Sole<UIManager>.Registered?.HideAllScreens();
        Sole<ExtraMissionGamePlay>.Find()?.Initialize();
    }
}
