/*
 * Sorts what is running in a world into the lists that a frame is drawn from. A mesh goes one of
 * three ways through Update: with a piece in Statics it is only shown or hidden there, otherwise
 * it waits to be merged or is listed as loose. MergeStatics empties the waiting roster into the
 * grid, and what the grid refuses becomes loose.
 */
namespace Platform.Rendering;

/// <summary>Every running camera and renderer of a world.</summary>
internal sealed class Drawables
{
    private readonly List<Camera> cameras = [];
    private readonly List<Camera> dueOnce = [];
    private readonly Roster<MeshRenderer> awaitingMerge = new();

    public static Drawables Current => World.Service<Drawables>();

    /// <summary>The meshes that are not merged.</summary>
    public Roster<MeshRenderer> Loose { get; } = new();

    public Roster<BatchRenderer> Batches { get; } = new();

    public List<ScreenRenderer> Screens { get; } = [];

    public StaticGrid Statics { get; } = new();

    public void Update(Camera camera) => Update(cameras, camera);

    public void Update(ScreenRenderer screen) => Update(Screens, screen);

    public void Update(MeshRenderer renderer)
    {
        if (renderer.Piece is { } piece)
            Statics.Show(piece, renderer.IsRunning);
        else if (!renderer.IsRunning)
        {
            awaitingMerge.Set(renderer, false);
            Loose.Set(renderer, false);
        }
        else
            (renderer is { IsStatic: true, HasLeftItsCell: false } ? awaitingMerge : Loose).Set(renderer, true);
    }

    public void Unmerge(MeshRenderer renderer)
    {
        // The piece must be hidden while the renderer still refers to it. With no piece and
        // HasLeftItsCell set, the Update below lists a running renderer as loose instead of
        // queueing it for another merge.
        Statics.Show(renderer.Piece!, false);
        (renderer.Piece, renderer.HasLeftItsCell) = (null, true);
        Update(renderer);
    }

    public void DrawOnce(Camera camera)
    {
        if (!dueOnce.Contains(camera))
            dueOnce.Add(camera);
    }

    /// <summary>Left until a picture is wanted, so that a run without a window never pays for it.</summary>
    public void MergeStatics()
    {
        while (awaitingMerge.Members is [.., var renderer])
        {
            // A renderer has a single RosterIndex, which joining Loose overwrites, so it must
            // leave this roster first.
            awaitingMerge.Set(renderer, false);
            if (!Statics.TryAdd(renderer))
                Loose.Set(renderer, true);
        }
        Statics.Tidy();
    }

    public void TakeDueCameras(List<Camera> due)
    {
        due.AddRange(cameras);
        // Running cameras were added above, and would be listed twice if their requests counted
        // too.
        foreach (var camera in dueOnce)
            if (!camera.IsRunning && !camera.IsDestroyed)
                due.Add(camera);
        dueOnce.Clear();
    }

    private static void Update<T>(List<T> list, T component)
        where T : Component
    {
        if (component.IsRunning)
            list.Add(component);
        else
            list.Remove(component);
    }
}
