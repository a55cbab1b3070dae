namespace Game.Traffic;

/// <summary>What the police send, from one star upwards.</summary>
public sealed class CopsSpawnLists(params SpawnVehicleList[] m_Details)
{
    public SpawnVehicleList GetListByStar(int starCount) =>
        m_Details[Math.Clamp(starCount - 1, 0, m_Details.Length - 1)];
}
