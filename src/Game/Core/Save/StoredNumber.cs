namespace Game.Core;

/// <summary>A plain preference integer with its default. It reads as an <see cref="int"/>.</summary>
public sealed record StoredNumber(string Key, int Default = 0)
{
    public int Value
    {
        get => Preferences.GetInt(Key, Default);
        set => Preferences.SetInt(Key, value);
    }

    public static implicit operator int(StoredNumber number) => number.Value;
}
