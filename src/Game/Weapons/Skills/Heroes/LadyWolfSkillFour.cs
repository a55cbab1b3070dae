namespace Game.Weapons;

/// <summary>One great slash ahead.</summary>
public sealed class LadyWolfSkillFour : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        Offset(true);
        yield return Wait.Seconds(0.4f);
        foreach (var wait in SwingOut("character4_skill4", 0.6f, 0.5f, 0.75f))
            yield return wait;
    }

    private IEnumerable<Wait> Blows()
    {
        TakeSnapshot();
        yield return Wait.Seconds(1);
        FacingEffect("Slash_LadyWolf", (slashPoint ?? Node).Position, -30);
        ImpactPass(snapshot, stale: true);
    }
}
