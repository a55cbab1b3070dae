namespace Game.Character;

/// <summary>Counts the water volumes that the collider on its node, or its node's body, is inside.</summary>
public class WaterSensor : Component, ITriggerListener
{
    /// <summary>The height of the surface while no water is known.</summary>
    protected const float DefaultSurfaceHeight = -1000;

    public bool DebugLog;

    protected SurfaceStatePack currSurfaceStatePack;

    private int waterTriggersCount;
    private Collider? lastEnteredTrigger;

    public float CurrWaterSurfaceHeight { get; protected set; } = DefaultSurfaceHeight;

    public bool InWater => currSurfaceStatePack.InWater;

    public bool AboveWater => currSurfaceStatePack.AboveWater;

    private bool IsTalkative => DebugLog && GameManager.ShowDebugs;

    public virtual void Init() => CheckSurface();

    /// <summary>Forgets all water.</summary>
    public virtual void Reset()
    {
        ForgetVolumes();
        CurrWaterSurfaceHeight = DefaultSurfaceHeight;
        currSurfaceStatePack = default;
    }

    public virtual void CheckSurface() => currSurfaceStatePack.InWater = waterTriggersCount > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Water || other == lastEnteredTrigger)
            return;
        CurrWaterSurfaceHeight = other.Node.Position.Y;
        waterTriggersCount++;
        lastEnteredTrigger = other;
        if (DebugLog)
            Log.Info($"Вошел в триггер: {waterTriggersCount} {other.Node.Name}");
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer != Layers.Water)
            return;
        if (other == lastEnteredTrigger)
            lastEnteredTrigger = null;
        waterTriggersCount = Math.Max(0, waterTriggersCount - 1);
        if (IsTalkative)
            Log.Info($"Вышел из триггера: {waterTriggersCount}");
    }

    protected override void OnEnable()
    {
        if (IsTalkative)
            Log.Info("Сенсор воды проснулся.");
    }

    protected override void OnPhysicsStep() => CheckSurface();

    /// <summary>A node that is switched off leaves its volumes unannounced, and enters them anew when it is back.</summary>
    protected override void OnDisable()
    {
        if (!Node.IsLive)
            ForgetVolumes();
    }

    private void ForgetVolumes() => (lastEnteredTrigger, waterTriggersCount) = (null, 0);
}
