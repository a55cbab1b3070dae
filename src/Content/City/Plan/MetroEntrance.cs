namespace Content.City;

/// <summary>A flight of stairs down to a metro station.</summary>
/// <param name="Top">At street level on the top step, facing down the stairs.</param>
/// <param name="Bottom">On the landing, <see cref="Depth"/> lower, facing up the stairs.</param>
/// <param name="Outside">On open ground in front of the entrance, facing away from it.</param>
public sealed record MetroEntrance(string Name, Standpoint Top, Standpoint Bottom, Standpoint Outside)
{
    public const float Depth = 3.2f;
    public const float Width = 4;
}
