/*
 * Builds a CheckAVehicleTast from the authored spawn point and mark settings, turning the node
 * reference into a position with PositionOf.
 */
namespace Game.Missions;

public sealed class UseAVehicleTaskNode : TaskNode
{
    public Node? carSpawnPointPosition;
    public int MarksCount;
    public string MarksType = "";

    public override BaseTask ToPo() =>
        ToPoBase(
            new CheckAVehicleTast
            {
                carSpawnPoint = PositionOf(carSpawnPointPosition),
                countVisualMarks = MarksCount,
                markVisualType = MarksType,
            }
        );
}
