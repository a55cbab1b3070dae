/*
 * Slashes hit lightly whatever is near slashPoint at that moment, and the kick hits the snapshot
 * in full.
 */
namespace Game.Weapons;

/// <summary>Two slashes and a kick.</summary>
public sealed class LadyWolfSkillTwo : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(SwingOut("character4_skill2", 1.15f, 1, 0.35f, lead: 0.5f));

    public override void TriggerSkill() => Run(Blows());

    private IEnumerable<Wait> Blows()
    {
        // Must come before the waits: the kick uses this list 1.25 s later.
        TakeSnapshot();
        yield return Wait.Seconds(0.15f);
        Slash("Slash_LadyWolf", -70);
        yield return Wait.Seconds(0.5f);
        Slash("Slash_LadyWolf", 40);
        yield return Wait.Seconds(0.6f);
        KickFinish("LadyWolf_Kick");
    }
}
