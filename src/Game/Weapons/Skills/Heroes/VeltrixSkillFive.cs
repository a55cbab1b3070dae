/*
 * A trail on the palm leads to the strike 0.8 s later, which hits round the hero, not round the
 * hand.
 */
namespace Game.Weapons;

/// <summary>Lightning gathered in the right hand and brought down round the hero.</summary>
public sealed class VeltrixSkillFive : PlayerCharacterSkill
{
    private const float AbovePalm = 0.35f;

    public override void StartSkill()
    {
        Sound("character1_skill5");
        StartWithCamera(Camera());
    }

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        Offset(true);
        yield return Wait.Seconds(2);
        Offset(false);
    }

    private IEnumerable<Wait> Blows()
    {
        var palm = RightPalm ?? Node;
        // Given the palm as parent, so that the trail goes with the hand; without a palm it hangs
        // on the hero.
        Effect("LightningTrail", palm.Position, palm.Rotation, palm);
        yield return Wait.Seconds(0.8f);
        Effect("Veltrix_Lightning", palm.Position + Vector3.Up * AbovePalm);
        Shake(1);
        ImpactPass(InReach(Node.Position, arenaRange));
    }
}
