/*
 * Turns the grid of block labels into streets, junctions and blocks, all in the constructor. A
 * street follows a grid line wherever the labels on its two sides differ, and ends only at corners
 * where three or more ways meet. The steps build on each other: the streets feed the lookup of
 * junctions, and the tracing of blocks walks that lookup.
 */
namespace Content.City;

/// <summary>The streets that the <see cref="CityLayout"/> draws between its blocks, and the blocks they enclose.</summary>
internal sealed class StreetNetwork
{
    private static readonly (int X, int Z)[] Compass = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    public StreetNetwork()
    {
        var streets = new List<Street>();
        for (var avenue = 0; avenue < CityLayout.Avenues.Length; avenue++)
        for (var crossway = 0; crossway < CityLayout.Crossways.Length; crossway++)
        {
            var ways = WaysFrom(avenue, crossway);
            // Fewer than three ways means the inside of a block or a mere bend, which Follow
            // passes through.
            if (ways.Count < 3)
                continue;
            // Follow reaches a street from either end, so the second find is dropped if a known
            // street's twin already leaves this corner the same way.
            foreach (var street in ways.Select(way => Follow(avenue, crossway, way)))
                if (!streets.Exists(known => known.To == street.From && known.Twin.Leaving == street.Leaving))
                    streets.Add(street);
        }
        Streets = streets;
        Junctions = BothWays.ToLookup(street => street.From);
        Blocks = TraceBlocks();
    }

    /// <summary>Each street once.</summary>
    public IReadOnlyList<Street> Streets { get; }

    public IEnumerable<Street> BothWays => Streets.SelectMany(street => new[] { street, street.Twin });

    /// <summary>The streets that leave each junction.</summary>
    public ILookup<Vector2, Street> Junctions { get; }

    public IReadOnlyList<Block> Blocks { get; }

    public Block Shore => Blocks.Single(block => block.Label is null);

    private static List<(int X, int Z)> WaysFrom(int avenue, int crossway)
    {
        // The four blocks around the corner, clockwise from the north-west: a street runs between two that differ.
        string?[] around =
        [
            CityLayout.LabelAt(avenue - 1, crossway),
            CityLayout.LabelAt(avenue, crossway),
            CityLayout.LabelAt(avenue, crossway - 1),
            CityLayout.LabelAt(avenue - 1, crossway - 1),
        ];
        // Compass entry i points between around[i] and around[i + 1]: north, at i = 0, parts the
        // north-west block from the north-east one. The two orders must stay in step.
        return [.. Compass.Where((_, i) => around[i] != around[(i + 1) % 4])];
    }

    private static Street Follow(int avenue, int crossway, (int X, int Z) way)
    {
        var (from, leaving) = (CityLayout.Corner(avenue, crossway), new Vector2(way.X, way.Z));
        while (true)
        {
            (avenue, crossway) = (avenue + way.X, crossway + way.Z);
            var onward = WaysFrom(avenue, crossway);
            onward.Remove((-way.X, -way.Z));
            if (onward.Count > 1)
                return new Street(from, leaving, CityLayout.Corner(avenue, crossway), new(way.X, way.Z));
            way = onward[0];
        }
    }

    private List<Block> TraceBlocks()
    {
        var blocks = new List<Block>();
        var seen = new HashSet<Street>();
        foreach (var first in BothWays)
        {
            var loop = new List<Street>();
            // The set spans all loops, so each direction of a street joins exactly one block, and
            // a walk ends when it is back at its first street.
            for (var street = first; seen.Add(street); street = KeepRight(street))
                loop.Add(street);
            if (loop.Count > 0)
                blocks.Add(new Block(loop));
        }
        return blocks;
    }

    /// <summary>
    /// With three or more ways at a junction, a right turn or a way straight on exists besides the
    /// way back and a left turn.
    /// </summary>
    private Street KeepRight(Street street) =>
        Junctions[street.To].FirstOrDefault(next => next.Leaving == street.Arriving.ToRight)
        ?? Junctions[street.To].First(next => next.Leaving == street.Arriving);
}
