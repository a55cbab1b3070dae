/*
 * Keeps the standing as one number and works out the named relation from it, so a change to either
 * shows in the other.
 */
namespace Game.Npc;

/// <summary>The player's standing with one faction, from -10 to 10. Nothing clamps it.</summary>
public sealed record PlayerRelations(Faction NpcFaction)
{
    public const float HostileRelationsTreshold = -10;
    public const float FriendlyRelationsTreshold = 10;

    public float RelationValue { get; set; }

    public Relations CurrentRelations
    {
        get =>
            RelationValue switch
            {
                <= HostileRelationsTreshold => Relations.Hostile,
                >= FriendlyRelationsTreshold => Relations.Friendly,
                _ => Relations.Neutral,
            };
        // Writing a relation replaces the exact number: a standing of 7 reads as Neutral, and
        // writing Neutral back makes it 0.
        set =>
            RelationValue = value switch
            {
                Relations.Hostile => HostileRelationsTreshold,
                Relations.Friendly => FriendlyRelationsTreshold,
                _ => 0,
            };
    }

    public void ChangeRelationValue(float delta) => RelationValue += delta;
}

public sealed class PlayerRelationsList : BaseListScriptable<PlayerRelations>;
