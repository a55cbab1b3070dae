namespace Game.Core;

/// <summary>
/// A number that varies the game per player, kept as a plain preference integer and read at the moment of use. Unlike
/// the game's own stored numbers it is not put on disk at once: whoever sets a switch decides when that happens.
/// </summary>
public sealed record StoredSwitch(string Key, int Default)
{
    public int Value
    {
        get => Preferences.GetInt(Key, Default);
        set => Preferences.SetInt(Key, value);
    }

    public static implicit operator int(StoredSwitch number) => number.Value;
}
