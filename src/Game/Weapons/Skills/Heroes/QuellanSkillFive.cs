/*
 * Blows throws the spear 1.4 s after TriggerSkill and deals the full impact where it lands.
 */
namespace Game.Weapons;

/// <summary>A spear thrown at the point ahead, which bursts there.</summary>
public sealed class QuellanSkillFive : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        Sound("character2_skill5");
        yield return Wait.Seconds(2);
        Shake(1);
    }

    private IEnumerable<Wait> Blows()
    {
        yield return Wait.Seconds(1.4f);
        // Kept for the flight, the burst and the search, so that all three agree even if
        // targetPoint moves meanwhile.
        var target = (targetPoint ?? Node).Position;
        Fly("Quellan_Spear", Node.Position + Vector3.Up, target, 0.5f);
        // Matches the flight time given to Fly; change both together.
        yield return Wait.Seconds(0.5f);
        Sound("character2_skill5_impact");
        Effect("Quellan_Spear_Explosion", target);
        ImpactPass(InReach(target, arenaRange));
    }
}
