namespace Game.Cameras;

// What shows a developer where a mode is looking.
public abstract partial class CameraMode
{
    /// <summary>The marker keeps its size on the screen up to this distance.</summary>
    private const float FullMarkerDistance = 70;

    public bool ShowTargetDummy;

    private Node? targetDummy;

    public void CreateTargetDummy() =>
        targetDummy ??= RingPrimitive.CreateBall(Node, "TargetDummy", Color.Hex(0xFF00FF));

    /// <summary>Marks the look point, and the camera's up and right there, for one frame.</summary>
    [Kept(Because.ForDevelopers)]
    public void DebugDraw()
    {
        foreach (var offset in (Vector3[])[Vector3.Zero, MainCamera.Up, MainCamera.Right])
            Cameras.DebugDraw.Sphere(cameraTarget + offset, scale: 0.1f, Color.White, time: 1);
    }

    private void UpdateTargetDummy()
    {
        if (ShowTargetDummy)
            CreateTargetDummy();
        if (targetDummy is null)
            return;
        var size = Scalar.Clamp01(Vector3.Distance(MainCamera.Position, cameraTarget) / FullMarkerDistance);
        (targetDummy.Active, targetDummy.Position, targetDummy.LocalScale) = (ShowTargetDummy, cameraTarget, new(size));
    }
}
