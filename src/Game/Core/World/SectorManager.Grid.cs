/*
 * Converts between world positions, cell coordinates and sector numbers for the rest of the
 * manager, ignoring height. Results follow the node's position and the two size fields at the
 * moment of the call, so changing any of these shifts or renumbers sectors that callers already
 * hold.
 */
namespace Game.Core;

// The grid is centred on the manager's node. Sectors are numbered row by row from its low corner.
public sealed partial class SectorManager
{
    public const int NoSector = -1;

    public float SectorSize = 100;
    public int SectorLineCount = 10;

    public int SectorCount => SectorLineCount * SectorLineCount;

    private Vector3 HalfDiagonal => new Vector3(1, 0, 1) * (SectorSize * SectorLineCount / 2);

    public Vector3 StartPoint() => Node.Position - HalfDiagonal;

    public Vector3 EndPoint() => Node.Position + HalfDiagonal;

    public int GetSector(Vector3 position)
    {
        var (start, end) = (StartPoint(), EndPoint());
        if (position.X < start.X || position.Z < start.Z || position.X > end.X || position.Z > end.Z)
        {
            Log.Error("Out of sector net for Position: " + position);
            return NoSector;
        }
        var cell = (position - start) / SectorSize;
        return SectorByCoords((int)cell.X, (int)cell.Z);
    }

    public int SectorByCoords(int x, int z) =>
        x >= 0 && x < SectorLineCount && z >= 0 && z < SectorLineCount ? x + z * SectorLineCount : NoSector;

    public void GetSectorCoords(int sector, out int x, out int z) => (z, x) = Math.DivRem(sector, SectorLineCount);

    /// <summary>The sector's neighbours, and last the sector itself.</summary>
    public int[] GetAroundSectors(int sector)
    {
        if (sector < 0 || sector >= SectorCount)
            return [];
        GetSectorCoords(sector, out var x, out var z);
        int[] steps = [-1, 0, 1];
        var block = steps.SelectMany(dx => steps.Select(dz => SectorByCoords(x + dx, z + dz)));
        // At the border the cells off the grid drop out: sector 0 of ten a line gives [10, 1, 11,
        // 0].
        return [.. block.Where(other => other != NoSector && other != sector), sector];
    }

    public float DistanceInSectors(int sector1, int sector2) =>
        Vector3.Distance(GetSectorCenter(sector1), GetSectorCenter(sector2)) / SectorSize;

    public Vector3 GetSectorCenter(int sector)
    {
        GetSectorCoords(sector, out var x, out var z);
        return StartPoint() + new Vector3(x + 0.5f, 0, z + 0.5f) * SectorSize;
    }
}
