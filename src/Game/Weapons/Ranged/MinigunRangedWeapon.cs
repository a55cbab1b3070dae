namespace Game.Weapons;

/// <summary>A gun whose barrels must spin up before it fires.</summary>
public sealed class MinigunRangedWeapon : RangedWeapon
{
    /// <summary>Seconds for which the barrels keep their speed once the next shot is overdue.</summary>
    private const float CoastTime = 1;

    public required Node RotatedObject;

    /// <summary>With one, the barrels turn about its up axis; otherwise about their own x axis.</summary>
    public Node? RotationAxisY;

    /// <summary>The speed at which it fires, in degrees for each physics step.</summary>
    public float RotateToShooting = 10;

    /// <summary>How much speed it gains or loses in a second.</summary>
    public float CrankingCounter = 1;
    public Sound? SpinUpSound;

    private float currentRotateSpeed;

    public override RangedAttackState GetRangedAttackState()
    {
        if (currentRotateSpeed > RotateToShooting)
            return base.GetRangedAttackState();
        if (currentRotateSpeed <= 0 && SpinUpSound is not null)
            Sole<PointSoundManager>.Find()?.PlayCustomClipAtPoint(Node.Position, SpinUpSound);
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
        if (currentRotateSpeed <= 0)
            return;
        if (RotationAxisY is null)
            RotatedObject.Turn(new(currentRotateSpeed, 0, 0));
        else
            RotatedObject.TurnAround(RotatedObject.Position, RotationAxisY.Up, currentRotateSpeed);
        if (Clock.Time > lastAttackTime + AttackDelay + CoastTime)
            currentRotateSpeed -= Clock.Delta * CrankingCounter;
    }
}
