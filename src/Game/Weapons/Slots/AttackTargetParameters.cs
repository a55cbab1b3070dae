namespace Game.Weapons;

/// <summary>A request to attack. It stands until another replaces it, and the animation carries it out.</summary>
public readonly record struct AttackTargetParameters(
    AttackMethod AttackMethod,
    HitEntity? Victim = null,
    Vector3 Direction = default
)
{
    public static readonly AttackTargetParameters None = new(AttackMethod.None);

    public void CarryOut(Weapon? weapon, HitEntity? owner)
    {
        switch (AttackMethod)
        {
            case AttackMethod.Attack:
                weapon?.Attack(owner);
                break;
            case AttackMethod.AttackByDirection:
                weapon?.Attack(owner, Direction);
                break;
            case AttackMethod.AttackEntity:
                weapon?.Attack(owner, Victim);
                break;
        }
    }
}
