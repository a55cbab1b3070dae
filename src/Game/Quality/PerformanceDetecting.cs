namespace Game.Quality;

/// <summary>Picks the quality level for this machine from the average score of groups of tests.</summary>
public sealed class PerformanceDetecting : Component
{
    private static readonly RunLocal<bool> isCheck = new(() => true);

    public float ResultToUltraQuality = 95;
    public float ResultToHighQuality = 70;
    public float ResultToMidQuality = 50;
    public float ResultToLowQuality = 20;

    /// <summary>In megabytes.</summary>
    public float MinRam = 600;

    public IReadOnlyList<TestGroup> TestGroups = [];

    /// <summary>The first pictures of a scene are slow on any machine, so the tests begin after them.</summary>
    public int SettleFrames = 20;

    private readonly Dictionary<PerformanceTest, float> testResults = [];

    private int index;
    private bool testEnd;

    /// <summary>True until the test has run in this run or passed in any.</summary>
    public static bool IsDue => isCheck.Value && !BaseProfile.PerformanceDetected;

    /// <summary>Raised as the test begins, before its first measure, when the scene must show nothing but the test.</summary>
    public Signal Started { get; } = new();

    /// <summary>Raised once a quality has been chosen.</summary>
    public Signal Finished { get; } = new();

    /// <summary>Not a number while there is no result, which is below no threshold.</summary>
    private float Score => testResults.Values.Sum() / testResults.Count;

    public void StartTestGrop()
    {
        Log.Info($"ResultToMidQuality:{Score}");
        if (index >= TestGroups.Count || Score < ResultToMidQuality)
        {
            GiveVerdict(Score);
            Node.Destroy();
            return;
        }
        foreach (var test in TestGroups[index].PerformanceTests)
        {
            test.EndTestingEvent += EndTest;
            test.Init();
        }
    }

    public void EndTest(float score, PerformanceTest test)
    {
        if (testEnd)
            return;
        if (!test.IsNotReturnResults)
            testResults[test] = score;
        if (!(Score < ResultToMidQuality) && TestGroups[index].PerformanceTests.Any(other => !other.IsEnd))
            return;
        index++;
        StartTestGrop();
    }

    protected override void OnStart()
    {
        if (!IsDue)
            return;
        isCheck.Value = false;
        Started.Raise();
        Log.Info($"ResultToMidQuality: mem={Application.SystemMemoryMegabytes}");
        if (MinRam > Application.SystemMemoryMegabytes)
            GiveVerdict(0);
        else
            Run(StartWhenSettled());
    }

    private IEnumerable<Wait> StartWhenSettled()
    {
        for (var frame = 0; frame < SettleFrames; frame++)
            yield return Wait.NextFrame;
        StartTestGrop();
    }

    private void GiveVerdict(float score)
    {
        testEnd = true;
        Log.Info($"ResultToMidQuality:{score}");
        var level =
            score > ResultToUltraQuality ? QualityLvls.Ultra
            : score > ResultToHighQuality ? QualityLvls.High
            : score > ResultToMidQuality ? QualityLvls.Mid
            : QualityLvls.Low;
        QualityManager.ApplyVerdict(level);
        if (score > ResultToLowQuality)
            BaseProfile.PerformanceDetected = true;
        Finished.Raise();
    }

    public sealed record TestGroup(string Name, IReadOnlyList<PerformanceTest> PerformanceTests);
}
