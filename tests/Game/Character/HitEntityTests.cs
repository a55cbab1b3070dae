/*
 * Checks damage, death, defence values and refilling stats. Most tests make an entity with Living,
 * which puts it on a node and initializes it, then hit or kill it and read back its health, armour
 * or standing in EntityManager. The test runner makes a new instance of the class for each test,
 * so each has its own world, disposed afterwards.
 */
namespace Tests.Character;

public sealed class HitEntityTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Defence takes its share first: a bullet of 40 against 0.5 costs 20 health. The reduction is
    /// subtracted from the defence, so 0.2 leaves 0.3 and costs 28, while 0.9 leaves zero, not
    /// less. Armour then absorbs explosions and melee hits point for point, but water, energy and
    /// skill damage pass it by.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Bullet, 0, 0, 80, 0)]
    [InlineData(DamageType.Bullet, 0.2f, 0, 72, 0)]
    [InlineData(DamageType.Bullet, 0.9f, 0, 60, 0)]
    [InlineData(DamageType.Explosion, 0, 30, 90, 0)]
    [InlineData(DamageType.MeleeHit, 0, 50, 100, 10)]
    [InlineData(DamageType.Water, 0, 30, 60, 30)]
    [InlineData(DamageType.Energy, 0, 30, 60, 30)]
    [InlineData(DamageType.Skill, 0, 30, 60, 30)]
    public void A_hit_goes_through_defence_and_then_armour(
        DamageType type,
        float defenceReduction,
        float armour,
        float healthLeft,
        float armourLeft
    )
    {
        var entity = Living(new() { Defence = new(new DefencePrimitive(DamageType.Bullet, 0.5f)) });
        entity.Armor.Set(armour);

        entity.OnHit(type, null, 40, default, default, defenceReduction);

        Assert.Equal(healthLeft, entity.Health.Current, 3);
        Assert.Equal(armourLeft, entity.Armor.Current, 3);
    }

    [Fact]
    public void An_entity_dies_once_and_starts_its_next_life_without_the_old_listeners()
    {
        var entity = Living(new());
        var deaths = 0;
        entity.DiedEvent.Add(() => deaths++);

        entity.OnHit(DamageType.Bullet, null, 100, default, default);
        // The hit has already killed the entity, so this second call must not raise the event
        // again.
        entity.Die();
        Assert.True(EntityManager.Instance.EntityWasKilled(entity));

        entity.Initialization();
        Assert.False(EntityManager.Instance.EntityWasKilled(entity));
        entity.Die();
        // Shows that the second death did happen; the count below stays at 1 because
        // initialization dropped the listener.
        Assert.True(entity.IsDead);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void An_immortal_only_remembers_the_hit()
    {
        var (entity, attacker) = (Living(new() { Immortal = true }), Living(new()));
        entity.OnHitEvent.Add(_ => Assert.Fail("Nothing was hurt."));

        entity.Die(attacker);

        Assert.Equal((100, attacker), (entity.Health.Current, entity.LastHitOwner));
    }

    [Fact]
    public void A_destroyed_entity_leaves_the_registry()
    {
        var entity = Living(new());
        Assert.Same(entity, EntityManager.Instance.Find(default, 5));

        entity.Node.DestroyNow();

        Assert.Null(EntityManager.Instance.Find(default, 5));
    }

    [Fact]
    public void Defence_holds_writes_within_its_limits_and_reads_the_last_duplicate()
    {
        var defence = new Defence(new(DamageType.Explosion, 0.1f), new(DamageType.Explosion, 0.3f));
        defence.SetValue(DamageType.Explosion, 0.9f);
        defence.SetValue(DamageType.Bullet, 1.4f);

        // Setting 0.9 does not alter what is read for a type listed twice: the last entry still
        // answers with 0.3.
        Assert.Equal(0.3f, defence.GetValue(DamageType.Explosion));
        Assert.Equal(1, defence.GetValue(DamageType.Bullet));
        // Single writes are held to 1, but sums are not.
        Assert.Equal(2, (defence + defence).GetValue(DamageType.Bullet));
        Assert.Equal(0.5f, (defence * 0.5f).GetValue(DamageType.Bullet));
    }

    [Fact]
    public void A_stat_refills_at_its_present_rate_and_its_bar_ends_up_full()
    {
        var bar = world.Add(node =>
        {
            node.Add(new Slider());
            node.Add(new StatBar());
        });
        var stat = new CharacterStat { RegenPerSecond = 1, StatDisplay = bar.Require<StatBar>() };
        stat.Set(90);
        stat.DoFixedUpdate();

        // The rate changes after a step has run, so a rate remembered from the first step would
        // leave the stat short of 100.
        stat.RegenPerSecond = 100;
        for (var step = 0; step < 10; step++)
            stat.DoFixedUpdate();

        Assert.Equal((100, 1), (stat.Current, bar.Require<Slider>().Value));
    }

    /// <summary>
    /// Initialization comes after the entity has joined a node, and leaves it with 100 health.
    /// </summary>
    private HitEntity Living(HitEntity entity)
    {
        world.Add().Add(entity).Initialization();
        return entity;
    }
}
