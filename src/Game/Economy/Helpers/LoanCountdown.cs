namespace Game.Economy;

/// <summary>Counts down the minute for which a vehicle or flight is lent, and shows it while it runs.</summary>
/// <param name="fill">Grows with the time that has passed.</param>
public sealed class LoanCountdown(Node holder, Image fill, Label text)
{
    private const float LoanSeconds = 60;

    public float Remaining { get; private set; }

    public void Start()
    {
        Remaining = LoanSeconds;
        Show();
    }

    /// <summary>Ends it early, as when what was lent is gone before its time.</summary>
    public void Stop()
    {
        Remaining = 0;
        Show();
    }

    /// <returns>True in the one frame in which the time runs out.</returns>
    public bool Advance()
    {
        if (Remaining <= 0)
            return false;
        Remaining -= Clock.Delta;
        Show();
        return Remaining <= 0;
    }

    private void Show()
    {
        holder.Active = Remaining > 0;
        fill.Fill = (LoanSeconds - Remaining) / LoanSeconds;
        text.Write($"{(int)Remaining}");
    }
}
