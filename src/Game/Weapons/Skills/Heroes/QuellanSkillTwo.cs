/*
 * Three light hits round slashPoint lead up to a full impact on the snapshot.
 */
namespace Game.Weapons;

/// <summary>Three slashes and a stamp.</summary>
public sealed class QuellanSkillTwo : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(SwingOut("character2_skill2", 3.15f, 1, 0.35f));

    public override void TriggerSkill() => Run(Blows());

    private IEnumerable<Wait> Blows()
    {
        TakeSnapshot();
        yield return Wait.NextFrame;
        Slash("Slash", -25);
        yield return Wait.Seconds(0.8f);
        // Differs from the first slash only in its effect; radius and damage are the same.
        Slash("Quellan_Impact", -25);
        yield return Wait.Seconds(0.8f);
        Slash("Quellan_Impact", -25);
        yield return Wait.Seconds(1.15f);
        // Lands 2.75 s and a frame after the snapshot.
        KickFinish("Quellan_Kick");
    }
}
