namespace Game.Economy;

/// <summary>Flight itself, or one of the two invulnerabilities that are slotted beside it.</summary>
public sealed class GameItemFly : GameItemAbility
{
    /// <summary>For taking off and for landing.</summary>
    public Node[] FlyButtons = [];
    public bool ExplosionInvulnerInFly;
    public bool CollisionInvulnerInFly;

    protected override void Switch(bool on)
    {
        if (ExplosionInvulnerInFly)
            Motor.SetExplosionInvulStatus(on);
        else if (CollisionInvulnerInFly)
            Motor.SetCollisionInvulStatus(on);
        else
        {
            Motor.UseSuperFly = on;
            Array.ForEach(FlyButtons, button => button.Active = on);
        }
        if (on)
            return;
        Motor.Reset();
        Player.ResetMoveState();
    }
}
