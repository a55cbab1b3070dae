namespace Game.Inputs;

/// <summary>One slot of the input table. It uses one of its three values, by kind.</summary>
public sealed class Input(InputType type)
{
    /// <summary>Whether it has been written since the latest refill began.</summary>
    public bool Valid;
    public readonly InputType Type = type;
    public bool boolValue;
    public float floatValue;
    public Vector2 vectorValue;

    /// <summary>A disabled slot takes no writes, and so stays invalid.</summary>
    public bool Enabled;

    public void Write(bool value) => Write(ref boolValue, value);

    public void Write(float value) => Write(ref floatValue, value);

    public void Write(Vector2 value) => Write(ref vectorValue, value);

    private void Write<T>(ref T stored, T value)
    {
        if (Enabled)
            (stored, Valid) = (value, true);
    }
}
