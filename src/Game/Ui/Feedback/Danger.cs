namespace Game.Ui;

/// <summary>The reasons for which the <see cref="DangerIndicator"/> shows.</summary>
[Flags]
public enum Danger
{
    /// <summary>The hero flies above the height limit.</summary>
    Height = 1,

    /// <summary>The hero's vehicle is sinking.</summary>
    DeepWater = 2,
}
