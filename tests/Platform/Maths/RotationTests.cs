/*
 * Pins down the sign and range conventions of rotations, checks with CsCheck's random angles that
 * a rotation can be rebuilt from what is read off it, and covers directions that leave the answer
 * open.
 */
using CsCheck;

namespace Tests.Maths;

public sealed class RotationTests
{
    private static readonly Gen<Vector3> Angles = Gen.Select(
        Gen.Int[-360, 360],
        Gen.Int[-360, 360],
        Gen.Int[-360, 360],
        (x, y, z) => new Vector3(x, y, z)
    );

    [Fact]
    public void Yaw_turns_right_pitch_dips_the_nose_and_roll_lifts_the_right_side()
    {
        Assert.Equal(1, Quaternion.Euler(0, 90, 0).Forward.X, 4);
        Assert.Equal(-1, Quaternion.Euler(90, 0, 0).Forward.Y, 4);
        Assert.Equal(1, Quaternion.Euler(0, 0, 90).Right.Y, 4);
        // Angles are read back from 0 up to 360, so -5 comes out as 355.
        Assert.Equal(355, Quaternion.Euler(-5, 0, 0).EulerAngles.X, 2);
    }

    /// <summary>
    /// Rotations are compared, not angles, because different triples of angles can describe the
    /// same turn.
    /// </summary>
    [Fact]
    public void A_rotation_survives_being_read_back_as_angles_or_as_axes() =>
        Angles
            .Select(Quaternion.Euler)
            .Sample(rotation =>
                Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) == 0
                && Quaternion.Angle(rotation, Quaternion.Looking(rotation.Forward, rotation.Up)) == 0
            );

    [Fact]
    public void Opposite_and_missing_directions_give_sound_results()
    {
        // Opposite directions have no single arc between them, so either side is accepted.
        var halfway = Vector3.MixOnArc(Vector3.Forward, Vector3.Back, 0.5f);
        Assert.Equal(1, MathF.Abs(halfway.X), 4);
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        Assert.Equal(1, Quaternion.Looking(Vector3.Up).Forward.Y, 4);
    }
}
