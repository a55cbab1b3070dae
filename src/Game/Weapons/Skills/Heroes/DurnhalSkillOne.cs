namespace Game.Weapons;

/// <summary>A stamp of the armoured fist that throws everything round the hero.</summary>
public sealed class DurnhalSkillOne : PlayerCharacterSkill
{
    public override void StartSkill() => StartWithCamera(SwingOut("character3_skill1", 0.5f, 1.5f, 1.5f));

    public override void TriggerSkill()
    {
        EffectAbove("Durnhal_Kick", 0);
        ImpactPass(InReach(Node.Position, arenaRange));
    }
}
