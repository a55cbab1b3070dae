/*
 * Checks effects laid over the camera's normal pose: a landing dip, a weapon kick, a shake and the
 * underwater look. Each test records the resting state, starts the effect, samples it while frames
 * play, and then requires the resting state to return. The yard's still target means that movement
 * seen in between comes from the effect.
 */
namespace Tests.Cameras;

public class CameraEffectTests
{
    [Fact]
    public void A_landing_dips_the_camera_and_a_pause_holds_the_dip_still()
    {
        using var yard = new CameraYard();
        var rest = yard.View.Position;
        var fall = EffectManager.Instance.Create<Fall>();
        fall.ImpactVelocity = 20;
        fall.Play();
        yard.Play(0.1f);
        var dipped = yard.View.Position;
        Assert.InRange(rest.Y - dipped.Y, 0.3f, 0.8f);

        // A scale of zero stops game time while frames still run, so the dip has to hold exactly.
        // Setting it back to 1 lets the dip play out.
        Clock.Scale = 0;
        yard.Play(1);
        Assert.Equal(dipped, yard.View.Position);

        Clock.Scale = 1;
        yard.Play(1);
        Assert.Equal(rest.Y, yard.View.Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(60, 0.05f)]
    [InlineData(10, 0.05f)]
    [InlineData(60, 0.25f)]
    public void A_kick_tips_the_view_up_and_leaves_nothing_behind(float framesPerSecond, float kickTime)
    {
        using var yard = new CameraYard(framesPerSecond);
        var (rest, highest) = (yard.Pitch, yard.Pitch);
        var kick = EffectManager.Instance.Create<FireKick>();
        (kick.KickAngle, kick.KickTime) = (2, kickTime);

        kick.Play();
        // Pitch falls as the view tips up, so the highest point is the minimum.
        yard.Play(1, () => highest = MathF.Min(highest, yard.Pitch));

        // The peak may not pass the 2 degree kick beyond rounding. The lower bound leaves room for
        // coarse frames: at 10 frames per second one frame lasts 0.1 s, twice the shorter kick
        // time.
        Assert.InRange(rest - highest, 1.5f, 2.01f);
        Assert.Equal(rest, yard.Pitch, 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_strongest_shake_is_a_tremble_of_a_few_degrees_that_dies_away(float speed)
    {
        using var yard = new CameraYard();
        var (rest, widest) = (yard.View.Forward, 0f);

        yard.Driver.ShakeCamera(dur: 2, str: 7.5f, fadeIn: 0.1f, fadeOut: 0.5f, speed);
        yard.Play(2.2f, () => widest = MathF.Max(widest, Vector3.Angle(rest, yard.View.Forward)));

        Assert.InRange(widest, 1.5f, 6);
        Assert.InRange(Vector3.Angle(rest, yard.View.Forward), 0, 0.05f);
    }

    [Fact]
    public void Coming_up_from_under_water_restores_the_whole_look()
    {
        using var yard = new CameraYard();
        var (air, camera, water) = (Atmosphere.Current, yard.Driver.MainCamera, UnderwaterEffect.Instance!);
        // Set before the dry look is recorded, so that the final comparison shows this value being
        // put back rather than some fixed one.
        camera.Clear = ClearMode.DepthOnly;
        var dry = Look();

        water.SetDepth(yard.View.Position.Y + 0.2f);
        yard.Play(0.1f);
        Assert.Equal(
            (water.FogStartDistance / 4, water.FogStartDistance, water.FogColor, ClearMode.SolidColor, water.FogColor),
            Look()
        );

        // The surface is still 0.05 above the eye, yet this already counts as being out of the
        // water; 0.2 above counted as under.
        water.SetDepth(yard.View.Position.Y + 0.05f);
        yard.Play(0.1f);
        Assert.Equal(dry, Look());

        (float, float, Color, ClearMode, Color) Look() =>
            (air.FogStart, air.FogEnd, air.FogColor, camera.Clear, camera.Background);
    }
}
