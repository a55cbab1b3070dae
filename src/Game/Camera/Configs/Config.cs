global using ParamSet = System.Collections.Generic.OrderedDictionary<string, Game.Cameras.Config.Param>;

namespace Game.Cameras;

/// <summary>
/// Named sets of camera parameters, all with the same keys, of which one is current. On a switch the numbers glide to
/// the new set's, while truth values, texts and selections change at once.
/// </summary>
[RunOrder(CameraOrder.Configs)]
public abstract partial class Config : Component
{
    private const float DefaultTransitionSeconds = 0.25f;

    /// <summary>"Default" is always the first.</summary>
    public readonly OrderedDictionary<string, ParamSet> Params = [];

    /// <summary>The seconds it takes to glide into each set.</summary>
    public readonly Dictionary<string, float> Transitions = [];
    public readonly Signal<(string NewMode, float T)> TransitCallback = new();
    public readonly Signal<(string OldMode, string NewMode)> TransitionStartCallback = new();

    private readonly ParamSet currParams = [];
    private readonly ParamSet oldParams = [];
    private string currentMode = CameraSets.Default;
    private float transitionTime;

    [Kept(Because.Offered)]
    public string GetCurrentMode() => currentMode;

    /// <summary>False, and nothing changes, if there is no such set or it is current already.</summary>
    public bool SetCameraMode(string mode)
    {
        if (mode == currentMode || !Params.ContainsKey(mode))
            return false;
        TransitionStartCallback.Raise((currentMode, mode));
        (currentMode, transitionTime) = (mode, 0);
        CopyParams(currParams, oldParams);
        return true;
    }

    /// <summary>How far the glide into a set has come, from 0 to 1.</summary>
    public float GetTransitionTime(string mode) =>
        transitionTime < Transitions[mode] ? transitionTime / Transitions[mode] : 1;

    public void UpdateParams()
    {
        transitionTime += Clock.Delta;
        var t = GetTransitionTime(currentMode);
        if (t is > 0 and < 1)
            TransitCallback.Raise((currentMode, t));
        var target = Params[currentMode];
        foreach (var (key, param) in currParams)
            param.Interpolate(oldParams[key], target[key], t);
    }

    /// <summary>Builds the sets from the code's values, lays the tuned resource over them and selects "Default".</summary>
    public void LoadDefault()
    {
        LoadCodeDefaults();
        Deserialize(DefaultConfigPath);
        currentMode = CameraSets.Default;
        CopyParams(Params[currentMode], currParams);
        CopyParams(Params[currentMode], oldParams);
    }

    /// <summary>Builds the sets untuned, which is where the making of a resource starts.</summary>
    public void LoadCodeDefaults()
    {
        Params.Clear();
        Transitions.Clear();
        Params[CameraSets.Default] = DefaultSet();
        Transitions[CameraSets.Default] = DefaultTransitionSeconds;
        AddOtherSets();
    }

    /// <summary>Adds a set that starts as a copy of "Default".</summary>
    public void AddMode(string name)
    {
        Params[name] = [];
        CopyParams(Params[CameraSets.Default], Params[name]);
        Transitions.TryAdd(name, DefaultTransitionSeconds);
    }

    [Kept(Because.Offered)]
    public void DeleteMode(string name)
    {
        Params.Remove(name);
        Transitions.Remove(name);
    }

    protected abstract ParamSet DefaultSet();

    protected virtual void AddOtherSets() { }

    protected void AddModes(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            AddMode(name);
    }

    protected override void OnCreate() => LoadDefault();

    private static void CopyParams(ParamSet source, ParamSet destination)
    {
        foreach (var (key, param) in source)
            if (destination.TryGetValue(key, out var existing))
                existing.Set(param);
            else
                destination[key] = param.Clone();
    }
}
