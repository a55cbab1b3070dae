namespace Game.Boot;

/// <summary>Fits the menu to the game mode.</summary>
public sealed class MenuScene : Component
{
    /// <summary>What the robot mode does not have.</summary>
    public IReadOnlyList<Node> disableObjects = [];

    public static MenuScene? Instance => Sole<MenuScene>.Registered;

    public bool IsTransformerMode { get; private set; }

    protected override void OnCreate()
    {
        Instance?.Node.Destroy();
        Sole<MenuScene>.Registered = this;
        IsTransformerMode = ABTestConfigure.IsTransformerGameMode;
        if (IsTransformerMode)
            foreach (var node in disableObjects)
                node.Active = false;
    }
}
