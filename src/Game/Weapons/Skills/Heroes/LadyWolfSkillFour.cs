/*
 * Victims are chosen when TriggerSkill runs and struck a second later.
 */
namespace Game.Weapons;

/// <summary>One great slash ahead.</summary>
public sealed class LadyWolfSkillFour : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(SwingOut("character4_skill4", 0.6f, 0.5f, 0.75f, lead: 0.4f));

    public override void TriggerSkill() => Run(Blows());

    private IEnumerable<Wait> Blows()
    {
        TakeSnapshot();
        yield return Wait.Seconds(1);
        FacingEffect("Slash_LadyWolf", (slashPoint ?? Node).Position, -30);
        // Stale, because in that second something may have gone back to its pool and been lent out
        // again.
        ImpactPass(snapshot, stale: true);
    }
}
