/*
 * StartSkill sets timed calls for the effect, sound, shake and end of the beam, while TriggerSkill
 * opens the volume through which ContactSkill strikes.
 */
namespace Game.Weapons;

/// <summary>A beam from the chest that burns through whatever it sweeps.</summary>
public sealed class DurnhalSkillTwo : ContactSkill
{
    private const float BeamSeconds = 5;

    public override void StartSkill()
    {
        Begin();
        StartFramework();
        CallAfter(0.2f, () => fxKame?.Play());
        CallAfter(1.1f, () => Sound("Burst", 0.25f));
        CallAfter(1.3f, () => Shake(3));
        // Counted from StartSkill, so a later TriggerSkill makes the sweep shorter.
        CallAfter(BeamSeconds, () => SwitchTrigger(false));
    }

    public override void StartAnim()
    {
        Sound("Laser", 0.3f);
        MainAnimator?.SetTrigger(DoAbility);
        MainAnimator?.SetTrigger(SkillAxisName);
    }

    public override void TriggerSkill() => SwitchTrigger(true);
}
