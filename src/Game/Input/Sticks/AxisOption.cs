namespace Game.Inputs;

/// <summary>Which of its two axes an <see cref="AnalogControl"/> writes.</summary>
public enum AxisOption
{
    Both,
    OnlyHorizontal,
    OnlyVertical,
}
