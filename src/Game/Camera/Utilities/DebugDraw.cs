namespace Game.Cameras;

/// <summary>Shows a developer's marker balls for a few frames each.</summary>
public sealed class DebugDraw : Component
{
    private readonly (Node? Ball, int FramesLeft)[] dbgObjects = new (Node?, int)[20];

    /// <summary>Switch it off to hide all markers.</summary>
    public static DebugDraw Instance =>
        Sole<DebugDraw>.Registered ??= CameraInstance.CreateInstance<DebugDraw>(nameof(DebugDraw));

    /// <summary>Takes the place of the marker that is nearest its end when all twenty are in use.</summary>
    /// <param name="time">In frames.</param>
    public static void Sphere(Vector3 pos, float scale, Color color, int time)
    {
        var slots = Instance.dbgObjects;
        var index = slots.Index().MinBy(slot => slot.Item.FramesLeft).Index;
        var ball = slots[index].Ball ?? RingPrimitive.CreateBall(Instance.Node, "DebugSphere", color);
        slots[index] = (ball, time);
        (ball.Position, ball.LocalScale, ball.Active) = (pos, new(scale), Instance.Enabled);
        ball.GetAllInChildren<WorldLine>().ForEach(line => line.Tint = color);
    }

    protected override void OnFrame()
    {
        foreach (ref var slot in dbgObjects.AsSpan())
            slot.Ball?.Active = --slot.FramesLeft >= 0;
    }

    protected override void OnDisable()
    {
        foreach (var (ball, _) in dbgObjects)
            ball?.Active = false;
    }
}
