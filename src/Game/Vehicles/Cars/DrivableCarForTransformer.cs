namespace Game.Vehicles;

/// <summary>A robot's car form. It has no doors to wait for, and lives on the robot's own health.</summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    /// <summary>Health a second, lost while the car's middle is below <see cref="WaterDepth"/>.</summary>
    private const float DamagePerDrow = 10;
    private const float WaterDepth = -14;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override bool IsAbleToEnter() => true;

    public override void Init() => StartLife(setUpHealth: false);

    protected override void OnPhysicsStep()
    {
        if (CurrentDriver is { IsPlayer: true } seat && Node.Position.Y + VehicleSpecific.MaxHeight / 2 < WaterDepth)
            seat.OnHit(DamageType.Water, null, Clock.Step * DamagePerDrow, Vector3.Zero, Vector3.Zero);
        base.OnPhysicsStep();
    }
}
