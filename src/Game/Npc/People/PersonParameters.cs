namespace Game.Npc;

/// <summary>The animator parameters of city people, beside the <see cref="WeaponParameters"/>.</summary>
public static class PersonParameters
{
    public const string Walk = "Walk";
    public const string Forward = "Forward";
    public const string Turn = "Turn";
    public const string OnGround = "OnGround";
    public const string Strafe = "Strafe";
    public const string StrafeDir = "StrafeDir";
    public const string IsMoving = "IsMoving";
    public const string DoSmash = "DoSmash";

    /// <summary>Being dragged out of a vehicle. The person cannot move while it is set.</summary>
    public const string ForceGet = "ForceGet";
    public const string StartInCar = "StartInCar";
    public const string DeadInCar = "DeadInCar";
    public const string VehicleType = "VehicleType";
}
