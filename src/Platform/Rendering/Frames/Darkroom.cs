namespace Platform.Rendering;

/// <summary>
/// Takes each <see cref="Snapshot"/> once, and again after it was discarded, on a stage that stands far below the world
/// for one picture.
/// </summary>
internal sealed class Darkroom
{
    private const float StageDepth = 300;
    private const float StageSpacing = 20;

    /// <summary>Each snapshot taken, with its count of discards when it was.</summary>
    private readonly Dictionary<Snapshot, int> taken = [];
    private readonly List<Node> stages = [];

    public void ClearStages()
    {
        foreach (var stage in stages)
            stage.DestroyNow();
        stages.Clear();
    }

    /// <returns>Whether the frame shows any snapshot for the first time.</returns>
    public bool StageNewSnapshots(Frame frame)
    {
        StageThoseIn(frame.Overlay);
        foreach (var view in frame.Views)
            StageThoseIn(view.Backdrop);
        return stages.Count > 0;
    }

    private void StageThoseIn(TriangleBatch batch)
    {
        foreach (var run in batch.Runs)
        {
            if (run.Texture is not Snapshot snapshot || taken.GetValueOrDefault(snapshot, -1) == snapshot.Discards)
                continue;
            taken[snapshot] = snapshot.Discards;
            var stage = Scene.Active.Add("Snapshot stage", new(stages.Count * StageSpacing, -StageDepth, 0));
            stages.Add(stage);
            var camera = snapshot.SetStage(stage);
            (camera.Enabled, camera.Target) = (false, snapshot);
            camera.RenderOnce();
        }
    }
}
