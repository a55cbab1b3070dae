/*
 * Checks single steps of the damped approach to a goal, for plain numbers and for angles.
 */
namespace Tests.Maths;

public sealed class SmoothDampTests
{
    /// <summary>One frame from rest: the rational decay gives 0.0559 here, where e^-x would give 0.0573.</summary>
    [Fact]
    public void A_step_follows_the_rational_decay_and_never_passes_the_goal()
    {
        var velocity = 0f;
        Assert.Equal(0.0559f, Scalar.SmoothDamp(0, 10, ref velocity, smoothTime: 0.3f, delta: 1f / 60), 4);
        Assert.Equal(6.6294f, velocity, 3);

        // At speed 50 a step of 0.1 s would overshoot the last 0.01, so the value must land on 10
        // and its speed drop to 0.
        var (place, speed) = (9.99f, 50f);
        Assert.Equal(10, Scalar.SmoothDamp(place, 10, ref speed, smoothTime: 0.3f, delta: 0.1f));
        Assert.Equal(0, speed);

        // The short way from 350 to 10 is 20 degrees up through 360, not 340 down.
        var angleSpeed = 0f;
        var turned = Scalar.SmoothDampAngle(350, 10, ref angleSpeed, smoothTime: 0.3f, delta: 1f / 60);
        Assert.InRange(turned, 350, 360);
    }
}
