namespace Game.Core;

/// <summary>What a game scene is: the robot mode's or not, and whether its rules talk in the log.</summary>
public sealed class GameManager : Component
{
    private static readonly RunLocal<bool> DebugLogging = new();

    /// <summary>Marks the scene as the robot mode's.</summary>
    public bool IsTransformersGame;

    public static GameManager Instance => Sole<GameManager>.Require();

    public static ref bool ShowDebugs => ref DebugLogging.Value;

    protected override void OnCreate() => Sole<GameManager>.TryRegister(this);
}
