/*
 * All five hits are light ones made by fresh searches, so nothing is shoved and there is no
 * snapshot.
 */
namespace Game.Weapons;

/// <summary>A whirl of claws round the hero, then two slashes ahead.</summary>
public sealed class LadyWolfSkillOne : PlayerCharacterSkill
{
    private const float Reach = 3;
    private const float Share = 0.25f;

    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        Sound("character4_skill1");
        Offset(true);
        yield return Wait.Seconds(1.75f);
        Offset(false);
    }

    private IEnumerable<Wait> Blows()
    {
        yield return Wait.Seconds(0.1f);
        EffectAbove("Slash_LadyWolf_Loop", 0);
        for (var turn = 0; turn < 3; turn++)
        {
            // Searched again each turn, so the whirl follows the hero and catches newcomers. A
            // collider in reach of all three turns and both slashes costs its entity 5 × 0.25 =
            // 1.25 times the damage.
            HurtAll(InReach(Node.Position, Reach), Share);
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.Seconds(0.8f);
        PartialHit(slashPoint, Reach, Share, "Slash_LadyWolf", -155);
        yield return Wait.Seconds(0.3f);
        PartialHit(slashPoint, Reach, Share, "Slash_LadyWolf", 50);
    }
}
