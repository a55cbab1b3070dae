/*
 * The blow falls 0.9 s after TriggerSkill, following a preparing effect above the hero, while
 * Camera times the sound and shake separately.
 */
namespace Game.Weapons;

/// <summary>A guitar chord that knocks everything back.</summary>
public sealed class VeltrixSkillFour : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        Offset(true);
        yield return Wait.Seconds(0.5f);
        Sound("character1_skill4");
        yield return Wait.Seconds(0.5f);
        Shake(1.5f);
        Offset(false);
    }

    private IEnumerable<Wait> Blows()
    {
        yield return Wait.Seconds(0.5f);
        EffectAbove("Veltrix_Prepare", 2);
        yield return Wait.Seconds(0.4f);
        EffectAbove("Veltrix_Guitar", 0.25f);
        // The search comes after both waits, so those who left the circle in time are spared.
        ImpactPass(InReach(Node.Position, arenaRange));
    }
}
