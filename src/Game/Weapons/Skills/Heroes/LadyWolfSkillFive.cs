/*
 * Each slash searches afresh round slashPoint for a light hit, while the kick deals the full
 * impact to the snapshot.
 */
namespace Game.Weapons;

/// <summary>Two rising slashes and a kick.</summary>
public sealed class LadyWolfSkillFive : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(SwingOut("character4_skill5", 1.45f, 1, 0.35f, lead: 0.2f));

    public override void TriggerSkill() => Run(Blows());

    private IEnumerable<Wait> Blows()
    {
        // Fixes the kick's victims 1.1 s ahead, even if they move away meanwhile.
        TakeSnapshot();
        yield return Wait.Seconds(0.05f);
        Slash("Slash_LadyWolf", -60);
        yield return Wait.Seconds(0.35f);
        Slash("Slash_LadyWolf", 60);
        yield return Wait.Seconds(0.7f);
        KickFinish("LadyWolf_Kick");
    }
}
