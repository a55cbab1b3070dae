namespace Game.Economy;

public sealed class GameItemWeapon : GameItem
{
    public const float DamageLimit = 300;

    private static readonly RunLocal<(float Damage, float Delay)> Best = new();

    public required Template Weapon;

    /// <summary>The best of all weapons, which fills the shop's bar.</summary>
    public static float maxDamage => Best.Value.Damage;

    /// <inheritdoc cref="maxDamage"/>
    public static float minAttackDelay => Best.Value.Delay;

    /// <summary>The template's own values, whatever has become of its copies.</summary>
    public Weapon Model => Weapon.Read<Weapon>();

    public override void Init() =>
        Best.Value = (
            Math.Min(Math.Max(maxDamage, Model.Damage), DamageLimit),
            minAttackDelay == 0 ? Model.AttackDelay : Math.Min(minAttackDelay, Model.AttackDelay)
        );

    public override bool SameParametrWithOther(object[] parametrs) => parametrs[0] == Weapon;
}
