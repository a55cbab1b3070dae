namespace Platform.Ui;

/// <summary>A switch, or with a <see cref="Choice"/> one of several options such as tabs.</summary>
public sealed class Toggle : Control, IPointerClick
{
    /// <summary>Raised for every real change, also one made by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
            if (value)
                Choice?.Choose(this);
            Changed.Raise(value);
        }
    }

    /// <summary>Active while it is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Active while it is off.</summary>
    public Node? OffMark { get; init; }

    public Choice? Choice { get; init; }

    void IPointerClick.OnPointerClick(Touch touch)
    {
        if (IsUsable)
            IsOn = !IsOn || Choice is not null;
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        Choice?.Add(this);
        ShowState();
    }

    private void ShowState()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }
}
