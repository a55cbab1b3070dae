namespace Platform.Rendering;

/// <summary>Something drawn flat on the screen, such as a canvas of widgets.</summary>
[RunOrder(RunOrderAttribute.Platform)]
public abstract class ScreenRenderer : Component
{
    /// <summary>A higher order is drawn on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>Makes it the backdrop of a camera's picture; otherwise it lies over all cameras.</summary>
    public Camera? Behind { get; set; }

    /// <summary>Adds triangles in pixels. Never called without a window, so no rule may depend on it.</summary>
    public abstract void Draw(TriangleBatch batch);

    private protected sealed override void OnRunningChanged() => Drawables.Current.Update(this);
}
