/*
 * Feeds PerformanceDetecting with frames of a chosen length and reads the quality level and the
 * stored mark that come out. An FpsTest measures for two seconds and is handed over in a test
 * group, so it has to exist before the component that uses it.
 */
namespace Tests.Core;

public sealed class PerformanceDetectingTests
{
    [Theory]
    [InlineData(58, 0, QualityLvls.Ultra, true)]
    [InlineData(45, 0, QualityLvls.High, true)]
    [InlineData(35, 0, QualityLvls.Mid, true)]
    [InlineData(20, 0, QualityLvls.Low, true)]
    [InlineData(10, 0, QualityLvls.Low, false)]
    [InlineData(58, float.MaxValue, QualityLvls.Low, false)]
    public void The_verdict_follows_the_frame_rate_and_the_memory(
        int fps,
        float minRam,
        QualityLvls level,
        bool isMarked
    )
    {
        using var world = new TestWorld();
        var test = world.Add().Add(new FpsTest { DetectingTime = 2 });
        world.Add().Add(new PerformanceDetecting { MinRam = minRam, TestGroups = [new("Only", [test])] });

        // This makes five simulated seconds at any rate, 290 frames at 58 a second, well beyond
        // the two seconds of measuring.
        for (var frame = 0; frame < 5 * fps; frame++)
            world.World.RunFrame(1f / fps);

        // Low comes with the mark at 20 frames a second but without it at 10. No machine reaches
        // float.MaxValue of memory, so 58 frames a second do not help there.
        Assert.Equal((level, isMarked), (QualityManager.QualityLvl, BaseProfile.PerformanceDetected));
        Assert.False(PerformanceDetecting.IsDue);
    }

    [Fact]
    public void A_machine_already_measured_keeps_the_quality_the_player_chose()
    {
        // The mark and the level must be set before the component is added. Ten frames a second
        // would otherwise lead to Low, so Mid shows that no verdict was made.
        using var world = new TestWorld();
        BaseProfile.PerformanceDetected = true;
        QualityManager.ChangeQuality(QualityLvls.Mid, setNow: false);
        var test = world.Add().Add(new FpsTest { DetectingTime = 2 });
        world.Add().Add(new PerformanceDetecting { TestGroups = [new("Only", [test])] });

        for (var frame = 0; frame < 5 * 10; frame++)
            world.World.RunFrame(1f / 10);

        Assert.False(test.IsEnd);
        Assert.Equal(QualityLvls.Mid, QualityManager.QualityLvl);
    }
}
