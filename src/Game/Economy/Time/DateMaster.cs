namespace Game.Economy;

/// <summary>A running clock in universal time, and the time that has passed since dates stored by name.</summary>
public sealed class DateMaster : Component
{
    public static DateMaster Instance => Sole<DateMaster>.Require();

    /// <summary>Null until <see cref="GetTimeNow"/> has set it going.</summary>
    public DateTime? DateTimeNow { get; private set; }

    public void GetTimeNow() => DateTimeNow = Clock.UtcNow;

    public void StoreTime(string propertyname) =>
        BaseProfile.StoreValue($"{(DateTimeNow ?? Clock.UtcNow).ToBinary()}", propertyname);

    /// <summary>Null if no date is stored under the name.</summary>
    public TimeSpan? GetDifferenceTime(string propertyname) =>
        long.TryParse(BaseProfile.ResolveValue(propertyname, ""), out var packed)
            ? DateTimeNow - DateTime.FromBinary(packed)
            : null;

    /// <summary>What is left of a period ("d.hh:mm:ss") that began at the stored date.</summary>
    public TimeSpan? GetBalance(string namproperty, string period) =>
        TimeSpan.Parse(period) - GetDifferenceTime(namproperty) is { } left
            ? new TimeSpan(Math.Max(left.Ticks, 0))
            : null;

    protected override void OnFrame() => DateTimeNow = DateTimeNow?.AddSeconds(Clock.UnscaledDelta);
}
