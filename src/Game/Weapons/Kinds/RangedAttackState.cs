namespace Game.Weapons;

/// <summary>What a gun would do if its trigger were pulled now.</summary>
public enum RangedAttackState
{
    None = -1,
    Idle,
    Shoot,
    Recharge,
    ShootInFriendly,
}
