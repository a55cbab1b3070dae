/*
 * Two light slashes come before a full impact on whatever was in arenaRange at TriggerSkill.
 */
namespace Game.Weapons;

/// <summary>A low slash, a high one and a stamp.</summary>
public sealed class QuellanSkillFour : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(SwingOut("character2_skill4", 1.5f, 1, 1));

    public override void TriggerSkill() => Run(Blows());

    private IEnumerable<Wait> Blows()
    {
        TakeSnapshot();
        yield return Wait.NextFrame;
        Slash("Slash", -95);
        yield return Wait.Seconds(0.55f);
        // The height raises only the effect; the search stays at slashPoint, as for the low slash.
        Slash("Slash", -155, height: 1);
        yield return Wait.Seconds(0.55f);
        KickFinish("Quellan_Kick");
    }
}
