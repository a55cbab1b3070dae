using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>One picture of a world as plain data, for a window to draw.</summary>
public sealed class Frame
{
    private readonly List<Camera> cameras = [];
    private readonly List<View> views = [];
    private readonly List<PlacedMesh> meshes = [];

    /// <summary>In drawing order: first those with a target, since the others may show it, then by depth.</summary>
    public ReadOnlySpan<View> Views => CollectionsMarshal.AsSpan(views)[..cameras.Count];

    /// <summary>Flat triangles in pixels, over all views.</summary>
    public TriangleBatch Overlay { get; } = new();

    /// <summary>Fills the frame from the current world.</summary>
    /// <param name="only">A camera to draw in place of all that draw to the screen.</param>
    public void Describe(Camera? only = null)
    {
        var darkroom = World.Service<Darkroom>();
        darkroom.ClearStages();
        DescribeWorld(only);
        if (!darkroom.StageNewSnapshots(this))
            return;
        // The first description has used up the requests of the cameras that draw only once.
        foreach (var camera in cameras)
            if (camera != only)
                camera.RenderOnce();
        DescribeWorld(only);
    }

    private void DescribeWorld(Camera? only)
    {
        var drawables = Drawables.Current;
        drawables.MergeStatics();
        ChooseCameras(drawables, only);
        meshes.Clear();
        foreach (var renderer in drawables.Loose.Members)
            if (renderer is { Mesh.Indices.Length: > 0, Tint.A: > 0 })
                meshes.Add(new PlacedMesh(renderer));

        drawables.Screens.Sort(static (a, b) => (a.SortOrder, a.Serial).CompareTo((b.SortOrder, b.Serial)));
        DescribeViews(drawables);
        DescribeScreens(drawables, behind: null, Overlay);
    }

    private static void DescribeScreens(Drawables drawables, Camera? behind, TriangleBatch batch)
    {
        batch.Clear();
        foreach (var screen in drawables.Screens)
        {
            if (screen.Behind != behind)
                continue;
            batch.Use(texture: null);
            screen.Draw(batch);
        }
    }

    private void ChooseCameras(Drawables drawables, Camera? only)
    {
        cameras.Clear();
        drawables.TakeDueCameras(cameras);
        if (only is not null)
        {
            cameras.RemoveAll(static camera => camera.Target is null);
            cameras.Add(only);
        }
        cameras.Sort(
            static (a, b) => (a.Target is null, a.Depth, a.Serial).CompareTo((b.Target is null, b.Depth, b.Serial))
        );

        // A camera that clears the screen hides all before it.
        var firstOnScreen = cameras.FindIndex(static camera => camera.Target is null);
        var lastClearing = cameras.FindLastIndex(static camera =>
            camera is { Target: null, Clear: not ClearMode.DepthOnly }
        );
        if (lastClearing > firstOnScreen)
            cameras.RemoveRange(firstOnScreen, lastClearing - firstOnScreen);
    }

    private void DescribeViews(Drawables drawables)
    {
        var horizon = 0f;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (i == views.Count)
                views.Add(new View());
            var camera = cameras[i];
            // Layered cameras share one fog, or the seam between their pictures would show.
            horizon = camera.Clear == ClearMode.DepthOnly ? MathF.Max(horizon, camera.FarClip) : camera.FarClip;
            views[i].Describe(camera, horizon, CollectionsMarshal.AsSpan(meshes), drawables);
            DescribeScreens(drawables, camera, views[i].Backdrop);
        }
        // A view kept for reuse must not hold on to its last camera: that camera may belong to a scene that has gone.
        for (var i = cameras.Count; i < views.Count; i++)
            views[i].Forget();
    }
}
