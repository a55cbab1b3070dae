namespace Game.Core;

/// <summary>
/// A plain preference integer with its default. It reads as an <see cref="int"/>. A change is on disk by the end of the
/// frame, so that a game that is killed does not, say, show a finished tutorial again and give its gifts twice.
/// </summary>
public sealed record StoredNumber(string Key, int Default = 0)
{
    public int Value
    {
        get => Preferences.GetInt(Key, Default);
        set
        {
            Preferences.SetInt(Key, value);
            Preferences.Flush();
        }
    }

    public static implicit operator int(StoredNumber number) => number.Value;
}
