/*
 * Samples the running traffic every half second of play and collects a line of text for each kind
 * of trouble a vehicle or person shows. For advances the game and hands each finding to Note,
 * which drops repeats; Mishaps keeps growing over successive calls.
 */
using Content.City;

namespace Dev;

/// <summary>Lets the traffic run, and notes whatever goes wrong with it.</summary>
public sealed class TrafficWatch(Driver game)
{
    private const float Period = 0.5f;

    /// <summary>Two reds and the wait between them, in seconds.</summary>
    private const float LongestWait = 50;

    private readonly Dictionary<int, float> lastMoved = [];
    private readonly HashSet<(int? Loan, string What)> noted = [];

    public List<string> Mishaps { get; } = [];

    public int VehiclesSeen => lastMoved.Count;

    /// <summary>
    /// Plays whole periods: 1.2 seconds give three samples and 1.5 seconds of play.
    /// </summary>
    public void For(float seconds)
    {
        for (var time = 0f; time < seconds; time += Period)
        {
            game.Wait(Period);
            foreach (var vehicle in game.Traffic.Vehicles)
                Inspect(vehicle);
            foreach (var person in game.Traffic.People)
                Note(person.StatusNpc.Health.Current < person.StatusNpc.Health.Max, person.Node, "is hurt");
        }
    }

    private void Inspect(DrivableVehicle vehicle)
    {
        var (node, loan, health) = (
            vehicle.Node,
            PoolManager.Instance.LoanOf(vehicle.Node)!.Value,
            vehicle.GetVehicleStatus().Health
        );
        // First sight starts the clock even for a standing vehicle; afterwards only a speed above
        // 1 resets it.
        if (!lastMoved.TryAdd(loan, Clock.Time) && vehicle.Speed() > 1)
            lastMoved[loan] = Clock.Time;
        Note(Clock.Time - lastMoved[loan] > LongestWait, node, "is jammed");
        // Up.Y is the cosine of the tilt, so 0.7 means about 46 degrees.
        Note(node.Up.Y < 0.7f, node, "has overturned");
        Note(FromCentreLine(node.Position) > CityLayout.ParkingLine, node, "has left the road");
        Note(health.Current < health.Max, node, $"is damaged ({vehicle.GetVehicleStatus().LastDamageType})");
        Note(vehicle.DummyDriver is null, node, "has lost its driver");
    }

    /// <summary>
    /// Measures flat, without height, to the nearest link between road points.
    /// </summary>
    private float FromCentreLine(Vector3 position)
    {
        var map = game.Traffic.m_RoadMapCars;
        return map.SelectMany(from =>
                from.LinkedPointIndexes.Select(to =>
                    Polygon.NearestOnSegment(from.Point.XZ, map[to].Point.XZ, position.XZ)
                )
            )
            .Min(foot => Vector2.Distance(foot, position.XZ));
    }

    /// <summary>
    /// Remembers a loan and wording only once it has happened, so damage of another type is noted
    /// anew.
    /// </summary>
    private void Note(bool happened, Node who, string what)
    {
        if (happened && noted.Add((PoolManager.Instance.LoanOf(who), what)))
            Mishaps.Add($"{who.Name} {what} at {who.Position:F0}");
    }
}
