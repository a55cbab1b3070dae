namespace Game.Npc;

// Dealing blows, taking them, and dying.
public abstract partial class WaveEnemy
{
    protected const float BossBlastScale = 2;

    /// <summary>Seconds for which a hit keeps it after the hero, however far away that is.</summary>
    private const float GrudgeSeconds = 5;

    private const float ShakeMetres = 0.2f;
    private const float ShakeOutSeconds = 0.02f;
    private const float ShakeBackSeconds = 0.05f;
    private const float NumberAboveBar = 0.3f;
    private const float BossBlastHeight = 2;

    // A shooter's flash shows for a moment before its blow lands, and it chooses its target more often.
    private const float FlashSeconds = 0.2f;
    private const float ShooterRetargetSeconds = 6;
    private const int ShooterAllyOdds = 3;

    private Tween? tween;

    /// <summary>Where the model stands on the body while no hit shakes it.</summary>
    protected Vector3 RootRest { get; set; }

    /// <summary>The waves' harm has no owner, so it is nobody's crime and nobody's kill.</summary>
    public static void Hurt(HitEntity victim, float amount, Vector3 hitPos)
    {
        // While the hero lies on the ground, the ragdoll holds its health.
        var hero = victim as Player;
        hero?.TakeBlow();
        var body = hero?.LiveRagdollStatus ?? victim;
        if (body is Player || body.Node.IsLive)
            body.OnHit(DamageType.Instant, owner: null, amount, hitPos, Vector3.Zero);
    }

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction = 0
    )
    {
        (isTriggeredAttackByReceiveDamage, triggerReceiveAttackedCountdown) = (true, GrudgeSeconds);
        if (!isAlive)
            return;
        Shake();
        healthBar.Node.Active = true;
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        healthBar.UpdateHealth(Health.Current / Health.Max);
        WavePool
            .Spawn(WavePool.DamageNumber, healthBar.Node.Position + Vector3.Up * NumberAboveBar, Node.Scale.X)
            .Require<BloodText>()
            .SetText((int)damage);
    }

    public override void OnDie()
    {
        if (Dead)
            return;
        ChangeState(states.dieState);
        mark.HideIcon();
        base.OnDie();
        GoLimp();
        healthBar.Node.Active = false;
        foreach (var part in Node.GetAllInChildren<HitEntity>())
            part.OnDie();
        LeaveRemains();
        if (LastHitOwner is Player killer)
            CreditKill(killer);
        DropPickup();
        if (!isBoss)
            return;
        WavePool.Explode(WavePool.Blast, Node.Position + Vector3.Up * BossBlastHeight, BossBlastScale);
        Spawner.OnBossDied();
    }

    /// <summary>Takes it off the census, and leaves whatever is left of it.</summary>
    protected abstract void LeaveRemains();

    protected virtual void DropPickup()
    {
        if (isBoss)
            PickUpManager.Instance.DropItem4Boss(Node);
    }

    protected void FallOver()
    {
        LeapAwayFrom(PlayerPosition);
        anim.CrossFade(WaveParameters.Dead, WaveParameters.Fade);
        rig.IsKinematic = false;
        Spawner.aiController.DelEnemy(this, isBoss, isDead: true);
    }

    /// <summary>Hurts the target, unless it has stepped out of reach during the wind-up.</summary>
    protected void LandBlow()
    {
        if (isAlive && target is not null && IsTargetInReach)
            Hurt(target, currDamage, TargetPosition with { Y = bloodPoint.Position.Y });
    }

    protected void Shoot(Node fireFx, string sound, Action blow)
    {
        if (IsTargetInReach)
            Run(Steps());

        IEnumerable<Wait> Steps()
        {
            PlaySound(sound);
            fireFx.LookAt(TargetPosition + Vector3.Up);
            fireFx.Active = true;
            yield return Wait.Seconds(FlashSeconds);
            blow();
            fireFx.Active = false;
        }
    }

    protected void RetargetAsShooter()
    {
        timeAtk = ShooterRetargetSeconds;
        SetTarget(ShooterAllyOdds);
    }

    private void CreditKill(Player killer)
    {
        AchievementManager.Report(isBoss ? EAchievement.KillBoss : EAchievement.KillEnemy);
        SubMissionsManager.Report(isBoss ? ESubMission.KillBosses : ESubMission.KillEnemies);
        ExtraMissionGamePlay.OnKillEnemy.Raise(isBoss);
        if (killer.WeaponController.CurrentWeapon is { } weapon)
            SubMissionsManager.AddMissionWithWeapon.Raise(weapon.Type);
    }

    private void Shake()
    {
        tween?.Kill();
        tween = Tween.Sequence(
            root,
            Tween.MoveLocal(root, RootRest + Vector3.Back * ShakeMetres, ShakeOutSeconds).Eased(Ease.Linear),
            Tween.MoveLocal(root, RootRest, ShakeBackSeconds).Eased(Ease.Linear)
        );
    }
}
