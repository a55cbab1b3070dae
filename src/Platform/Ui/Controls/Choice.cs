namespace Platform.Ui;

/// <summary>Keeps one of several toggles on, at first the first.</summary>
public sealed class Choice : Component
{
    private readonly List<Toggle> options = [];

    [Kept(Because.Observed)]
    public IReadOnlyList<Toggle> Options => options;

    /// <summary>Raised with the number of the option that has been switched on.</summary>
    public Signal<int> Changed { get; } = new();

    internal void Add(Toggle option)
    {
        options.Add(option);
        option.IsOn |= options.Count == 1;
    }

    internal void Choose(Toggle chosen)
    {
        foreach (var option in options)
            option.IsOn = option == chosen;
        Changed.Raise(options.IndexOf(chosen));
    }
}
