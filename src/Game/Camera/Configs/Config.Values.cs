/*
 * Reads and writes parameters by two routes. The getters for numbers by key alone use currParams,
 * which UpdateParams refreshes, and they throw if the key is absent or of another kind. The other
 * accessors go through Find into Params, where a missing set, key or kind gives a fallback when
 * reading and does nothing when writing.
 */
namespace Game.Cameras;

// Numbers asked for by key alone are the gliding ones; everything else is read from a set itself.
public abstract partial class Config
{
    /// <summary>
    /// Stands in for a number, minimum or maximum that Find cannot supply.
    /// </summary>
    private const float Missing = -1;

    /// <summary>
    /// While a glide runs, this gives the blended value, not that of either set.
    /// </summary>
    public float GetFloat(string key) => ((RangeParam)currParams[key]).value;

    public Vector2 GetVector2(string key) => ((Vector2Param)currParams[key]).value;

    public Vector3 GetVector3(string key) => ((Vector3Param)currParams[key]).value;

    [Kept(Because.Offered)]
    public bool IsFloat(string key) => currParams.ContainsKey(key);

    [Kept(Because.Offered)]
    public bool IsVector3(string key) => currParams.ContainsKey(key);

    public bool IsBool(string key) => Find<Param>(currentMode, key) is not null;

    /// <summary>
    /// Reads the current set itself, so a switch by SetCameraMode shows here at once, before the
    /// next UpdateParams.
    /// </summary>
    public bool GetBool(string key) => GetBool(currentMode, key);

    public string? GetString(string key) => GetString(currentMode, key);

    public string? GetSelection(string key) => GetSelection(currentMode, key);

    [Kept(Because.Offered)]
    public float GetFloatMin(string key) => GetFloatMin(currentMode, key);

    [Kept(Because.Offered)]
    public float GetFloatMax(string key) => GetFloatMax(currentMode, key);

    /// <summary>
    /// Skips the glide and gives the value that the current set is heading for.
    /// </summary>
    [Kept(Because.Offered)]
    public Vector3 GetVector3Direct(string key) => GetVector3(currentMode, key);

    public bool GetBool(string set, string key) => Find<BoolParam>(set, key)?.value ?? false;

    [Kept(Because.Paired, "Beside SetFloat")]
    public float GetFloat(string set, string key) => Find<RangeParam>(set, key)?.value ?? Missing;

    public float GetFloatMin(string set, string key) => Find<RangeParam>(set, key)?.min ?? Missing;

    public float GetFloatMax(string set, string key) => Find<RangeParam>(set, key)?.max ?? Missing;

    [Kept(Because.Offered)]
    public Vector2 GetVector2(string set, string key) => Find<Vector2Param>(set, key)?.value ?? default;

    public Vector3 GetVector3(string set, string key) => Find<Vector3Param>(set, key)?.value ?? default;

    public string? GetString(string set, string key) => Find<StringParam>(set, key)?.value;

    public string? GetSelection(string set, string key) => Find<SelectionParam>(set, key)?.Chosen;

    /// <summary>
    /// Changes the set's own parameter, and the change lasts until the sets are next rebuilt.
    /// </summary>
    public void SetBool(string set, string key, bool value) => Find<BoolParam>(set, key)?.value = value;

    /// <summary>
    /// The number is stored as given, without clamping it to min and max. For the current set,
    /// GetFloat by key alone follows at the next UpdateParams, which keeps blending from the set
    /// even after a glide has ended.
    /// </summary>
    public void SetFloat(string set, string key, float value) => Find<RangeParam>(set, key)?.value = value;

    [Kept(Because.Offered)]
    public void SetVector2(string set, string key, Vector2 value) => Find<Vector2Param>(set, key)?.value = value;

    public void SetVector3(string set, string key, Vector3 value) => Find<Vector3Param>(set, key)?.value = value;

    [Kept(Because.Paired, "Beside GetString")]
    public void SetString(string set, string key, string value) => Find<StringParam>(set, key)?.value = value;

    /// <summary>
    /// The index is not checked here, so the caller must keep it within the options, or reading the
    /// selection throws.
    /// </summary>
    public void SetSelection(string set, string key, int index) => Find<SelectionParam>(set, key)?.index = index;

    /// <summary>
    /// An unknown option gives -1 and a missing parameter gives null. Both fail the test, so the
    /// earlier choice stays.
    /// </summary>
    public void SetSelection(string set, string key, string option)
    {
        if (Find<SelectionParam>(set, key)?.Find(option) is int index and >= 0)
            SetSelection(set, key, index);
    }

    /// <summary>
    /// Yields null, not an exception, for a missing set, a missing key or a parameter of another
    /// kind. Asking for Param itself accepts every kind, which is how MergeParam looks up the
    /// expected Type.
    /// </summary>
    private T? Find<T>(string set, string key)
        where T : class =>
        Params.TryGetValue(set, out var values) && values.TryGetValue(key, out var param) ? param as T : null;
}
