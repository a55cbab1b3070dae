namespace Game.Economy;

/// <summary>A bounded value that may refill by itself: health, armour or stamina.</summary>
public sealed class CharacterStat
{
    /// <summary>Seconds between two redraws while the stat refills.</summary>
    private const float SlowUpdatePeriod = 1;

    public string Name = "";
    public float Max = 100;
    public float Current;
    public float RegenPerSecond;
    public CharacterStatDisplay? StatDisplay;

    private SlowUpdateProc? slowUpdateProc;

    /// <summary>What one physics step refills.</summary>
    public float RegenModifier => RegenPerSecond * Clock.Step;

    /// <summary>Fills the stat.</summary>
    public void Setup() => Setup(Max, Max);

    /// <param name="max">Ignored unless it is above 0.</param>
    public void Setup(float current, float max)
    {
        if (max > 0)
            Max = max;
        Current = MathF.Min(Max, current);
        StatDisplay?.Setup(Max, Current);
    }

    /// <summary>Adds an amount and draws the eye to it, as for a hit or a first-aid kit.</summary>
    public void Change(float amount)
    {
        SetAmount(amount);
        StatDisplay?.OnChanged(amount);
    }

    /// <summary>Adds an amount quietly.</summary>
    public void SetAmount(float amount) => Set(Current + amount);

    public void Set(float value)
    {
        Current = Scalar.Clamp(value, 0, Max);
        SlowUpdate();
    }

    /// <summary>One step of refilling; the owner calls it from its physics step.</summary>
    public void DoFixedUpdate()
    {
        if (RegenModifier == 0)
            return;
        if (Current >= Max)
        {
            Current = Max;
            return;
        }
        Current += RegenModifier;
        (slowUpdateProc ??= new(SlowUpdate, SlowUpdatePeriod)).ProceedOnFixedUpdate();
        // No further tick will come, and a full bar must not be left showing a little less.
        if (Current >= Max)
            SlowUpdate();
    }

    public void SlowUpdate() => StatDisplay?.SetCurrent(Current);
}
