namespace Tests.Cameras;

public class InputTableTests
{
    [Fact]
    public void The_stick_eases_in_over_nine_frames()
    {
        using var yard = new CameraYard();
        var seen = new List<float>();

        VirtualInput.SetKeyAxis(ThirdPersonInput.VerticalName, 1);
        yard.Play(0.15f, () => seen.Add(InputManager.Instance.GetInput(InputType.Move, Vector2.Zero).Y));

        Assert.Equal([0.404, 0.647, 0.792], seen[..3].Select(value => Math.Round(value, 3)));
        Assert.True(seen[7] < 1);
        Assert.Equal(1, seen[8]);
    }

    [Fact]
    public void A_disabled_group_reads_as_its_defaults_while_the_other_works()
    {
        using var yard = new CameraYard();
        var table = InputManager.Instance;
        VirtualInput.Press(ThirdPersonInput.FireName);
        VirtualInput.Press(ThirdPersonInput.AimName);
        yard.RunFrames();
        Assert.True(table.GetInput(InputType.Fire, false));

        table.EnableInputGroup(InputGroup.Character, false);
        yard.RunFrames();

        Assert.False(table.GetInput(InputType.Fire, false));
        Assert.True(table.GetInput(InputType.Aim, false));
    }
}
