namespace Game.Traffic;

/// <summary>The turret of a police tank: it follows a wanted hero, and fires when he is close ahead of the hull.</summary>
public sealed class AutoPilotGunController : TurretController
{
    /// <summary>In metres, and in degrees from the hull's nose.</summary>
    private const float FireDistance = 15;
    private const float FireAngle = 35;

    public required Autopilot m_AutoPilot;

    private bool IsManned => Tank is not null && m_AutoPilot is { DriverExit: false, DriverWasKilled: false };

    public void Setup()
    {
        if (Tank is null && m_AutoPilot.Vehicle is DrivableTank { DummyDriver.DriverStatus: { } crew } tank)
            Init(tank, crew);
    }

    protected override void OnPhysicsStep()
    {
        if (!IsManned || FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police) >= 0)
            return;
        if (PlayerManager.Instance.Player.CurrentRagdoll is not null)
            return;
        var target = Autopilot.Target.Position;
        MoveBarrel(target);
        Shooting(target);
    }

    private void Shooting(Vector3 target)
    {
        var way = target - TankWeapon!.Node.Position;
        if (way.Length() < FireDistance && Vector3.Angle(way, Node.Forward) < FireAngle)
            Fire();
    }
}
