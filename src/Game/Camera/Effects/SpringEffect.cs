namespace Game.Cameras;

/// <summary>Moves the camera on a spring.</summary>
public abstract class SpringEffect : CameraEffect
{
    public float Mass = 1;

    /// <summary>How far the spring is stretched at the start, in metres.</summary>
    public float Distance;
    public float Strength;
    public float Damping;

    protected readonly Spring spring = new();

    protected override void OnPlay() => spring.Setup(Mass, Distance, Strength, Damping);

    protected override void OnUpdate()
    {
        // In a pause the mode does not put the camera back, so the offsets would pile up.
        if (Clock.Delta > 0)
            view.Position += NextOffset() * Weight;
    }

    protected abstract Vector3 NextOffset();
}
