/*
 * Blows waits 0.9 s from TriggerSkill and then strikes, while Camera keeps its own time.
 */
namespace Game.Weapons;

/// <summary>A ball of light that bursts round the hero.</summary>
public sealed class QuellanSkillThree : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        Sound("character2_skill3");
        Offset(true);
        yield return Wait.Seconds(1.5f);
        Shake(1);
        Offset(false);
    }

    private IEnumerable<Wait> Blows()
    {
        yield return Wait.Seconds(0.9f);
        EffectAbove("Quellan_Ball", 0);
        // Centred on where the hero stands after the wait, with a fresh list that needs no stale
        // check.
        ImpactPass(InReach(Node.Position, arenaRange));
    }
}
