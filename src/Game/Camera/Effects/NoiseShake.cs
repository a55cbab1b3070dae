/*
 * Turns the view by smooth noise, scaled by size and fade weight; each frame's turn replaces the
 * last, so after 1 degree a new 3 adds only 2.
 */
namespace Game.Cameras;

/// <summary>Makes the view tremble about all three axes.</summary>
public abstract class NoiseShake : CameraEffect
{
    /// <summary>About 20 for each degree.</summary>
    public float Size = 1;
    public float Speed = 10;

    private Vector3 diff;

    protected override void OnPlay() => diff = Vector3.Zero;

    protected override void OnUpdate() => ReplaceTurn(ref diff, SmoothRandom.GetVector3(Speed) * Size * Weight);
}

public sealed class SprintShake : NoiseShake;

public sealed class Earthquake : NoiseShake;

public sealed class SkillShake : NoiseShake
{
    /// <summary>
    /// Call before playing, since Play limits both fades to the length.
    /// </summary>
    public void SetShake(float length, float fadeIn, float fadeOut, float size, float speed) =>
        (Length, FadeIn, FadeOut, Size, Speed) = (length, fadeIn, fadeOut, size, speed);
}
