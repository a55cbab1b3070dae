/*
 * Looks up a sprite by vehicle kind, with five required at construction and two optional.
 */
namespace Game.Character;

/// <summary>The get-in button's icon for each kind of vehicle.</summary>
public sealed record SpritesForGetInButton(Sprite Car, Sprite Motorbike, Sprite Bicycle, Sprite Tank, Sprite Copter)
{
    public Sprite? Mech { get; init; }

    public Sprite? Boat { get; init; }

    /// <summary>
    /// Gives null for a kind without a case, such as Plane, and for Mech or Boat left unset.
    /// </summary>
    public Sprite? For(VehicleType kind) =>
        kind switch
        {
            VehicleType.Car => Car,
            VehicleType.Motorbike => Motorbike,
            VehicleType.Bicycle => Bicycle,
            VehicleType.Tank => Tank,
            VehicleType.Copter => Copter,
            VehicleType.Mech => Mech,
            VehicleType.Boat => Boat,
            _ => null,
        };
}
