namespace Content.City;

/// <summary>A point of the road graph or of the sidewalk graph.</summary>
/// <param name="Links">Indexes of its neighbours, each of which links back. More than two make a crossing.</param>
/// <param name="SpeedLimit">In km/h.</param>
/// <param name="Lanes">How many lanes run each way.</param>
public sealed record RoutePoint(Vector3 Position, IReadOnlyList<int> Links, float SpeedLimit, int Lanes = 1);
