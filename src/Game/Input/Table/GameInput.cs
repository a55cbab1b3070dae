namespace Game.Inputs;

/// <summary>A preset: one way of filling the input table from the named axes and buttons.</summary>
public abstract class GameInput : Component
{
    /// <summary>Eases a stick or a key in over nine frames.</summary>
    protected readonly InputFilter padFilter = new(samplesNum: 10, coef: 0.6f);

    /// <summary>Whether slots that a refill leaves unwritten fall back to their readers' defaults.</summary>
    public bool ResetInputArray { get; protected set; } = true;

    public abstract InputPreset PresetType { get; }

    /// <summary>Finds the nearest solid spot under a pixel. True if the ray met anything at all, solid or not.</summary>
    [Kept(Because.Offered)]
    public static bool FindWaypointPosition(Vector2 screenPoint, out Vector3 position)
    {
        var ray = CameraManager.Instance.MainCamera.ScreenToRay(screenPoint);
        var hits = Cast.RayAll(ray, float.PositiveInfinity, LayerMask.All, new List<CastHit>());
        position = hits.Find(hit => CameraCollision.Instance.IsSolid(hit.Collider)).Point;
        return hits.Count > 0;
    }

    public abstract void UpdateInput(Input[] inputs);

    protected static void SetInput(Input[] inputs, InputType type, bool value) => inputs[(int)type].Write(value);

    protected static void SetInput(Input[] inputs, InputType type, float value) => inputs[(int)type].Write(value);

    protected static void SetInput(Input[] inputs, InputType type, Vector2 value) => inputs[(int)type].Write(value);
}
