using Content.Characters;
using Content.Npc;

namespace Dev;

public sealed partial class Driver
{
    /// <summary>The wanted level: 0 for none, and -2 for each star.</summary>
    public float PoliceRelation => FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

    /// <summary>How many wanted stars the HUD shows lit.</summary>
    public int LitStars =>
        World.Find<CurrentRelationsView>()!.m_RelationViews.Count(star => star.image.Color == star.color);

    /// <summary>Stands somebody in front of the hero, facing it.</summary>
    public HumanoidStatusNPC PlacePerson(Look look, float ahead, float right = 0)
    {
        var (hero, turn) = (Hero.Node, Quaternion.Euler(0, 180, 0));
        var place = hero.Position + hero.Forward * ahead + hero.Right * right;
        return PoolManager.Instance.GetFromPool<HumanoidStatusNPC>(Citizens.Of(look), place, hero.Rotation * turn);
    }
}
