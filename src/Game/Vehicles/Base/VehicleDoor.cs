/*
 * Tells a vehicle's left door, the default value, from its right.
 */
namespace Game.Vehicles;

public enum VehicleDoor
{
    LeftDoor,
    RightDoor,
}
