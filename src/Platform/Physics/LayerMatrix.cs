namespace Platform.Physics;

/// <summary>Which layers collide and set off each other's triggers in this world. At first all do. Casts ignore it.</summary>
public static class LayerMatrix
{
    private const int LayerCount = 32;

    private static ColliderTree Colliders => World.Service<Simulation>().Colliders;

    public static LayerMask MetBy(Layer layer) => Colliders.MetBy[layer.Index];

    /// <summary>Makes a layer meet the given ones and no others. The matrix stays symmetric, so later calls win.</summary>
    public static void MeetOnly(Layer layer, LayerMask others)
    {
        Set(layer, ~others, meet: false);
        Set(layer, others, meet: true);
    }

    /// <summary>Makes every layer of one set meet, or pass through, every layer of another.</summary>
    public static void Set(LayerMask these, LayerMask those, bool meet)
    {
        var rows = Colliders.MetBy;
        for (var index = 0; index < LayerCount; index++)
        {
            var layer = new Layer(index);
            var others = (these.Contains(layer) ? those : default) | (those.Contains(layer) ? these : default);
            rows[index] = meet ? rows[index] | others : rows[index] & ~others;
        }
        Colliders.NoteNewMatrix();
    }
}
