/*
 * Creates randomly picked templates at randomly picked points during physics steps, until
 * InstantiateObjectsCount attempts have been made. Init works out how many to make per step, and
 * MakeOne makes one, takes points off Result if that throws, and keeps the number of living
 * objects within MaxObjectOnScene.
 */
namespace Game.Quality;

/// <summary>Makes many objects in a short time, and loses points for each that fails.</summary>
public sealed class InstantiateTest : PerformanceTest
{
    private const float FailurePenalty = 10;

    public required IReadOnlyList<Template> InstantiateObjects;
    public required IReadOnlyList<Node> InstantiatePoints;
    public int MaxObjectOnScene;
    public int InstantiateObjectsCount;

    private readonly Queue<Node> ObjectsInScene = [];

    private float timer;
    private int perStep;
    private int count;

    public override void Init()
    {
        base.Init();
        (count, timer) = (0, DetectingTime / InstantiateObjectsCount);
        // At a step of 0.02 s and an interval of 0.006 s this gives 3; an interval longer than the
        // step still gives 1.
        perStep = Math.Max(1, (int)(Clock.Step / timer));
    }

    protected override void OnPhysicsStep()
    {
        if (!IsMeasuring)
            return;
        for (var i = 0; timer <= 0 && i < perStep; i++)
            MakeOne();
        timer -= Clock.Step;
        if (count >= InstantiateObjectsCount)
            EndTesting();
    }

    private void MakeOne()
    {
        // Counted before the attempt, so failures count too and the test ends even if every
        // creation throws.
        count++;
        try
        {
            var made = Dice.Pick(InstantiateObjects).Create(Dice.Pick(InstantiatePoints));
            made.Name = $"{count}";
            ObjectsInScene.Enqueue(made);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
            Result -= FailurePenalty;
        }
        // The queue gives up its oldest object first.
        if (ObjectsInScene.Count > MaxObjectOnScene)
            ObjectsInScene.Dequeue().Destroy();
    }
}
