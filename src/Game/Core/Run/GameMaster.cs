namespace Game.Core;

/// <summary>Fixes the game mode for the run and builds that mode's tree of modules.</summary>
public sealed class GameMaster : Component
{
    private static readonly RunLocal<EGameMode> Mode = new(StoredMode);

    public required IReadOnlyList<GameRoot> gameRoots;

    [Kept(Because.Offered)]
    public static GameMaster? Instance => Sole<GameMaster>.Registered;

    public static EGameMode GameMode => Mode.Value;

    public RootModule? currentRootModule { get; private set; }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        Sole<GameMaster>.Registered = this;
        Mode.Value = StoredMode();
    }

    protected override void OnStart() =>
        currentRootModule = gameRoots
            .FirstOrDefault(root => root.GameMode == GameMode)
            ?.rootModule.Create(Node)
            .Require<RootModule>();

    private static EGameMode StoredMode() =>
        ABTestConfigure.IsTransformerGameMode ? EGameMode.Transformer : EGameMode.PlunkoToiletTPS;
}

/// <param name="rootModule">A template that carries a <see cref="RootModule"/>.</param>
public sealed record GameRoot(EGameMode GameMode, Template rootModule);
