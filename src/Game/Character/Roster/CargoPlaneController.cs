namespace Game.Character;

/// <summary>Opens play by dropping the hero over the city, and is gone after that.</summary>
public sealed class CargoPlaneController : Component
{
    public const string ArrivalSound = "character_appear_fall";

    /// <summary>The hero.</summary>
    public required Node objInPlane;
    public required Node poinJump;

    protected override void OnStart()
    {
        AudioManager.Instance.PlayOneShot(ArrivalSound);
        if (ABTestConfigure.EnablePlane && ExtraMissionGamePlay.MissionType == ExtraMissionType.None)
            objInPlane.Require<Player>().ArriveFromTheSky(poinJump.Position);
        Node.Destroy();
    }
}
