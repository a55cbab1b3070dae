namespace Game.Weapons;

/// <summary>Pulls the trigger while a shooting state plays, whose clip it fits to the gun's rate of fire.</summary>
public sealed class ShootingAssistant : StateHook
{
    /// <summary>From this share of the first loop on it asks in every frame, and the gun's cooldown decides.</summary>
    private const float AsksAgainAt = 0.9f;

    private IWeaponHolder? weaponController;
    private bool shooted;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        weaponController = animator.Node.GetInChildren<IWeaponHolder>();
        if (weaponController is null)
            Log.Error("Can't find WeaponController");
        if (weaponController?.CurrentWeapon is { AttackDelay: > 0 } weapon)
            animator.SetFloat(WeaponParameters.ShootSpeed, 1 / weapon.AttackDelay);
        shooted = false;
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var wasReady = weaponController?.CurrentWeapon is { IsOnCooldown: false };
        if (!shooted)
            weaponController?.InvokedAttack();
        shooted = state.NormalizedTime <= AsksAgainAt;

        // Shots wait for a frame and the clip does not, so left alone the recoil would drift away from them.
        if (!shooted && wasReady && weaponController?.CurrentWeapon is { IsOnCooldown: true })
            animator.Play(state.Name, phase: 0);
    }

    public override void OnExit(Animator animator, StateInfo state) => weaponController?.CurrentWeapon?.EndAttack();
}
