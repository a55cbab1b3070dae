namespace Game.Ui;

/// <summary>A tutorial's stored step, and whether it has a step on show in this run, which starts true.</summary>
public sealed class TutorialProgress(string stepKey)
{
    private readonly StoredNumber step = new(stepKey);
    private readonly RunLocal<bool> showing = new(() => true);

    /// <summary>Never below the first step, whatever a damaged profile holds.</summary>
    public int Step
    {
        get => Math.Max(0, step.Value);
        set => step.Value = value;
    }

    public bool IsShowing
    {
        get => showing.Value;
        set => showing.Value = value;
    }
}
