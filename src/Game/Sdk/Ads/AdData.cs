namespace Game.Sdk;

/// <summary>Which advertisement an event is about.</summary>
/// <param name="AdUnitId">None before a unit has been found, and then left out of the events.</param>
/// <param name="AdSourceName">The network that filled it.</param>
public readonly record struct AdData(string Placement, string? AdUnitId, AdUnitType AdType, string AdSourceName)
{
    /// <summary>All that is known before a unit has been found.</summary>
    internal static AdData OfRequest(string placement, AdUnitType type) => new(placement, null, type, "");
}
