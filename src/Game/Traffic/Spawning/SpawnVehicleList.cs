namespace Game.Traffic;

/// <param name="m_AutoPilotTemplate">The <see cref="ComputerDriver"/> that is put into each of the vehicles.</param>
public sealed record SpawnVehicleList(Template m_AutoPilotTemplate, CarList m_VehicleList);
