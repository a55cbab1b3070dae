/*
 * The camera routine starts with the power, while the blow waits 0.31 s from TriggerSkill and then
 * strikes.
 */
namespace Game.Weapons;

/// <summary>A ball of energy that bursts round the hero.</summary>
public sealed class DurnhalSkillFour : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        Sound("character3_skill4");
        Offset(true);
        yield return Wait.Seconds(0.81f);
        Shake(1);
        Offset(false);
    }

    private IEnumerable<Wait> Blows()
    {
        yield return Wait.Seconds(0.31f);
        EffectAbove("Durnhal_BallEneegy", 0);
        // Searched only now, so it takes whoever is round the hero at the burst, not at the start.
        ImpactPass(InReach(Node.Position, arenaRange));
    }
}
