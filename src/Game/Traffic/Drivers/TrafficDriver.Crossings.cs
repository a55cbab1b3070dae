namespace Game.Traffic;

// Taking turns at a crossing. Two cars that met in the middle would each wait for the other for ever.
public sealed partial class TrafficDriver
{
    /// <summary>In m/s.</summary>
    private const float Standstill = 0.5f;

    /// <summary>In metres.</summary>
    private const float Overshoot = 1;

    /// <summary>The room that it leaves somebody on a crosswalk, in metres.</summary>
    private const float WalkerBerth = 3;

    /// <summary>The way that it has been given, from the stop line until it has left the crossing.</summary>
    private Passage? passage;

    /// <summary>The way that it is asking for.</summary>
    private Passage? wanted;
    private bool isGivingWay;

    private void GiveWay()
    {
        if (passage is { } way)
        {
            isGivingWay =
                MustLetWalkersCross(way.Crossing, -way.In.Direction, way.In)
                || MustLetWalkersCross(way.Crossing, way.Out.Direction, way.Out);
            var isPast = lane.From == way.Crossing || lane.From == way.Out.To;
            // One that is held at the line, or with its nose just over it, lets the others go first.
            if (MetresToLine(way.Crossing) > -Overshoot && (isPast || (IsBlocked && speed < Standstill)))
                LeaveCrossing();
            return;
        }
        if (wanted is null && WayIn() is { } entry)
            wanted = new(entry, After(entry));
        isGivingWay = wanted is { } next && MetresToLine(next.Crossing) < trigger.Size.Z;
        if (!isGivingWay || IsBlocked)
            Traffic.Leave(this);
        else if (Traffic.TryEnter(this, wanted!.Value))
            (passage, wanted, isGivingWay) = (wanted, null, false);
    }

    /// <summary>The box ahead is too narrow to see in time somebody who walks in from the side, or round the corner.</summary>
    /// <param name="outwards">From the middle of the crossing towards the crosswalk.</param>
    private bool MustLetWalkersCross(RoadMapPoint crossing, Vector3 outwards, Segment over)
    {
        var toLane = Vector3.Cross(Vector3.Up, over.Direction) * (Traffic.RoadLineSize / 2);
        var spot = crossing.Point + outwards * Traffic.CrosswalkLine + toLane;
        var way = spot - Node.Position;
        return Vector3.Dot(way, over.Direction) > 0
            && way.Length() < trigger.Size.Z + WalkerBerth
            && Traffic.IsAnybodyNear(spot, WalkerBerth);
    }

    /// <summary>This segment or the next, whichever ends at a crossing.</summary>
    private Segment? WayIn() =>
        lane.To.IsCrossing ? lane
        : lane.To.IsOnTheWay && After(lane) is { To.IsCrossing: true } next ? next
        : null;

    private float MetresToLine(RoadMapPoint crossing) =>
        Vector3.Distance(Node.Position, crossing.Point) - Traffic.StopLine;

    private void LeaveCrossing()
    {
        Sole<TrafficManager>.Registered?.Leave(this);
        (passage, wanted, isGivingWay) = (null, null, false);
    }
}
