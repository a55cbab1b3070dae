namespace Game.Npc;

/// <summary>A boss that hovers and fires rockets that never miss, but is no tougher than an ordinary enemy.</summary>
public sealed class ToiletBossRocket : ToiletBoss
{
    public required Node pointRocket;

    protected override int FullHealth => OrdinaryHealth;

    public override void Initialize()
    {
        var altitude = Dice.Range(1.5f, 3.5f);
        RootRest = Vector3.Up * (altitude / Node.Scale.Y);
        if (MainCollider is CapsuleCollider hull)
        {
            hull.Center = RootRest + Vector3.Up * hull.Height / 2;
            NpcShootVectorOffset = hull.Center * Node.Scale.Y;
        }
        base.Initialize();
        currDamage = Level + damage - 1;
    }

    public override void ResetTimeAttack() => StartAttack(Dice.Range(4f, 9f));

    /// <summary>There is no spot to run from.</summary>
    public override void MarkSpot() { }

    public override void PlayHitFx()
    {
        if (target is null)
            return;
        ExplainTo(target, marksRing: false);
        PlaySound(soundAtk);
        WavePool.Spawn(WavePool.Rocket, pointRocket.Position).Require<RocketBullet>().MoveToTarget(currDamage, target);
    }
}
