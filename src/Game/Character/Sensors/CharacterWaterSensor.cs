namespace Game.Character;

/// <summary>Drowns a person or a ragdoll that is too deep in water, and splashes round it.</summary>
public sealed class CharacterWaterSensor : WaterSensor
{
    private const float SlowUpdateSeconds = 0.25f;
    private const float SplashDepth = 0.2f;

    public ParticleEmitter? WaterEffect;
    public float DepthForDrowning = 1.6f;

    private readonly SlowUpdateProc slowUpdateProc;
    private HitEntity? currentHitEntity;

    public CharacterWaterSensor() => slowUpdateProc = new(SlowUpdate, SlowUpdateSeconds);

    public void Init(HitEntity hitEntity)
    {
        CheckSurface();
        currentHitEntity = hitEntity;
    }

    protected override void OnCreate() => WaterEffect?.Emits = false;

    protected override void OnPhysicsStep()
    {
        CheckSurface();
        slowUpdateProc.ProceedOnFixedUpdate();
    }

    private void SlowUpdate()
    {
        if (currentHitEntity is not { } entity)
            return;

        // The last surface is remembered on dry land too, where it would drown whoever goes down the metro's stairs.
        var depth = InWater ? CurrWaterSurfaceHeight - entity.Node.Position.Y : 0;
        if (depth >= DepthForDrowning)
            entity.Drowning(CurrWaterSurfaceHeight - DepthForDrowning, 1);
        else
            entity.IsInWater = false;

        WaterEffect?.Emits = depth >= SplashDepth;
        if (WaterEffect is { Emits: true })
            WaterEffect.Node.Position = Node.Position with { Y = CurrWaterSurfaceHeight };
    }
}
