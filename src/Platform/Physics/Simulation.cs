using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// One world's physics: the order of a step, and the poses shown between steps. Finding contacts is done here, with
/// ids of this world's own, so that a run never depends on what other worlds of the process do.
/// </summary>
internal sealed class Simulation : IDisposable
{
    private readonly List<Body> bodies = [];
    private readonly List<RigidBody> shovers = [];
    private readonly ContactFinder finder;
    private readonly ContactPairs pairs = new();
    private bool isSorted;

    public Simulation()
    {
        finder = new ContactFinder(this, pairs);
        Solver.PostSubStep += _ => finder.CollectImpulses();
        World.At(Stage.BeforePhysicsStep, RestoreTruePoses);
        World.At(Stage.Physics, Step);
        World.At(Stage.Interpolation, Interpolate);
    }

    public Jitter2.World Solver { get; } =
        new()
        {
            Gravity = JVector.Zero,
            SolverIterations = (solver: 12, relaxation: 4),
            CcdRelaxationFactor = 1,
            // The regular mode orders its contacts differently in every process.
            SolveMode = Jitter2.SolveMode.Deterministic,
        };

    public ColliderTree Colliders { get; } = new();

    public List<Joint> Joints { get; } = [];

    public int StepCount { get; private set; }

    public void Add(Body body)
    {
        bodies.Add(body);
        isSorted = false;
    }

    public void Remove(Body body) => bodies.Remove(body);

    public void NoteNewAncestry() => isSorted = false;

    /// <summary>A kinematic body has a velocity only for the step in which its node was seen to move.</summary>
    public void StopAfterStep(RigidBody shover) => shovers.Add(shover);

    public void Dispose() => Solver.Dispose();

    private void RestoreTruePoses()
    {
        TakeScriptWrites();
        foreach (var body in bodies)
            body.BeginStep();
    }

    private void Step()
    {
        StepCount++;
        TakeScriptWrites();
        Colliders.CatchUp();
        foreach (var body in bodies)
            body.PrepareStep();
        foreach (var joint in Joints)
            joint.PrepareStep();
        foreach (var body in bodies)
            LookAhead(body);
        finder.FindAll();
        foreach (var body in bodies)
            body.SendVelocity();

        Solver.Step(Clock.Step, multiThread: false);

        foreach (var shover in shovers)
            shover.Data.Velocity = JVector.Zero;
        shovers.Clear();
        foreach (var body in bodies)
            body.FinishStep();
        pairs.Deliver();
    }

    private void LookAhead(Body body)
    {
        if (body.IsSleeping)
            return;
        foreach (var piece in body.Solids)
            Colliders.Stretch(piece, body.Velocity * Clock.Step);
    }

    private void Interpolate()
    {
        TakeScriptWrites();
        var fraction = Clock.StepFraction;
        foreach (var body in bodies)
            body.ShowBetweenSteps(fraction);
    }

    /// <summary>Comes before every round of placing, which goes from parents to children since bodies nest.</summary>
    private void TakeScriptWrites()
    {
        foreach (var body in bodies)
            body.TakeScriptWrites();
        if (isSorted)
            return;
        foreach (var body in bodies)
            body.MeasureDepth();
        bodies.Sort(static (a, b) => (a.Depth, a.Serial).CompareTo((b.Depth, b.Serial)));
        isSorted = true;
    }
}
