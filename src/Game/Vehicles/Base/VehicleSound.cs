namespace Game.Vehicles;

/// <param name="EngineSounds">One loop for each gear, from neutral up.</param>
public sealed record VehicleSound(Sound? GearShiftSound, IReadOnlyList<Sound> EngineSounds);
