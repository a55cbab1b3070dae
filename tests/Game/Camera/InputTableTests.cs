/*
 * Checks the way from raw axes and buttons to what the input table reports, and the filters that
 * smooth values. The first two tests press virtual input in a CameraYard and read InputManager
 * after frames have run. The other two feed the filters directly and need no world.
 */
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

        // The figures fit nine samples, each weighing 0.6 of the next newer one. Those weights add
        // up to about 2.475, so one full sample gives 1 / 2.475 = 0.404, two give 1.6 / 2.475 =
        // 0.647 and three give 1.96 / 2.475 = 0.792.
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

        // The button is still held, so false can only come from the disabled group.
        Assert.False(table.GetInput(InputType.Fire, false));
        Assert.True(table.GetInput(InputType.Aim, false));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_reset_position_filter_holds_its_value_at_once_and_then_weighs_the_newest_nine(int further)
    {
        var (held, moved) = (new Vector3(4, -2, 100), new Vector3(1, 1, 1));
        var filter = new PositionFilter(samplesNum: 10, coef: 1);
        // This sample must leave no trace after the reset.
        filter.AddSample(new(-50, 7, 3));
        filter.Reset(held);
        for (var i = 0; i < further; i++)
            filter.AddSample(moved);

        // With a coefficient of 1 all nine weigh the same. After three further samples x is (3 * 1
        // + 6 * 4) / 9 = 3.
        var expected = (further * moved + (9 - further) * held) / 9;
        Assert.True(Vector3.Distance(expected, filter.GetValue()) < 1e-4f, $"{filter.GetValue()}");
    }

    [Fact]
    public void A_reset_input_filter_keeps_its_value_until_the_next_sample()
    {
        var filter = new InputFilter(samplesNum: 10, coef: 0.6f);
        filter.AddSample(Vector2.One);
        var before = filter.GetValue();
        filter.Reset(Vector2.Zero);
        // Unlike the position filter, a reset here forgets the samples but not the last result,
        // which changes only when a sample arrives.
        Assert.Equal(before, filter.GetValue());
        filter.AddSample(Vector2.Zero);
        Assert.Equal(Vector2.Zero, filter.GetValue());
    }
}
