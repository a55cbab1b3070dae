namespace Game.Ui;

/// <summary>Tells a <see cref="SimpleCountView"/> what to show.</summary>
public abstract class CountScriptable
{
    /// <summary>Seconds between two readings.</summary>
    public float updateDelay = 0.5f;

    public abstract bool NeedShow();

    public abstract string GetValue();
}
