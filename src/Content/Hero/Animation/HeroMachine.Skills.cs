using Content.Weapons;

namespace Content.Hero;

public sealed partial class HeroMachine
{
    /// <summary>
    /// A power is the ability trigger with its own; the ability trigger alone is the kick. The powers' ways come first,
    /// so that a power never plays the kick.
    /// </summary>
    private void AddSkills()
    {
        machine.Parameters(PlayerCharacterSkill.DoAbility, DurnhalSkillFive.ImmortalFlag);
        foreach (var row in HeroSkills.All)
        {
            machine.Parameters(row.AxisName);
            var state = machine.State(row.Clip);
            Grounded.To(state, 0.1f).On(PlayerCharacterSkill.DoAbility).On(row.AxisName);
            Resume(state, way => way.After());
        }
        var kick = machine.State(SkillClips.SuperKick);
        Grounded.To(kick, 0.1f).On(PlayerCharacterSkill.DoAbility);
        Resume(kick, way => way.After());
    }
}
