namespace Game.Traffic;

/// <summary>
/// Walks its phases back and forth, switching on each one's lamps and the unseen blocks that hold the traffic. Every
/// light takes its phase from the clock, so that all keep in step.
/// </summary>
public sealed class TrafficLight : Component, IStashed
{
    public bool RedFirst;

    /// <summary>In the order of the colours' values.</summary>
    public required LightObjects[] LightAndObjects;

    private float lastSignalChangeTime;
    private float currentSignalLength;
    private float cycleTime;

    /// <summary>Whether it is walking from red towards green.</summary>
    private bool redPhase;

    public enum TrafficLightColor
    {
        None = -1,
        Red,
        Yellow,
        Green,
    }

    public TrafficLightColor CurrentTrafficLight { get; private set; } = TrafficLightColor.None;

    public void ActivateLight(TrafficLightColor colour)
    {
        SetLightObjectsStatus(CurrentTrafficLight, activate: false);
        SetLightObjectsStatus(colour, activate: true);
        (CurrentTrafficLight, lastSignalChangeTime) = (colour, Clock.Time);
        currentSignalLength = PhaseOf(colour)?.ActiveTime ?? 0;
    }

    public void NextSignal()
    {
        var next = CalculateNextLightIndex();
        var isTurning = next < 0 || next >= LightAndObjects.Length;
        redPhase ^= isTurning;
        ActivateLight(isTurning ? CurrentTrafficLight : (TrafficLightColor)next);
    }

    public int CalculateNextLightIndex() => (int)CurrentTrafficLight + (redPhase ? 1 : -1);

    public void SetLightObjectsStatus(TrafficLightColor colour, bool activate)
    {
        foreach (var node in PhaseOf(colour)?.Objects ?? [])
            node.Active = activate;
    }

    /// <param name="signalLength">The time that the colour has left.</param>
    public TrafficLightColor CalculateCurrentColor(
        float phaseTime,
        bool evenCycle,
        out float signalLength,
        out bool localRedPhase
    )
    {
        (localRedPhase, signalLength) = (evenCycle == RedFirst, -phaseTime);
        var colour = TrafficLightColor.None;
        for (var i = 0; i < LightAndObjects.Length && signalLength <= 0; i++)
        {
            var phase = LightAndObjects[localRedPhase ? i : ^(i + 1)];
            (colour, signalLength) = (phase.TrafficLight, signalLength + phase.ActiveTime);
        }
        return colour;
    }

    protected override void OnCreate()
    {
        // The walk turns at each end, which shows that colour twice running.
        foreach (var end in new[] { 0, LightAndObjects.Length - 1 })
            LightAndObjects[end] = LightAndObjects[end] with { ActiveTime = LightAndObjects[end].ActiveTime / 2 };
        cycleTime = LightAndObjects.Sum(phase => phase.ActiveTime);
        foreach (var phase in LightAndObjects)
            SetLightObjectsStatus(phase.TrafficLight, activate: false);
    }

    protected override void OnEnable()
    {
        var isEvenCycle = Scalar.FloorToInt(Clock.Time / cycleTime) % 2 == 0;
        ActivateLight(CalculateCurrentColor(Clock.Time % cycleTime, isEvenCycle, out var timeLeft, out redPhase));
        currentSignalLength = timeLeft;
    }

    protected override void OnPhysicsStep()
    {
        var due = lastSignalChangeTime + currentSignalLength;
        if (Clock.Time < due)
            return;
        NextSignal();
        // Counted from when the change was due, or the lateness of every step would add up.
        lastSignalChangeTime = due;
    }

    private LightObjects? PhaseOf(TrafficLightColor colour)
    {
        foreach (var phase in LightAndObjects)
            if (phase.TrafficLight == colour)
                return phase;
        return null;
    }

    /// <param name="ActiveTime">In seconds.</param>
    /// <param name="Objects">What is active during the phase.</param>
    public sealed record LightObjects(TrafficLightColor TrafficLight, float ActiveTime, params Node[] Objects);
}
