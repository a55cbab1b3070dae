/*
 * Holds one slot per InputType, which the preset in force, a GameInput from the same node, fills.
 * GameUpdate marks the slots unwritten, follows a changed InputPreset and then has the preset
 * write. Readers call GetInput and get their own fallback for a slot left unwritten. OnCreate has
 * to gather the presets and enable the slots first, because a disabled slot drops its writes.
 */
namespace Game.Inputs;

/// <summary>
/// What the player asks of the hero and the camera. The camera driver refills it once a frame, so the physics steps
/// read what the frame before them wrote.
/// </summary>
[RunOrder(CameraOrder.Services)]
public sealed class InputManager : Component
{
    public InputPreset InputPreset;
    public bool MobileInput;

    /// <summary>
    /// A slot's index is its type's number, which holds only while InputType counts up from 0
    /// without gaps.
    /// </summary>
    private readonly Input[] inputs = [.. Enum.GetValues<InputType>().Select(type => new Input(type))];
    private List<GameInput> GameInputs = [];
    private GameInput? currInput;

    public static InputManager Instance =>
        Sole<InputManager>.Registered ??= CameraInstance.CreateInstance<InputManager>("CameraInput");

    public void GameUpdate()
    {
        InputWrapper.Mobile = MobileInput;
        // Without a preset in force, the one asked for is looked for again at every refill, as a switch is.
        if (currInput is null)
            SetInputPreset(InputPreset);
        if (currInput is null)
            return;
        // Clears only the Valid marks, and must precede UpdateInput or it would wipe the fresh
        // writes. In a frame that switches presets, the outgoing one decides this.
        if (currInput.ResetInputArray)
            ResetInputArray();
        // Setting the public field is enough to switch. If no such preset exists, the current one
        // stays in force and the search repeats at each refill.
        if (currInput.PresetType != InputPreset)
            SetInputPreset(InputPreset);
        currInput.UpdateInput(inputs);
    }

    public Input GetInput(InputType type) => inputs[(int)type];

    public bool GetInput(InputType type, bool fallback) =>
        GetInput(type) is { Valid: true } slot ? slot.boolValue : fallback;

    [Kept(Because.Offered)]
    public float GetInput(InputType type, float fallback) =>
        GetInput(type) is { Valid: true } slot ? slot.floatValue : fallback;

    public Vector2 GetInput(InputType type, Vector2 fallback) =>
        GetInput(type) is { Valid: true } slot ? slot.vectorValue : fallback;

    [Kept(Because.Offered)]
    public void SetInput(InputType type, bool value) => GetInput(type).Write(value);

    [Kept(Because.Offered)]
    public Input[] GetInputArray() => inputs;

    [Kept(Because.Offered)]
    public GameInput? GetInputPresetCurrent() => currInput;

    /// <summary>Changes nothing if the table's node has no such preset.</summary>
    public void SetInputPreset(InputPreset preset)
    {
        foreach (var candidate in GameInputs)
        {
            if (candidate.PresetType != preset)
                continue;
            (currInput, InputPreset) = (candidate, preset);
            return;
        }
    }

    public void EnableInputGroup(InputGroup group, bool status)
    {
        // Disabling a slot leaves its Valid mark, so its last value can still be read until the
        // next reset.
        foreach (var slot in inputs)
            if (IsIn(group, slot.Type))
                slot.Enabled = status;
    }

    public void ResetInputArray()
    {
        foreach (var slot in inputs)
            slot.Valid = false;
    }

    protected override void OnCreate()
    {
        Sole<InputManager>.Registered = this;
        GameInputs = Node.GetAll<GameInput>();
        SetInputPreset(InputPreset);
        // Slots start out disabled, so without this every write would be ignored.
        EnableInputGroup(InputGroup.All, true);
    }

    protected override void OnStart()
    {
        MobileInput = true;
        var touches = Touches.MobileControls.Instance;
        (touches.Node.Active, touches.Enabled) = (true, true);
    }

    /// <summary>
    /// The ranges rest on the order of InputType: Pan to Aim, then Fire to Action. InputLast
    /// belongs to All alone, and None matches nothing.
    /// </summary>
    private static bool IsIn(InputGroup group, InputType type) =>
        group switch
        {
            InputGroup.CameraMove => type <= InputType.Aim,
            InputGroup.Character => type is >= InputType.Fire and <= InputType.Action,
            _ => group == InputGroup.All,
        };
}
