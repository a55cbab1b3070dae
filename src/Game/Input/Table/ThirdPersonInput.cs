/*
 * Fills the input table for the hero each time UpdateInput runs. Movement passes through the pad
 * filter, while the look axes go into the Rotate slot without it. The buttons follow from one
 * table of names and slots, so the loop needs no code of its own for any of them.
 */
namespace Game.Inputs;

/// <summary>The preset for the hero, and the names of the axes and buttons that it reads.</summary>
public sealed class ThirdPersonInput : GameInput
{
    public const string HorizontalName = "Horizontal";
    public const string VerticalName = "Vertical";
    public const string HorizontalRName = "Horizontal_R";
    public const string VerticalRName = "Vertical_R";
    public const string ResetName = "Reset";
    public const string AimName = "Aim";
    public const string FireName = "Fire";
    public const string CrouchName = "Crouch";
    public const string WalkName = "Walk";
    public const string JumpName = "Jump";
    public const string SprintName = "Sprint";
    public const string JabName = "Jab";
    public const string CrossName = "Cross";
    public const string ShootRopeName = "ShootRope";
    public const string FlyName = "Fly";
    public const string ActionName = "Action";

    /// <summary>
    /// A button reaches the input table only through a row here. Name and slot need not match:
    /// "Jab" fills MeleeArm and "Cross" fills MeleeFoot.
    /// </summary>
    private static readonly (string Name, InputType Slot)[] Buttons =
    [
        (ResetName, InputType.Reset),
        (AimName, InputType.Aim),
        (FireName, InputType.Fire),
        (CrouchName, InputType.Crouch),
        (WalkName, InputType.Walk),
        (JumpName, InputType.Jump),
        (SprintName, InputType.Sprint),
        (JabName, InputType.MeleeArm),
        (CrossName, InputType.MeleeFoot),
        (ShootRopeName, InputType.ShootRope),
        (FlyName, InputType.Fly),
        (ActionName, InputType.Action),
    ];

    /// <summary>How far the mouse or the look pad has moved in this frame.</summary>
    public static Vector2 LookMotion => new(Controls.GetAxis(HorizontalRName), Controls.GetAxis(VerticalRName));

    public override InputPreset PresetType => InputPreset.ThirdPerson;

    public override void UpdateInput(Input[] inputs)
    {
        // The sample goes in before GetValue is called, so that the Move slot already takes this
        // frame's axes into account.
        padFilter.AddSample(new(Controls.GetAxis(HorizontalName), Controls.GetAxis(VerticalName)));
        SetInput(inputs, InputType.Move, padFilter.GetValue());
        SetInput(inputs, InputType.Rotate, LookMotion);
        // Reads whether each button is held now, so a slot is written in every call, also when its
        // button is up.
        foreach (var (name, slot) in Buttons)
            SetInput(inputs, slot, Controls.GetButton(name));
    }
}
