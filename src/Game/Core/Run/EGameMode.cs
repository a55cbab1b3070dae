namespace Game.Core;

public enum EGameMode
{
    /// <summary>Free roam against the waves.</summary>
    PlunkoToiletTPS,

    /// <summary>The hero is a robot that turns into a car.</summary>
    Transformer,
}
