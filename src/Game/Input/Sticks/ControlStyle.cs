namespace Game.Inputs;

/// <summary>What a pad makes of the pointer's place.</summary>
public enum ControlStyle
{
    /// <summary>The direction from a fixed point.</summary>
    Absolute,

    /// <summary>The direction from where the press began.</summary>
    Relative,

    /// <summary>The direction of this frame's movement.</summary>
    Swipe,

    /// <summary>This frame's movement, as a share of the screen's longer side.</summary>
    Look,
}
