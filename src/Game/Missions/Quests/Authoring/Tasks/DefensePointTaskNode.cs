/*
 * Describes a DefenseTask by its waves; the node's own position serves only the marker.
 */
namespace Game.Missions;

public sealed class DefensePointTaskNode : TaskNode
{
    public int RequiredWaves;
    public bool HasBossWave;

    public override AuthoringMarker? Marker => AuthoringMarker.OfTask(Node.Position);

    public override BaseTask ToPo() =>
        ToPoBase(new DefenseTask { RequiredWaves = RequiredWaves, HasBossWave = HasBossWave });
}
