namespace Game.Economy;

/// <summary>Shows a <see cref="CharacterStat"/> in whole numbers.</summary>
public abstract class CharacterStatDisplay : Component
{
    /// <summary>Also redraws every <see cref="SlowUpdateRate"/> seconds.</summary>
    public bool DoSlowUpdate;
    public float SlowUpdateRate = 0.5f;

    private SlowUpdateProc? slowUpdateProc;

    public float Current { get; private set; }

    public float Max { get; private set; } = 100;

    public void Setup(float max, float current)
    {
        SetMax(max);
        SetCurrent(current);
    }

    public void SetCurrent(float value)
    {
        Current = (int)Scalar.Clamp(value, 0, Max);
        UpdateDisplayValue();
    }

    /// <summary>Takes effect with the next redraw, and only if it is above 0.</summary>
    public void SetMax(float value)
    {
        if (value > 0)
            Max = value;
    }

    /// <summary>The stat has changed in a way that the player should notice.</summary>
    public abstract void OnChanged(float amount);

    protected abstract void UpdateDisplayValue();

    protected override void OnCreate()
    {
        if (DoSlowUpdate)
            slowUpdateProc = new(UpdateDisplayValue, SlowUpdateRate);
    }

    protected override void OnFrame() => slowUpdateProc?.ProceedOnFixedUpdate();
}
