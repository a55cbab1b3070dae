namespace Game.Npc;

/// <summary>A boss that marks a spot near its target and then blasts it.</summary>
public class ToiletBoss : ToiletEnemy
{
    private const int LeastHealth = 5000;
    private const int MostHealth = 25000;
    private const int HealthPerLevel = 2000;
    private const int DamagePerLevel = 3;

    /// <summary>Metres by which the spot may miss the target along either axis, and the radius of the blast.</summary>
    private const float BlastZone = 2;

    private const float FlashSeconds = 0.1f;
    private const float FlightSeconds = 0.25f;
    private const float KnockDownForce = 200;

    /// <summary>A boss's first blasts at the hero are explained on the HUD; by then he knows the red ring.</summary>
    private const int ExplainedBlasts = 3;

    private int blastsExplained;

    /// <summary>Its muzzles, which show for a moment when it fires.</summary>
    public Node[] shootPoints = [];
    public required string soundAtk;
    public Vector3 posPlayerTarget;

    protected override bool CanBeLeftBehind => false;

    protected virtual int FullHealth => Math.Clamp(LeastHealth + HealthPerLevel * Level, LeastHealth, MostHealth);

    public override void Initialize()
    {
        Health.Max = FullHealth;
        base.Initialize();
        blastsExplained = 0;
        currDamage = damage + DamagePerLevel * Level;
        ShowShootPoints(false);
    }

    public override void ResetTimeAttack() => StartAttack(Dice.Range(8f, 18f));

    /// <summary>The start of the attack clip. Every blast is announced, so that the hero can run from the worst of it.</summary>
    public virtual void MarkSpot()
    {
        var spot = Scattered(TargetPosition, BlastZone);
        posPlayerTarget = Navigator.Nearest(spot, within: BlastZone)?.Position ?? spot;
        WavePool.Spawn(WavePool.Marker, posPlayerTarget);
        ExplainTo(target);
    }

    public override void PlayHitFx() => Run(Blast());

    /// <summary>
    /// A newcomer is told what a boss is about to do to him: where it is, when his camera does not show it, and what its
    /// red ring means, for its first blasts.
    /// </summary>
    protected void ExplainTo(HitEntity? aimedAt, bool marksRing = true)
    {
        if (aimedAt is not Player)
            return;
        if (!IsInHeroView)
            Warning.ShowBossHint(Warning.behindHint, holds: () => isAlive && !IsInHeroView);
        else if (marksRing && blastsExplained++ < ExplainedBlasts)
            Warning.ShowBossHint(Warning.ringHint);
    }

    protected void StartAttack(float secondsToNext)
    {
        SetTarget(BossAllyOdds);
        timeAtk = secondsToNext;
        if (IsTargetInReach)
            anim.Play(WaveParameters.Attack);
    }

    private IEnumerable<Wait> Blast()
    {
        ShowShootPoints(true);
        PlaySound(soundAtk);
        yield return Wait.Seconds(FlashSeconds);
        ShowShootPoints(false);
        yield return Wait.Seconds(FlightSeconds);
        WavePool.Explode(WavePool.Blast, posPlayerTarget + Vector3.Up, BossBlastScale);
        if (target is null)
            yield break;
        if (Vector3.Distance(TargetPosition, posPlayerTarget) >= BlastZone)
            Hurt(target, currDamage, TargetPosition);
        else if (target is Player player)
            KnockDown(player);
        else
            Hurt(target, Dice.Range(800, 999), TargetPosition);
    }

    private void KnockDown(Player player)
    {
        Hurt(player, 2 * currDamage, PlayerPosition);
        if (player.IsDead || player.CurrentRagdoll is not null)
            return;
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions.IsDrivingAVehicle())
            interactions.GetOutFromVehicle();
        else if (!PlayerManager.Instance.IsGettingInOrOut)
            player.ReplaceOnRagdoll(canWakeUp: true, (PlayerPosition - Node.Position).Normalized * KnockDownForce);
    }

    private static Warning Warning => UIGame.Instance.warning;

    /// <summary>Whether the middle of its body is in the picture that the hero's camera takes.</summary>
    private bool IsInHeroView =>
        CameraManager.Instance.MainCamera.WorldToViewport(MainCollider?.Bounds.Center ?? Node.Position)
            is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    private void ShowShootPoints(bool shown)
    {
        foreach (var point in shootPoints)
        {
            if (shown)
                point.LookAt(posPlayerTarget);
            point.Active = shown;
        }
    }
}
