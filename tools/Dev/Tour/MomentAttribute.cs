namespace Dev.Tour;

/// <summary>
/// Marks a static method that takes a <see cref="Photographer"/> as a stop of the tour. The method makes its own
/// <see cref="TestWorld"/> or driver, plays to what is worth seeing and takes pictures.
/// </summary>
/// <param name="name">Starts the names of its files. Moments are chosen by the start of this name.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class MomentAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
