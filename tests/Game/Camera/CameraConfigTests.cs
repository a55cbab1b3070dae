/*
 * Checks the sets of camera numbers: how a config moves from one set to another, and how it
 * survives being written to a resource and read back. The configs sit on nodes of a bare
 * TestWorld, with no camera rig. Round trips go through Serialize and ResourceAsset, and the
 * loaded config is compared with the one it came from.
 */
namespace Tests.Cameras;

public class CameraConfigTests
{
    [Fact]
    public void Numbers_glide_to_a_new_set_and_a_switch_in_mid_glide_does_not_jump()
    {
        using var world = new TestWorld();
        var config = world.Add().Add<ThirdPersonConfig>();
        Assert.False(config.SetCameraMode(CameraSets.Default));
        Assert.False(config.SetCameraMode(CameraSets.Tank));

        config.SetCameraMode(CameraSets.Aim);
        Assert.Equal(47.5f, FovAfter(0.0625f, 0.0625f), 0.01f);
        // Switching back part way must start from the 47.5 reached so far. A tiny frame shows
        // there is no jump, and a further 0.27 s lands on exactly 60.
        config.SetCameraMode(CameraSets.Default);
        Assert.Equal(47.5f, FovAfter(0.0001f), 0.01f);
        Assert.Equal(60, FovAfter(0.09f, 0.09f, 0.09f));

        float FovAfter(params float[] frames)
        {
            foreach (var seconds in frames)
            {
                world.World.RunFrame(seconds);
                // Called by hand after the frame has moved the clock on, so each step of the glide
                // has a known length.
                config.UpdateParams();
            }
            return config.GetFloat(CameraKeys.Fov);
        }
    }

    [Fact]
    public void A_resource_carries_every_kind_of_value_and_sets_of_its_own()
    {
        using var world = new TestWorld();
        var tuned = world.Add().Add<CollisionConfig>();
        tuned.AddMode("Cave");
        tuned.Transitions["Cave"] = 2;
        tuned.SetSelection("Cave", CollisionKeys.CollisionAlgorithm, CollisionConfig.Volumetric);
        tuned.SetVector2("Cave", CollisionKeys.ConeRadius, new(0.1f, 0.2f));
        tuned.SetString("Cave", CollisionKeys.IgnoreCollisionTag, "Bat");

        var loaded = world.Add().Add(new CollisionConfig { ResourceAsset = tuned.Serialize() });

        Assert.Equal(tuned.Serialize(), loaded.Serialize());
        // A loaded config starts on its default set, so Cave's choice shows only after the switch.
        // The choice then changes at once, with no frame run, although Cave has a transition of 2.
        Assert.Equal(CollisionConfig.Simple, loaded.GetSelection(CollisionKeys.CollisionAlgorithm));
        Assert.True(loaded.SetCameraMode("Cave"));
        Assert.Equal(CollisionConfig.Volumetric, loaded.GetSelection(CollisionKeys.CollisionAlgorithm));
    }

    [Theory]
    [InlineData("\"Angle\"", "\"Angle")]
    [InlineData("\"Bool\"", "\"Process\"")]
    [InlineData("\"Collision\"", "\"Angle2\"")]
    public void A_malformed_resource_is_logged_and_leaves_the_code_defaults(string sound, string broken)
    {
        using var world = new TestWorld();
        var tuned = world.Add().Add<DeadConfig>();
        tuned.SetFloat(CameraSets.Default, CameraKeys.Fov, 90);
        world.ExpectError("Config/DeadConfig is malformed");

        // The resource holds 90, so reading 60 below proves that nothing from the broken text was
        // kept.
        var loaded = world.Add().Add(new DeadConfig { ResourceAsset = tuned.Serialize().Replace(sound, broken) });

        Assert.Equal(60, loaded.GetFloat(CameraKeys.Fov));
    }
}
