/*
 * Shells do their damage through HurtAll, and the beam does its own through the touching volume of
 * ContactSkill. Blows opens that volume and Camera closes it, so the timings of the two routines
 * depend on each other.
 */
namespace Game.Weapons;

/// <summary>Five shells from the shoulders onto the points ahead, then the beam.</summary>
public sealed class DurnhalSkillThree : ContactSkill
{
    private const float ShellReach = 6.5f;
    private const float ShellShare = 0.2f;

    public override void StartSkill()
    {
        Begin();
        StartWithCamera(Camera());
    }

    public override void StartAnim()
    {
        MainAnimator?.SetTrigger(DoAbility);
        MainAnimator?.SetTrigger(SkillAxisName);
    }

    public override void TriggerSkill() => Run(Blows());

    private IEnumerable<Wait> Camera()
    {
        Sound("character3_skill3");
        yield return Wait.Seconds(4.5f);
        Shake(1);
        yield return Wait.Seconds(1.7f);
        // Falls 6.2 s after the start (4.5 + 1.7). With all five shells Blows opens the volume
        // 2.95 s after TriggerSkill; were that to come later than this, the beam would stay on.
        SwitchTrigger(false);
    }

    private IEnumerable<Wait> Blows()
    {
        yield return Wait.Seconds(0.35f);
        var (from, to) = (Points(spawnPoint, 2).ToList(), Points(targetPoint, 2).ToList());
        // Start and end points alternate: with two of each, the shells use 0, 1, 0, 1, 0.
        for (var shell = 0; shell < 5 && from.Count > 0 && to.Count > 0; shell++)
        {
            var (start, end) = (from[shell % from.Count].Position, to[shell % to.Count].Position);
            Fly("Durnhal_Bullet", start, end, 0.2f);
            Effect("Durnhal_Bullet_Explosion", end);
            HurtAll(InReach(end, ShellReach), ShellShare);
            yield return Wait.Seconds(0.22f);
        }
        yield return Wait.Seconds(0.5f);
        fxKame?.Play();
        yield return Wait.Seconds(1);
        SwitchTrigger(true);
    }
}
