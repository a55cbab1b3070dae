namespace Game.Weapons;

/// <summary>Two rising slashes and a kick.</summary>
public sealed class LadyWolfSkillFive : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        Offset(true);
        yield return Wait.Seconds(0.2f);
        foreach (var wait in SwingOut("character4_skill5", 1.45f, 1, 0.35f))
            yield return wait;
    }

    private IEnumerable<Wait> Blows()
    {
        TakeSnapshot();
        yield return Wait.Seconds(0.05f);
        Slash("Slash_LadyWolf", -60);
        yield return Wait.Seconds(0.35f);
        Slash("Slash_LadyWolf", 60);
        yield return Wait.Seconds(0.7f);
        KickFinish("LadyWolf_Kick");
    }
}
