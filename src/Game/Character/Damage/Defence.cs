namespace Game.Character;

/// <summary>How much of each kind of damage an entity resists.</summary>
/// <param name="entries">Taken as they are; only later writes are held within the limits.</param>
public sealed class Defence(params IEnumerable<DefencePrimitive> entries)
{
    public float MinLimit;
    public float MaxLimit = 1;

    private readonly List<DefencePrimitive> defencePrimitives = [.. entries];

    [Kept(Because.Offered)]
    public static Defence operator +(Defence a, Defence b)
    {
        var sum = CopyOf(a);
        sum.Add(b);
        return sum;
    }

    [Kept(Because.Offered)]
    public static Defence operator -(Defence a, Defence b)
    {
        var difference = CopyOf(a);
        difference.Sub(b);
        return difference;
    }

    [Kept(Because.Offered)]
    public static Defence operator *(Defence table, float factor)
    {
        var product = CopyOf(table);
        foreach (var (type, value) in product.defencePrimitives.ToArray())
            product.SetValue(type, value * factor);
        return product;
    }

    public void Init(int capacity) => defencePrimitives.EnsureCapacity(capacity);

    /// <summary>The last entry of the kind, or 0.</summary>
    public float GetValue(DamageType type)
    {
        var value = 0f;
        foreach (var entry in defencePrimitives)
        {
            if (entry.DamageType == type)
                value = entry.DefenceMultiplier;
        }
        return value;
    }

    /// <summary>Writes the first entry of the kind, or a new one.</summary>
    public void SetValue(DamageType type, float value)
    {
        var written = new DefencePrimitive(type, Scalar.Clamp(value, MinLimit, MaxLimit));
        var index = defencePrimitives.FindIndex(entry => entry.DamageType == type);
        if (index < 0)
            defencePrimitives.Add(written);
        else
            defencePrimitives[index] = written;
    }

    /// <summary>Takes over the other table's limits and entries. Kinds that it lacks stay as they are.</summary>
    public void Set(Defence other)
    {
        (MinLimit, MaxLimit) = (other.MinLimit, other.MaxLimit);
        foreach (var (type, value) in other.defencePrimitives.ToArray())
            SetValue(type, value);
    }

    public void Add(Defence other) => Combine(other, sign: 1);

    /// <summary>Takes the other's entries away; the limits widen as they do in <see cref="Add"/>.</summary>
    public void Sub(Defence other) => Combine(other, sign: -1);

    private static Defence CopyOf(Defence table)
    {
        var copy = new Defence();
        copy.Set(table);
        return copy;
    }

    private void Combine(Defence other, int sign)
    {
        MinLimit += other.MinLimit;
        MaxLimit += other.MaxLimit;
        foreach (var (type, value) in other.defencePrimitives.ToArray())
            SetValue(type, GetValue(type) + sign * value);
    }
}
