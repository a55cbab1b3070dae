namespace Platform.Animation;

// Without a machine, writes are dropped and reads give zero.
public sealed partial class Animator
{
    public float GetFloat([AsksFor(NameKind.Parameter)] string name) => performance?.Parameters[name] ?? 0;

    public int GetInt([AsksFor(NameKind.Parameter)] string name) => (int)GetFloat(name);

    public bool GetBool([AsksFor(NameKind.Parameter)] string name) => GetFloat(name) != 0;

    public void SetFloat([AsksFor(NameKind.Parameter)] string name, float value) =>
        performance?.Parameters[name] = value;

    /// <summary>Moves the parameter one step of <paramref name="delta"/> seconds towards the value.</summary>
    public void SetFloat([AsksFor(NameKind.Parameter)] string name, float value, float dampSeconds, float delta) =>
        performance?.Parameters.Damp(name, value, dampSeconds, delta);

    public void SetInt([AsksFor(NameKind.Parameter)] string name, int value) => SetFloat(name, value);

    public void SetBool([AsksFor(NameKind.Parameter)] string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it up.</summary>
    public void SetTrigger([AsksFor(NameKind.Parameter)] string name) => SetBool(name, true);

    public void ResetTrigger([AsksFor(NameKind.Parameter)] string name) => SetBool(name, false);

    /// <summary>The state last entered, even while it is still fading in.</summary>
    public StateInfo CurrentState(int layer = 0) => performance?.Layers[layer].Info ?? StateInfo.None;

    public bool IsIn([AsksFor(NameKind.State)] string state, int layer = 0) => CurrentState(layer).Name == state;

    public bool IsInTransition(int layer = 0) => performance?.Layers[layer].IsInTransition ?? false;

    [Kept(Because.Offered)]
    public void SetLayerWeight(int layer, float weight) => performance?.Layers[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Cuts to a state at the next advance. Without a phase, a state that is playing already plays on.</summary>
    public void Play([AsksFor(NameKind.State)] string state, float? phase = null) =>
        LayerWith(state)?.Request(state, 0, phase, restarts: phase is not null);

    /// <summary>Fades to the start of a state from the next advance on, even to the one that is playing.</summary>
    public void CrossFade([AsksFor(NameKind.State)] string state, float seconds) =>
        LayerWith(state)?.Request(state, seconds, phase: null, restarts: true);

    private LayerPlayer? LayerWith(string state)
    {
        foreach (var layer in performance?.Layers ?? [])
            if (layer.Plan.Find(state) is not null)
                return layer;
        Log.Missing("state", state, this);
        return null;
    }
}
