namespace Platform.Rendering;

/// <summary>Something that cameras draw while it is running and its node's layer is in their mask.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the colours of this object alone. An alpha below 1 fades it, whatever its material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Among see-through things, a higher order is drawn later; equal ones go from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A box of the world that holds all of it.</summary>
    public abstract Bounds Bounds { get; }
}
