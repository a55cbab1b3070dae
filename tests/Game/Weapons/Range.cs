/*
 * Builds the small world in which weapon tests run, with collision rules, pools and faction
 * relations set up before anyone is added. Person makes a target and Hand arms it.
 */
using Content.Npc;
using Content.Tables;
using Content.Weapons;

namespace Tests.Weapons;

/// <summary>An empty world with the services that weapons need.</summary>
internal sealed class Range : TestWorld
{
    public Range()
    {
        CollisionTable.Apply();
        Add().Add<PoolManager>();
        Add()
            .Add(
                new FactionsManager
                {
                    m_RelationManager = FactionTables.Fresh(),
                    m_RelationChangeEvent = FactionTables.RelationChanged,
                }
            );
    }

    public HitEntity Person(Vector3 at, Faction faction = Faction.Civilian)
    {
        var node = Add(at: at);
        node.Layer = Layers.Character;
        node.Add(new Body { IsKinematic = true });
        node.Add(new BoxCollider());
        var person = node.Add(
            new HitEntity
            {
                Faction = faction,
                Health = new() { Max = 1000 },
            }
        );
        // Comes last, once faction, health and collider are in place.
        person.Initialization();
        return person;
    }

    public T Hand<T>(HitEntity holder, WeaponNameList name)
        where T : Weapon
    {
        var weapon = Arsenal.Of(name).Template.Create(holder.Node).Require<T>();
        weapon.Init();
        // Lets the new weapon's first frames run before the test uses it.
        RunFrames();
        return weapon;
    }
}
