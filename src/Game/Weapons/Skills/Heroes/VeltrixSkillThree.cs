/*
 * TriggerSkill strikes at once, with no routine of its own, so only the camera runs on a
 * timetable.
 */
namespace Game.Weapons;

/// <summary>A stamp that throws everything round the hero.</summary>
public sealed class VeltrixSkillThree : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill()
    {
        EffectAbove("Veltrix_Kick", 0);
        // Found at the moment of the stamp, so the list can't be stale.
        ImpactPass(InReach(Node.Position, arenaRange));
    }

    private static IEnumerable<Wait> Camera()
    {
        Offset(true);
        yield return Wait.Seconds(0.5f);
        Sound("character1_skill3");
        Shake(1);
        yield return Wait.Seconds(1);
        Offset(false);
    }
}
