using System.Diagnostics.CodeAnalysis;

namespace Platform.Input;

/// <summary>
/// Axes and buttons that are known by name. On-screen controls are one source and the keys and mouse another; a read
/// merges the two, so neither can undo what the other holds.
/// </summary>
public static class VirtualInput
{
    private static Registry Current => World.Service<Registry>();

    /// <summary>The sum of both sources; 0 for a name that nothing writes.</summary>
    public static float Axis(string name) => AxisOfControls(name) + Current.KeyAxes.GetValueOrDefault(name);

    /// <summary>What the on-screen controls alone say.</summary>
    public static float AxisOfControls(string name) => Current.Axes.GetValueOrDefault(name)?.Value ?? 0;

    public static bool HasAxis(string name) => Current.Axes.ContainsKey(name);

    /// <summary>Gives a control an axis to write. If the name is taken that is logged, and its writes reach nobody.</summary>
    public static VirtualAxis RegisterAxis(string name)
    {
        var axis = new VirtualAxis(name);
        if (!Current.Axes.TryAdd(name, axis))
            Log.Error($"There is already a virtual axis named \"{name}\".");
        return axis;
    }

    /// <summary>Even the shortest tap stays held until a physics step has had the chance to see it.</summary>
    public static bool IsHeld(string name) => Current.Button(name).IsHeld;

    /// <summary>True for all of one frame, whatever the order of the readers; inside physics, for one step.</summary>
    public static bool WasPressed(string name) => Current.Button(name).WasPressed;

    public static bool WasReleased(string name) => Current.Button(name).WasReleased;

    public static void Press(string name) => Current.Button(name).Set(Source.Control, true, Current.EdgeFrame);

    public static void Release(string name) => Current.Button(name).Set(Source.Control, false, Current.EdgeFrame);

    /// <summary>Sets the share of an axis that comes from the keys and mouse. It stays until it is set again.</summary>
    public static void SetKeyAxis(string name, float value) => Current.KeyAxes[name] = value;

    /// <summary>Sets whether the keys and mouse hold a button.</summary>
    public static void SetKeyButton(string name, bool isHeld) =>
        Current.Button(name).Set(Source.Keys, isHeld, Current.EdgeFrame);

    internal static void Remove(VirtualAxis axis)
    {
        if (Current.Axes.GetValueOrDefault(axis.Name) == axis)
            Current.Axes.Remove(axis.Name);
    }

    [Flags]
    internal enum Source
    {
        Control = 1,
        Keys = 2,
    }

    private sealed class Registry
    {
        // What a scene's controls were holding when it ended must not stay held in the next.
        private static readonly SceneLocal<Dictionary<string, VirtualButton>> Buttons = new(() => []);
        private static readonly SceneLocal<Dictionary<string, float>> KeyValues = new(() => []);

        private bool isBeforeReaders;

        public Registry()
        {
            World.At(Stage.Input, () => isBeforeReaders = true);
            World.At(Stage.BeforePhysicsStep, () => isBeforeReaders = false);
            World.At(Stage.Physics, EndStep);
            World.At(Stage.Interpolation, EndSteps);
            World.At(Stage.Layout, () => isBeforeReaders = false);
        }

        public Dictionary<string, VirtualAxis> Axes { get; } = [];

        [SuppressMessage(
            "Performance",
            "CA1822",
            Justification = "Asked of the world's registry, as all the rest of it"
        )]
        public Dictionary<string, float> KeyAxes => KeyValues.Value;

        /// <summary>The first frame in which every reader can see a change made now.</summary>
        public int EdgeFrame => Clock.FrameCount + (isBeforeReaders ? 0 : 1);

        [SuppressMessage(
            "Performance",
            "CA1822",
            Justification = "Asked of the world's registry, as all the rest of it"
        )]
        public VirtualButton Button(string name) =>
            Buttons.Value.TryGetValue(name, out var button) ? button : Buttons.Value[name] = new();

        private void EndStep()
        {
            foreach (var button in Buttons.Value.Values)
                button.EndStep();
        }

        private void EndSteps()
        {
            foreach (var button in Buttons.Value.Values)
                button.EndSteps();
            isBeforeReaders = false;
        }
    }
}
