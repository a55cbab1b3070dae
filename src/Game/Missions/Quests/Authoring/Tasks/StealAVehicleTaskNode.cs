/*
 * Builds a StealAVehicleTask from the authored vehicle and mark settings, then passes it through
 * ToPoBase.
 */
namespace Game.Missions;

public sealed class StealAVehicleTaskNode : TaskNode
{
    public VehicleList VehicleName;
    public VehicleType VehicleType = VehicleType.Any;
    /// <summary>
    /// Left untouched, the mark fields give the task a count of 0 and an empty type.
    /// </summary>
    public int MarksCount;
    public string MarksType = "";

    public override BaseTask ToPo() =>
        ToPoBase(
            new StealAVehicleTask
            {
                SpecificVehicleName = VehicleName,
                VehicleType = VehicleType,
                countVisualMarks = MarksCount,
                markVisualType = MarksType,
            }
        );
}
