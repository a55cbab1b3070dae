namespace Game.Cameras;

/// <summary>Bounces the camera, as under a giant's step.</summary>
public sealed class Stomp : SpringEffect
{
    protected override Vector3 NextOffset() => Vector3.Up * spring.Calculate(Clock.Delta);
}
