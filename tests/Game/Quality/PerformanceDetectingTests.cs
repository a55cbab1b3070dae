/*
 * Runs the frame-rate bench at chosen speeds and checks the quality level it picks, whether the
 * verdict is marked as final, and when a player's choice outranks it. Measure feeds the world
 * frames of a fixed length, so the score follows from the rate given and not from the machine
 * running the tests. Results land in static quality and profile state, which each test world sets
 * up and one test carries over through a shared folder.
 */
namespace Tests.Quality;

public sealed class PerformanceDetectingTests : IDisposable
{
    /// <summary>
    /// Used only by the test with two runs, where the second world must find what the first one
    /// saved.
    /// </summary>
    private readonly string profile = Directory.CreateTempSubdirectory("backflow-").FullName;

    public void Dispose() => Directory.Delete(profile, recursive: true);

    /// <summary>
    /// Rates of 20 and 10 both give Low, but 10 is too poor to be final and stays unmarked. The
    /// last row asks for impossible memory, so a good rate does not help.
    /// </summary>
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
        var detector = Measure(world, fps, minRam);

        Assert.Equal((level, isMarked), (QualityManager.QualityLvl, BaseProfile.PerformanceDetected));
        Assert.False(PerformanceDetecting.IsDue);
        // Only a verdict on the tests' scores is the end of the bench; too little memory is told before they start.
        Assert.Equal(minRam == 0, detector.IsDestroyed);
    }

    [Fact]
    public void A_machine_already_measured_keeps_the_quality_the_player_chose()
    {
        using var world = new TestWorld();
        BaseProfile.PerformanceDetected = true;
        QualityManager.ChangeQuality(QualityLvls.Mid, setNow: false);
        var test = world.Add().Add(new FpsTest { DetectingTime = 2 });
        world.Add().Add(new PerformanceDetecting { TestGroups = [new("Only", [test])] });

        // Fifty frames of 0.1 seconds make 5 seconds, well beyond the 2 the test needs. An
        // unfinished test therefore means that it was never started.
        for (var frame = 0; frame < 5 * 10; frame++)
            world.World.RunFrame(1f / 10);

        Assert.False(test.IsEnd);
        Assert.Equal(QualityLvls.Mid, QualityManager.QualityLvl);
    }

    /// <summary>A poor first score is tried again on the next start, and then stands only if the player chose nothing.</summary>
    [Theory]
    [InlineData(false, QualityLvls.Ultra)]
    [InlineData(true, QualityLvls.Mid)]
    public void A_second_run_measures_again_after_a_poor_score(bool isChosenByHand, QualityLvls level)
    {
        // The first world is disposed before the second opens the same folder, like closing and
        // restarting the game.
        using (var first = new TestWorld(new WorldOptions { ProfileFolder = profile }))
        {
            Measure(first, fps: 10);
            Assert.Equal((QualityLvls.Low, 180), (QualityManager.QualityLvl, QualityManager.FarClipPlane));
            if (isChosenByHand)
                ChooseInSettings(first, QualityLvls.Mid);
        }

        using var second = new TestWorld(new WorldOptions { ProfileFolder = profile });
        // The score at 10 frames a second left no final mark, so the bench is due again even when
        // the player has chosen a level.
        Assert.True(PerformanceDetecting.IsDue);
        Measure(second, fps: 99);

        Assert.Equal(level, QualityManager.QualityLvl);
        // The view distance goes with the level kept: 250 for the chosen Mid, 650 for the measured
        // Ultra.
        Assert.Equal(isChosenByHand ? 250 : 650, QualityManager.FarClipPlane);
        Assert.True(BaseProfile.PerformanceDetected);
    }

    private static PerformanceDetecting Measure(TestWorld world, int fps, float minRam = 0)
    {
        var test = world.Add().Add(new FpsTest { DetectingTime = 2 });
        var detector = world
            .Add()
            .Add(new PerformanceDetecting { MinRam = minRam, TestGroups = [new("Only", [test])] });
        // Five seconds of frames at any rate: at 10 that is 50 frames of 0.1 seconds. The bench's
        // 2 seconds fit inside.
        for (var frame = 0; frame < 5 * fps; frame++)
            world.World.RunFrame(1f / fps);
        return detector;
    }

    /// <summary>
    /// Goes through the real settings button, since a choice by hand must be told apart from a
    /// level set by the bench.
    /// </summary>
    private static void ChooseInSettings(TestWorld world, QualityLvls level)
    {
        var node = world.Add();
        node.Add<Button>();
        node.Add(new QualityButton { QualityLvl = level, OnStateObject = node.Child("On") });
        node.Require<Button>().Click();
        world.RunFrames();
    }
}
