namespace Platform.Ui;

/// <summary>Fades, locks or lets the pointer through everything on and below its node.</summary>
public sealed class Group : WidgetPart
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false the pointer passes through to whatever lies behind.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>When false the controls in it do not answer.</summary>
    public bool Interactable { get; set; } = true;
}
