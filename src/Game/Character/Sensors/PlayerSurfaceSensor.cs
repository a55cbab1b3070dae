namespace Game.Character;

/// <summary>
/// The hero's sensor, which looks just before his step. It also drowns him at the wheel, and tells the camera where the
/// surface is.
/// </summary>
[RunOrder(PlayerManager.RunOrder + 1)]
public sealed class PlayerSurfaceSensor : SurfaceSensor
{
    public required Player player;

    protected override void OnPhysicsStep()
    {
        CheckSurface();

        // A hero who is still getting in drowns in his own step.
        if (PlayerInteractionsManager.Instance.inVehicle && !player.Enabled)
            player.CheckDrowning();
        if (AboveWater || InWater)
            UnderwaterEffect.Instance?.SetDepth(CurrWaterSurfaceHeight);
    }
}
