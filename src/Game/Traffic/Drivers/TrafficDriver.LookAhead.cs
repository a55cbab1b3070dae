namespace Game.Traffic;

// The box ahead of the bumper, the horn, and falling in with the traffic at the start.
public sealed partial class TrafficDriver : ITriggerListener
{
    /// <summary>Seconds for which the road counts as blocked after the box has emptied.</summary>
    private const float StayTimeout = 0.3f;

    /// <summary>The box reaches so many seconds ahead, and at least so many metres.</summary>
    private const float CollideTriggerSpeedCoef = 1.2f;
    private const float MinTriggerSize = 2;

    /// <summary>In seconds.</summary>
    private const float KlaxonTimeoutMin = 3;
    private const float KlaxonTimeoutMax = 15;
    private const float CalculateStartSpeedTime = 1;

    public required BoxCollider trigger;

    private float stayTimeout;
    private float klaxonTimeout;
    private Collider? lastSeen;

    public bool IsBlocked => stayTimeout > 0;

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        // A bin that lies in the road would hold up the street until its sector is switched off.
        if (IsControlled && other.Node.Get<PseudoDynamicObject>() is null)
            (stayTimeout, lastSeen) = (StayTimeout, other);
    }

    private void StartLookingAhead()
    {
        (stayTimeout, klaxonTimeout, lastSeen) = (0, KlaxonTimeoutMin, null);
        Run(CalculateSpeedForwardVehicles());
    }

    private void StretchLookAhead() =>
        SetLength(trigger, MathF.Max(MathF.Abs(speed) * CollideTriggerSpeedCoef, MinTriggerSize));

    private void RunDownBlockTimer() => stayTimeout = MathF.Max(0, stayTimeout - Clock.Delta);

    private void Klaxon()
    {
        klaxonTimeout = IsBlocked ? klaxonTimeout - Clock.Delta : KlaxonTimeoutMin;
        if (klaxonTimeout > 0)
            return;
        PointSoundManager.Instance?.PlaySoundAtPoint(Node.Position, TypeOfSound.Klaxon);
        klaxonTimeout = Dice.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }

    /// <summary>Takes the speed of the car in front, stays behind anything else, and on an empty road sets off at once.</summary>
    private IEnumerable<Wait> CalculateSpeedForwardVehicles()
    {
        for (var time = 0f; time < CalculateStartSpeedTime && lastSeen is null; time += Clock.Delta)
        {
            // As far as it will have to look at the speed that it is about to have.
            SetLength(trigger, cruiseVel / Kmh * CollideTriggerSpeedCoef);
            yield return Wait.NextFrame;
        }
        if (!IsControlled)
            yield break;
        var along = (target - startLine).Normalized;
        if (lastSeen is null)
            Root.Velocity = along * CalcCurrentCruiseVel();
        else if (lastSeen.Node.GetInParents<DrivableVehicle>() is { } ahead)
            Root.Velocity = along * MathF.Max(0, Vector3.Dot(ahead.MainRigidbody.Velocity, along));
        else
            Root.Velocity = Vector3.Zero;
    }
}
