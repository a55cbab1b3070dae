namespace Platform.Input;

/// <summary>An on-screen control's hold on a named axis of <see cref="VirtualInput"/>.</summary>
public sealed class VirtualAxis
{
    internal VirtualAxis(string name) => Name = name;

    public string Name { get; }
    public float Value { get; set; }

    /// <summary>Frees the name for the next control.</summary>
    public void Remove() => VirtualInput.Remove(this);
}
