namespace Platform.Rendering;

/// <summary>
/// Reports when fixed spheres enter or leave a camera's view, until it is disposed. All start out of view, so those
/// in view are reported in the first frame.
/// </summary>
public sealed class SphereWatch : IDisposable
{
    private readonly Camera camera;
    private readonly (Vector3 Center, float Radius)[] spheres;
    private readonly bool[] inView;
    private bool isDisposed;

    public SphereWatch(Camera camera, IEnumerable<(Vector3 Center, float Radius)> spheres)
    {
        this.camera = camera;
        this.spheres = [.. spheres];
        inView = new bool[this.spheres.Length];
        World.Service<Rounds>().Due.Add(Look);
    }

    public Signal<(int Index, bool IsVisible)> Changed { get; } = new();

    public void Dispose()
    {
        isDisposed = true;
        World.Service<Rounds>().Due.Remove(Look);
    }

    private void Look()
    {
        if (!camera.IsRunning)
            return;
        var frustum = camera.Frustum;
        for (var i = 0; i < spheres.Length && !isDisposed; i++)
        {
            if (frustum.Touches(spheres[i].Center, spheres[i].Radius) == inView[i])
                continue;
            inView[i] = !inView[i];
            Changed.Raise((i, inView[i]));
        }
    }

    private sealed class Rounds
    {
        public Rounds() => World.At(Stage.Effects, Due.Raise);

        public Signal Due { get; } = new();
    }
}
