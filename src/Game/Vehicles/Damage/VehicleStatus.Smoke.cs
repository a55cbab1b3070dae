/*
 * Matches the smoke at SmokePoint to the vehicle's health. Initialization, OnHit and Repair call
 * UpdateSmokeState, which picks a stage and lets ChangeSmoke swap the particles. OnHit then reads
 * CurrentSmokeState and ignites the vehicle at Critical. ReturnAllSmoke clears everything before
 * the vehicle goes back to the pool.
 */
namespace Game.Vehicles;

// The smoke that tells how much health is left.
public sealed partial class VehicleStatus
{
    /// <summary>Seconds for which smoke of the last stage lingers.</summary>
    private const float SmokeLingerTime = 2;

    /// <summary>Where the smoke rises. Without it the vehicle neither smokes nor burns.</summary>
    public Node? SmokePoint;
    public Smoke[] CarSmokes = [];

    private Node? currentSmoke;

    public enum SmokeState
    {
        None,
        Low,
        Medium,
        Critical,
    }

    public SmokeState CurrentSmokeState { get; private set; }

    [Kept(Because.Offered)]
    public void TriggerUpdateSmokeState() => UpdateSmokeState();

    private void UpdateSmokeState()
    {
        // The share is already rounded to tenths, which moves the real limits: 76% counts as 0.8
        // and gives None, while 54% counts as 0.5 and gives Medium. At zero health the last stage
        // is kept.
        var state = HealthProcent switch
        {
            > 0.75f => SmokeState.None,
            > 0.5f => SmokeState.Low,
            > 0.25f => SmokeState.Medium,
            _ => Health.Current > 0 ? SmokeState.Critical : CurrentSmokeState,
        };
        if (SmokePoint is null || state == CurrentSmokeState)
            return;
        // Set even if no particles can be shown, because burning depends on the stage and not on
        // the smoke.
        CurrentSmokeState = state;
        ChangeSmoke(state, SmokePoint);
    }

    private void ChangeSmoke(SmokeState state, Node point)
    {
        var pools = PoolManager.Instance;
        currentSmoke?.Require<ParticleEmitter>().Stop();
        pools.ReturnToPoolWithDelay(currentSmoke, SmokeLingerTime);
        currentSmoke = null;
        if (
            Array.Find(CarSmokes, smoke => smoke.SmokeState == state)?.SmokeParticle is not { } template
            || !pools.CanLend(template)
        )
            return;
        var emitter = pools.GetFromPoolUnder<ParticleEmitter>(template, point);
        emitter.Play();
        currentSmoke = emitter.Node;
    }

    private void ReturnAllSmoke()
    {
        (currentSmoke, CurrentSmokeState) = (null, SmokeState.None);
        // Walks the children, not just currentSmoke, to catch older smoke that still lingers.
        // Going backwards keeps the indexes valid as children leave; without a SmokePoint the loop
        // never starts.
        for (var i = (SmokePoint?.Children.Count ?? 0) - 1; i >= 0; i--)
            PoolManager.Instance.ReturnToPool(SmokePoint!.Children[i]);
    }

    public sealed record Smoke(SmokeState SmokeState, Template SmokeParticle);
}
