namespace Platform.Rendering;

/// <summary>Something that cameras draw while it is running and its node's layer is in their mask.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public abstract class Renderer : Component
{
    public Material Material
    {
        get;
        set => Change(ref field, value);
    } = Material.Lit;

    /// <summary>Multiplies the colours of this object alone. An alpha below 1 fades it, whatever its material.</summary>
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Among see-through things, a higher order is drawn later; equal ones go from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A box of the world that holds all of it.</summary>
    public abstract Bounds Bounds { get; }

    internal bool IsSeeThrough => Material.Blend != Blend.Opaque || Material.IgnoresDepth || Tint.A < 1;

    /// <summary>Its index in the <see cref="Roster{T}"/> that holds it.</summary>
    internal int RosterIndex { get; set; }

    private protected virtual void OnLookChanged() { }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        OnLookChanged();
    }
}
