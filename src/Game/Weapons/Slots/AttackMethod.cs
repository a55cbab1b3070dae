namespace Game.Weapons;

/// <summary>How a requested attack finds its target.</summary>
public enum AttackMethod
{
    None = -1,
    Attack,
    AttackByDirection,
    AttackEntity,
}
