namespace Content.City;

/// <summary>The land inside a clockwise loop of streets. The shore is the one block that lies outside its loop.</summary>
internal sealed class Block
{
    private const int CornerSteps = 4;

    public Block(IReadOnlyList<Street> streets)
    {
        Streets = streets;
        Plot = [.. Outline(CityLayout.BuildingLine).Distinct()];
        Area = Polygon.Around(Plot);
        Label = CityLayout.LabelAt(streets[0].At(streets[0].Length / 2, 25).Point);
    }

    public IReadOnlyList<Street> Streets { get; }

    /// <summary>Its label in the layout; null for the shore.</summary>
    public string? Label { get; }

    /// <summary>The land behind the pavement.</summary>
    public Vector2[] Plot { get; }

    /// <summary>The rectangle around <see cref="Plot"/>, which it fills when all its streets are straight.</summary>
    public Rect Area { get; }

    /// <summary>The loop at a distance from the streets' centre lines. Loops of one block match point for point.</summary>
    public Vector2[] Outline(float inset)
    {
        var points = new List<Vector2>();
        foreach (var (street, next) in Streets.Edges())
        {
            points.AddRange(street.Line(inset));
            if (next.Leaving == street.Arriving)
                continue;
            var pivot = street.To + (next.Leaving - street.Arriving) * CityLayout.BuildingLine;
            for (var step = 0; step <= CornerSteps; step++)
            {
                var outwards = Polygon.Towards(street.Arriving.Heading - 90 + 90f * step / CornerSteps);
                points.Add(pivot + outwards * (CityLayout.BuildingLine - inset));
            }
        }
        return [.. points];
    }
}
