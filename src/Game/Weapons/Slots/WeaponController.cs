/*
 * Turns a request to attack into a call on the weapon in hand, and that weapon's reports into
 * sound, recoil and damage. The Attack overloads only store their parameters, and InvokedAttack
 * later passes them to the current weapon together with the owner. TakeInHand swaps weapons by
 * unbinding the old one before it binds the new one, so the damage and attack callbacks follow the
 * weapon in hand. Initialization looks up the player and owner that these steps read, so it has to
 * run before them.
 */
namespace Game.Weapons;

/// <summary>
/// The player's weapons and trigger. An attack is only requested here; the animation carries it out, and every hit
/// that the weapon reports becomes damage.
/// </summary>
public sealed partial class WeaponController : Component, IWeaponHolder
{
    public SoundSource? AudioSource;

    /// <summary>The character model, which picks each weapon's pose in the hand.</summary>
    public int IdChar;

    /// <summary>
    /// Holds one request, not a queue: a newer request overwrites one that has not been carried out
    /// yet.
    /// </summary>
    private AttackTargetParameters attackTargetParameters = AttackTargetParameters.None;
    private Player? player;
    /// <summary>
    /// A copy of the player's stat, so a change to the stat has no effect on hits until
    /// UpdatePlayerStats copies it again.
    /// </summary>
    private float meleeWeaponDamageMultipler = 1;

    public HitEntity? Owner { get; private set; }

    /// <summary>Having none is a legal state: an empty slot may be chosen.</summary>
    public Weapon? CurrentWeapon { get; private set; }

    /// <summary>May run again, for a new character model.</summary>
    public void Initialization()
    {
        player = Node.Get<Player>();
        quickChangeWeapon ??= Sole<UIGame>.Find()?.quickChangeWeapon;
        ActivateFists();
        Owner = Node.Get<HitEntity>();
        if (Owner is null)
            Log.Error("Can't find owner!");
        if (player is not null && quickChangeWeapon is null)
            Log.Error("AmmoText is not set");
        Node.Get<BaseSoundController>()?.IsInGameSound = true;
        attackTargetParameters = AttackTargetParameters.None;
        // As this method may run again, the check keeps the handler from being added twice.
        if (Sole<UIGame>.Find() is { } hud && !hud.OnExitInMenu.Contains(OnExitToMenu))
            hud.OnExitInMenu.Add(OnExitToMenu);
    }

    /// <summary>Hands the cartridge back to the reserve, so that it is saved.</summary>
    public void Deinitialization() => CurrentWeapon?.DeInit();

    public void Attack() => Request(new(AttackMethod.Attack));

    public void Attack(HitEntity victim) => Request(new(AttackMethod.AttackEntity, victim));

    public void Attack(Vector3 direction) => Request(new(AttackMethod.AttackByDirection, Direction: direction));

    /// <summary>
    /// Reads CurrentWeapon at this moment, so after a swap a stored request goes to the new weapon,
    /// not the one it was made with.
    /// </summary>
    public void InvokedAttack() => attackTargetParameters.CarryOut(CurrentWeapon, Owner);

    /// <summary>For clip events.</summary>
    [Kept(Because.Offered)]
    public void AttackWithWeapon() => InvokedAttack();

    /// <inheritdoc cref="AttackWithWeapon"/>
    [Kept(Because.Offered)]
    public void EndAttackWithWeapon() => CurrentWeapon?.EndAttack();

    public void MeleeWeaponAttack(MeleeAttackState attackState, float played) =>
        (CurrentWeapon as MeleeWeapon)?.MeleeAttack(attackState, played);

    public void HideWeapon() => CurrentWeapon?.Node.Active = false;

    public void ShowWeapon() => CurrentWeapon?.Node.Active = true;

    public bool CheckIsThisWeaponControllerWeapon(Weapon weapon) => weapon == CurrentWeapon;

    /// <summary>Fills an empty cartridge at once.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (CurrentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun)
            gun.RechargeFinish();
    }

    public void UpdatePlayerStats()
    {
        if (player is null)
            return;
        meleeWeaponDamageMultipler = player.stats.GetPlayerStat(StatsList.MeleeWeaponDamage);
        // Has guards the index, since Slots starts out empty. The weapon is taken from its slot,
        // so it gets the new stats even while another one is in hand.
        if (
            WeaponSet.Has(WeaponSet.MeleeSlot)
            && WeaponSet.Slots[WeaponSet.MeleeSlot].WeaponInstance is MeleeWeapon melee
        )
            melee.UpdateStats(player);
    }

    private void OnExitToMenu()
    {
        if (player == PlayerManager.Instance.DefaultPlayer)
            Deinitialization();
    }

    private void Request(AttackTargetParameters attack)
    {
        // With nothing in hand the request is dropped and the stored one stays as it was.
        if (CurrentWeapon is not null)
            attackTargetParameters = attack;
    }

    private void TakeInHand(Weapon? weapon)
    {
        // Unbind works on CurrentWeapon, so it must run before the assignment; otherwise the old
        // weapon would stay visible and bound, without its DeInit call.
        Unbind();
        CurrentWeapon = weapon;
        Bind();
    }

    private void Bind()
    {
        if (CurrentWeapon is not { } weapon)
            return;
        weapon.Node.Active = true;
        weapon.Init();
        // Plain assignment, not +=, so binding the same weapon again cannot make one hit count
        // twice.
        weapon.PerformAttackEvent = OnAttack;
        weapon.InflictDamageEvent = InflictDamage;
        if (weapon is RangedWeapon { EnergyCost: 0 } gun)
        {
            gun.AmmoChangedEvent = _ => UpdateAmmoText(gun);
            gun.RechargeStartedEvent = _ => gun.PlayRechargeSound(AudioSource);
        }
        ShowCurrentWeapon(weapon);
    }

    private void Unbind()
    {
        if (CurrentWeapon is not { } weapon)
            return;
        // With the callbacks cleared, a weapon that has been put away can no longer deal damage
        // through this controller.
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        weapon.DeInit();
        quickChangeWeapon?.SetEnableCurrentWeaponText(true);
        weapon.Node.Active = false;
    }

    private void OnAttack(Weapon weapon)
    {
        weapon.PlayAttackSound(AudioSource);
        // A melee weapon needs only the sound. The muzzle flash is shown for any holder's gun, the
        // recoil only when the holder is a player.
        if (weapon is not RangedWeapon gun)
            return;
        Sole<WeaponManager>.Find()?.StartShootSFX(gun.ShotOrigin.Position, gun.FlashDirection, gun.ShotSfx);
        if (player is not null && Sole<EffectManager>.Find()?.Create<FireKick>() is { } recoil)
        {
            recoil.KickAngle = gun.FireKickPower;
            recoil.Play();
        }
    }

    private void InflictDamage(
        Weapon weapon,
        HitEntity? owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        // The stat raises melee hits by a player only: at a multiplier of 1.5, Damage 20 becomes
        // 30, while a gun's 20 stays 20.
        var multiplier =
            player is not null && weapon.Archetype == WeaponArchetype.Melee ? meleeWeaponDamageMultipler : 1;
        victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage * multiplier, hitPos, hitVector, defenceReduction);
    }
}
