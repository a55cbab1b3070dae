/*
 * Takes the hits meant for whoever sits at the wheel. Init has to come first, as it settles who
 * the sitter is: OnHit then forwards to the hero's own Player, or wears down the health copied
 * from a dummy's dormant person. OnDie follows the same split, and ends by handing the entity back
 * to the pool.
 */
namespace Game.Npc;

/// <summary>What can be hit in a vehicle's driver seat. The hero's passes every hit on to the hero.</summary>
public sealed class DriverStatus : HitEntity
{
    private Player? playerScript;
    private DummyDriver? dummyDriver;

    public bool IsPlayer => playerScript is not null;

    public bool InArmoredVehicle { get; private set; }

    /// <summary>Takes over the health, defence and faction of whoever sits down.</summary>
    public void Init(Node driver, bool vulnerable)
    {
        Initialization();
        InArmoredVehicle = !vulnerable;
        MainCollider?.IsTrigger = false;
        (playerScript, dummyDriver) = (driver.Get<Player>(), driver.Get<DummyDriver>());
        // With neither a hero nor a dummy in the node, what Initialization set is kept.
        if ((playerScript ?? dummyDriver?.DriverNPC.Dormant.Get<HitEntity>()) is { } sitter)
            StandInFor(sitter);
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
        // Armour stops all but Instant damage, before the factions hear of the attack, unless the
        // hero driving is a transformer.
        if (damageType != DamageType.Instant && InArmoredVehicle && playerScript is not { IsTransformer: true })
            return;
        if (owner is { Faction: Faction.Player })
            FactionsManager.Instance.PlayerAttackHuman(this);
        if (playerScript is not null)
            playerScript.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        else
            base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
    }

    public override void OnDie()
    {
        base.OnDie();
        if (IsPlayer)
            PlayerInteractionsManager.Instance.DieInCar();
        else
            dummyDriver?.DriverDie();
        PoolManager.Instance.ReturnToPool(this);
    }

    private void StandInFor(HitEntity driver)
    {
        Health.Setup(driver.Health.Current, driver.Health.Max);
        (Defence, Faction) = (driver.Defence, driver.Faction);
    }
}
