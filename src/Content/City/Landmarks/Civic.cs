using Content.Kit;

namespace Content.City;

/// <summary>The plain, banded style of the city's public buildings.</summary>
internal static class Civic
{
    /// <summary>Builds a flat-roofed wing and gives a mason on its roof.</summary>
    public static Mason Wing(Mason foot, Vector2 size, int storeys, Color paint, Color band)
    {
        var height = storeys * Facades.Storey + 1.4f;
        foot.Mass(default, size.AtHeight(height), paint, Faces.Walls);
        foreach (var (wall, length) in foot.Walls(size))
        {
            wall.Up(0.4f).Windows(length, storeys, new(2, 1, HasCurtains: false), spacing: 2.4f);
            for (var storey = 1; storey < storeys; storey++)
                wall.Ledge(length, storey * Facades.Storey + 0.3f, 0.6f, 0.12f, band);
        }
        foot.Up(height).FlatRoof(size, band);
        return foot.Up(height);
    }
}
