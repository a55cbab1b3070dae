namespace Game.Vehicles;

/// <summary>The axes and buttons that only vehicles read.</summary>
public static class VehicleInput
{
    public const string Lean = "Lean";
    public const string Climb = "Vertical_Heli";
    public const string Rockets = "Fire2";
}
