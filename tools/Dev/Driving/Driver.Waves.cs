namespace Dev;

public sealed partial class Driver
{
    public WaveSpawner Waves => Sole<WaveSpawner>.Require();

    /// <summary>The living wave enemies of either mode, without the bosses.</summary>
    public IReadOnlyList<WaveEnemy> Enemies => [.. Waves.Enemies];

    public IReadOnlyList<WaveEnemy> Bosses => [.. Waves.Bosses];

    public IReadOnlyList<CameraMan> Allies => Waves.aiController.listCameraMan;

    /// <summary>Lets the waves come into streets that are otherwise quiet.</summary>
    public void StartWaves() => Waves.Enabled = true;

    /// <summary>Stands a wave enemy or a boss in front of the hero, facing it.</summary>
    public WaveEnemy PlaceEnemy(string template, float ahead, float right = 0)
    {
        var hero = Hero.Node;
        return PlaceEnemyAt(template, hero.Position + hero.Forward * ahead + hero.Right * right);
    }

    /// <summary>Stands a wave enemy or a boss on a spot, facing the way the hero faces him.</summary>
    public WaveEnemy PlaceEnemyAt(string template, Vector3 place)
    {
        var enemy = WavePool.Spawn(template, place).Require<WaveEnemy>();
        enemy.Node.Forward = -Hero.Node.Forward;
        Waves.aiController.AddEnemy(enemy.Node, enemy.isBoss);
        return enemy;
    }

    /// <summary>An enemy that stays where it is put: it neither walks nor turns to the hero, and still takes hits.</summary>
    public WaveEnemy PlaceStillEnemy(string template, float ahead, float right = 0)
    {
        var enemy = PlaceEnemy(template, ahead, right);
        enemy.agent.Enabled = false;
        return enemy;
    }

    /// <summary>
    /// Puts enemies that stay where they are put round the hero, lets them settle, and hurts each at once by the same
    /// amount, as one blow or burst would.
    /// </summary>
    public List<WaveEnemy> HitStillEnemies(float damage, params (string Template, float Ahead, float Right)[] places)
    {
        var enemies = places.Select(place => PlaceStillEnemy(place.Template, place.Ahead, place.Right)).ToList();
        Wait(0.4f);
        foreach (var enemy in enemies)
            Shoot(enemy, damage);
        return enemies;
    }

    /// <summary>Hurts an enemy as one of the hero's bullets would, at the point where it bleeds.</summary>
    public void Shoot(WaveEnemy enemy, float damage) =>
        enemy.OnHit(DamageType.Bullet, Hero, damage, enemy.bloodPoint.Position, Vector3.Zero);

    /// <summary>Stands an enemy in front of the hero that no number of blows or shots kills, rooted to the spot if asked.</summary>
    public WaveEnemy PlaceSparringEnemy(string template, float ahead, float right = 0, bool rooted = false)
    {
        var enemy = PlaceEnemy(template, ahead, right);
        enemy.Health.Setup(1e5f, 1e5f);
        enemy.agent.Enabled = !rooted;
        return enemy;
    }

    /// <summary>Has a boss knock the hero down, who cannot die of it, and hands back once he lies there.</summary>
    public void KnockDownHero()
    {
        Hero.Immortal = true;
        PlaceEnemy("ToiletBoss2", ahead: 4, right: 1);
        WaitUntil(() => Hero.CurrentRagdoll is not null, seconds: 10);
        Wait(0.1f);
    }

    /// <summary>Deals it a mortal hit in the hero's name.</summary>
    public void Slay(HitEntity victim) =>
        victim.OnHit(DamageType.Bullet, Hero, victim.Health.Current, victim.Node.Position, Vector3.Forward);

    public float DistanceTo(Component other) => Vector3.Distance(HeroPosition, other.Node.Position);
}
