namespace Game.Core;

/// <summary>The tags that rules look for on nodes.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Robot = "Robot";
    public const string Untweakable = "Untweakable";
    public const string CameraTransparent = "CameraTransparent";
}
