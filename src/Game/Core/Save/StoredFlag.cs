namespace Game.Core;

/// <summary>A yes or no kept as a plain preference integer. It reads as a <see cref="bool"/>.</summary>
/// <param name="Default">The integer assumed while none is stored.</param>
/// <param name="TrueAt">The one integer that means yes: 1 or 0.</param>
public sealed record StoredFlag(string Key, int Default = 0, int TrueAt = 1)
{
    public bool Value
    {
        get
        {
            var stored = Preferences.GetInt(Key, Default);
            // Any other integer is damage, which the next setting replaces.
            if (stored is not (0 or 1))
                Preferences.SetAside(Key);
            return stored == TrueAt;
        }
        set => Preferences.SetInt(Key, value ? TrueAt : 1 - TrueAt);
    }

    public static implicit operator bool(StoredFlag flag) => flag.Value;
}
