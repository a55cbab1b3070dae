namespace Game.Inputs;

/// <summary>A layout inside a <see cref="SubPanelsController"/>, which cannot be switched to by its kind.</summary>
public abstract class SubPanel : ControlPanel;
