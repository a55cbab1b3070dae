namespace Platform.Rendering;

/// <summary>A renderer whose triangles are made anew for every picture: particles, lines, text in the world.</summary>
public abstract class BatchRenderer : Renderer
{
    /// <summary>Adds triangles in world space. Never called without a window, so it must change no state.</summary>
    public abstract void Draw(TriangleBatch batch, Camera camera);

    private protected sealed override void OnRunningChanged() => Drawables.Current.Batches.Set(this, IsRunning);
}
