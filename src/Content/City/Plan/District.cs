namespace Content.City;

/// <summary>The parts of the city, each with a look of its own.</summary>
public enum District
{
    Downtown,
    Market,
    Gardens,
    Park,
    Harbour,
    Seafront,
}
