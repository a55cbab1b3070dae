namespace Game.Vehicles;

/// <summary>The places on a vehicle that its drivers need.</summary>
public sealed class VehiclePointsContainer
{
    /// <summary>The places in <see cref="EnterFromPositions"/>.</summary>
    public const int Door = 0,
        OtherSide = 1,
        DraggedOut = 2,
        ForcedEntry = 3,
        Corpse = 4;

    public required Node CenterOfMass;
    public required Node DriverPosition;

    /// <summary>At the front bumper, from where a computer driver's sensors reach forward.</summary>
    public required Node TrafficDriverPosition;

    /// <summary>Where people stand while they get in and out.</summary>
    public required Node[] EnterFromPositions;
    public Node? JumpOutPosition;
}
