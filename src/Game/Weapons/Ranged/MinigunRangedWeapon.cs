namespace Game.Weapons;

/// <summary>A gun whose barrels must spin up before it fires.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    /// <summary>Seconds for which the barrels keep their speed once the next shot is overdue.</summary>
    private const float CoastTime = 1;
    private const float LowestPitch = 0.25f;

    public required Node RotatedObject;

    /// <summary>With one, the barrels turn about its up axis; otherwise about their own x axis.</summary>
    public Node? RotationAxisY;

    /// <summary>The speed at which it fires, in degrees for each physics step.</summary>
    public float RotateToShooting = 10;

    /// <summary>How much speed it gains or loses in a second.</summary>
    public float CrankingCounter = 1;

    /// <summary>Loops while the barrels turn, and rises with their speed.</summary>
    public SoundSource? Whine;

    private float currentRotateSpeed;

    public override RangedAttackState GetRangedAttackState()
    {
        if (currentRotateSpeed > RotateToShooting)
            return base.GetRangedAttackState();
        currentRotateSpeed += Clock.Delta * CrankingCounter;
        LastGetStateTime = lastAttackTime = Clock.Time;
        return RangedAttackState.Idle;
    }

    public override void DeInit()
    {
        base.DeInit();
        currentRotateSpeed = 0;
    }

    protected override void OnPhysicsStep()
    {
        UpdateWhine();
        if (currentRotateSpeed <= 0)
            return;
        if (RotationAxisY is null)
            RotatedObject.Turn(new(currentRotateSpeed, 0, 0));
        else
            RotatedObject.TurnAround(RotatedObject.Position, RotationAxisY.Up, currentRotateSpeed);
        if (Clock.Time > lastAttackTime + AttackDelay + CoastTime)
            currentRotateSpeed -= Clock.Delta * CrankingCounter;
    }

    private void UpdateWhine()
    {
        Whine?.Pitch = Scalar.Mix(LowestPitch, 1, currentRotateSpeed / RotateToShooting);
        if (currentRotateSpeed <= 0)
            Whine?.Stop();
        else if (Whine is { IsPlaying: false })
            Whine.Play();
    }
}
