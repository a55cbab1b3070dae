/*
 * The two slashes are only effects; one ImpactPass on the snapshot does the damage for both, so
 * nothing is hurt twice over.
 */
namespace Game.Weapons;

/// <summary>Two crossed slashes ahead, at once.</summary>
public sealed class LadyWolfSkillThree : PlayerCharacterSkill
{
    private const float Spread = 0.75f;

    public override void StartSkill() => StartWithCamera(SwingOut("character4_skill3", 0.75f, 0.5f, 0.75f));

    public override void TriggerSkill() => Run(Blows());

    private IEnumerable<Wait> Blows()
    {
        TakeSnapshot();
        yield return Wait.Seconds(0.75f);
        // Read after the wait, so the slashes appear where slashPoint has got to by then.
        var at = (slashPoint ?? Node).Position;
        FacingEffect("Slash_LadyWolf", at + Vector3.UnitX * Spread, -45);
        FacingEffect("Slash_LadyWolf", at - Vector3.UnitX * Spread, 45);
        ImpactPass(snapshot, stale: true);
    }
}
