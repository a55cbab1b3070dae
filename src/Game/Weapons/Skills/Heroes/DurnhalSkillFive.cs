/*
 * StartSkill makes the hero immortal and shows fx at once, the touching volume opens after
 * timeOffsetForAnimation, and Lower ends all three after ten seconds or when the skill is
 * disabled.
 */
namespace Game.Weapons;

/// <summary>A shield that makes the hero proof against everything for a while, and shoves away what touches it.</summary>
public sealed class DurnhalSkillFive : ContactSkill
{
    public const string ImmortalFlag = "Immortal";

    private const float ShieldSeconds = 10;

    /// <summary>The shield itself.</summary>
    public Node? fx;

    protected override bool SoundsEveryBody => true;

    public override void StartSkill()
    {
        // Empties hitTarget, without which whatever the last shield touched would be ignored by
        // this one.
        Begin();
        StartCharged();
        CallAfter(timeOffsetForAnimation, TriggerSkill);
        CallAfter(skillAnimation?.Length ?? timeOffsetForAnimation, TriggerEndSkill);
        player?.Immortal = true;
        fx?.Active = true;
        CallAfter(ShieldSeconds, Lower);
    }

    public override void StartAnim()
    {
        Sound("character3_skill5");
        MainAnimator?.SetTrigger(DoAbility);
        MainAnimator?.SetTrigger(SkillAxisName);
        MainAnimator?.SetBool(ImmortalFlag, true);
    }

    public override void TriggerSkill() => SwitchTrigger(true);

    protected override void OnDisable()
    {
        base.OnDisable();
        // An active fx marks a shield that is still up, so disabling the skill early takes the
        // immortality away with it.
        if (fx is { Active: true })
            Lower();
    }

    private void Lower()
    {
        // Drops the timed call if OnDisable got here first, or it could cut a later shield short.
        CancelCalls(Lower);
        SwitchTrigger(false);
        fx?.Active = false;
        player?.Immortal = false;
        MainAnimator?.SetBool(ImmortalFlag, false);
    }
}
