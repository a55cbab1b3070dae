using static Game.Weapons.WeaponParameters;

namespace Content.Weapons;

/// <summary>The animator states in which anyone who is an <see cref="IWeaponHolder"/> shoots and strikes.</summary>
public static class WeaponStates
{
    private const float SnapFade = 0.05f;
    private const float EaseFade = 0.22f;

    /// <summary>The share of a move after which the next may cut in.</summary>
    private const float ChainsAt = 0.62f;

    private static readonly GunClips[] Guns =
    [
        .. GunStances.All.Select(stance => new GunClips(
            stance.Kind,
            stance.Aim(),
            stance.Shoot(),
            stance.Reload(),
            stance.IsCarried ? stance.Carry() : null
        )),
    ];

    /// <summary>Adds the melee moves to the base layer, and a layer for the guns.</summary>
    /// <param name="standing">The states from which a move may start. It ends in the first.</param>
    public static void AddTo(MachinePlan machine, params MachineState[] standing)
    {
        machine.Parameter(MeleeWeaponAttackSpeed, 1);
        machine.Parameter(ShootSpeed, 1);
        machine.Parameter(WeaponParameters.RangedWeaponType, (int)Game.Weapons.RangedWeaponType.None);
        AddMelee(machine, standing);
        var arms = machine.Layer(BoneMask.UpperBody);
        var free = arms.State("HandsFree");
        foreach (var gun in Guns)
            AddGun(arms, free, gun);
    }

    private static void AddMelee(MachinePlan machine, MachineState[] standing)
    {
        MachineState[] guards = [.. MeleeMoves.Guards.Select(machine.State)];
        foreach (var move in MeleeMoves.All)
        {
            var state = machine.State(move.Clip).Speed(MeleeWeaponAttackSpeed).Hook(() => new MeleeHitAssistant());
            var guard = guards[(int)move.Grip];
            foreach (var from in standing.Append(guard))
                from.To(state, SnapFade)
                    .If(DoMelee)
                    .If(Melee, (int)move.State)
                    .If(WeaponParameters.MeleeWeaponType, (int)move.Grip);
            state.To(guard, EaseFade).After(ChainsAt).If(DoMelee).Above(Melee, (int)MeleeAttackState.Idle);
            state.To(guard).After().If(DoMelee);
            state.To(standing[0], EaseFade).After(0.75f).Unless(DoMelee);
        }
        foreach (var (grip, guard) in guards.Index())
        {
            guard.To(standing[0], EaseFade).Unless(DoMelee);
            guard.To(standing[0], EaseFade).Unless(WeaponParameters.MeleeWeaponType, grip);
        }
    }

    private static void AddGun(LayerPlan arms, MachineState free, GunClips gun)
    {
        var aim = arms.State(gun.Aim);
        var shoot = arms.State(gun.Shoot).Speed(ShootSpeed).Hook(() => new ShootingAssistant());
        var reload = arms.State(gun.Reload);
        var (kind, number) = (WeaponParameters.RangedWeaponType, (int)gun.Kind);

        foreach (var state in (MachineState[])[aim, shoot, reload])
            state.To(free).Unless(kind, number);
        foreach (var state in (MachineState[])[free, aim, shoot])
            state.To(reload).If(kind, number).If(RangedWeaponRecharge);

        // The gun is up within the frame, since the shot leaves in the next.
        free.To(shoot, fade: 0).If(kind, number).If(RangedWeaponShoot);
        aim.To(shoot, SnapFade).If(RangedWeaponShoot);
        free.To(aim).If(kind, number).If(Aim);
        shoot.To(aim, EaseFade).Unless(RangedWeaponShoot);
        reload.To(aim, fade: 0.08f).Unless(RangedWeaponRecharge);

        // It stays up for a moment after the last shot.
        foreach (var phase in (float[])[0.3f, 0.55f, 0.8f])
            aim.To(free, EaseFade).Unless(Aim).After(phase);

        if (gun.Carry is null)
            return;
        var carry = arms.State(gun.Carry);
        free.To(carry, EaseFade).If(kind, number).If(MayCarry);
        carry.To(free).Unless(kind, number);
        carry.To(shoot, fade: 0).If(RangedWeaponShoot);
        carry.To(reload).If(RangedWeaponRecharge);
        carry.To(aim).If(Aim);
        carry.To(free).Unless(MayCarry);
    }

    private sealed record GunClips(Game.Weapons.RangedWeaponType Kind, Clip Aim, Clip Shoot, Clip Reload, Clip? Carry);
}
