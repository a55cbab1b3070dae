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

    /// <summary>
    /// Seconds that it holds its fire at a hero whose camera does not show it: long enough to turn and see what the
    /// red ring is about, so that a newcomer is not blasted again and again by something he has never seen.
    /// </summary>
    public const float UnseenHoldSeconds = 8;

    /// <summary>Since when it has wanted to fire at a hero who cannot see it; none while it is seen.</summary>
    private float? unseenSince;

    /// <summary>A boss's first blasts at the hero are explained on the HUD; by then he knows the red ring.</summary>
    private const int ExplainedBlasts = 3;

    private int blastsExplained;

    /// <summary>Its muzzles, which show for a moment when it fires.</summary>
    public Node[] shootPoints = [];
    public required string soundAtk;
    public Vector3 posPlayerTarget;

    /// <summary>Whether the attack clip now playing marked a spot, which its blast then hits.</summary>
    private bool hasAimed;

    protected override bool CanBeLeftBehind => false;

    protected virtual int FullHealth => Math.Clamp(LeastHealth + HealthPerLevel * Level, LeastHealth, MostHealth);

    public override void Initialize()
    {
        Health.Max = FullHealth;
        base.Initialize();
        (unseenSince, hasAimed, blastsExplained) = (null, false, 0);
        currDamage = damage + DamagePerLevel * Level;
        ShowShootPoints(false);
    }

    public override void ResetTimeAttack() => StartAttack(Dice.Range(8f, 18f));

    /// <summary>The start of the attack clip. Every blast is announced, so that the hero can run from the worst of it.</summary>
    public virtual void MarkSpot()
    {
        hasAimed = MaySeeItComing();
        if (!hasAimed)
            return;
        var spot = Scattered(TargetPosition, BlastZone);
        posPlayerTarget = Navigator.Nearest(spot, within: BlastZone)?.Position ?? spot;
        WavePool.Spawn(WavePool.Marker, posPlayerTarget);
        if (target is Player && blastsExplained++ < ExplainedBlasts)
            Warn(Warning.ringHint);
    }

    public override void PlayHitFx()
    {
        if (hasAimed)
            Run(Blast());
    }

    /// <summary>Whether this attack may go ahead: at an ally always, at the hero once he can see it or has been warned long enough.</summary>
    protected bool MaySeeItComing()
    {
        if (target is not Player || IsInHeroView)
        {
            unseenSince = null;
            return true;
        }
        unseenSince ??= Clock.Time;
        if (Clock.Time - unseenSince >= UnseenHoldSeconds)
            return true;
        Warn(Warning.behindHint);
        return false;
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

    private static void Warn(string words) => Warning.ShowBossHint(words);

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
