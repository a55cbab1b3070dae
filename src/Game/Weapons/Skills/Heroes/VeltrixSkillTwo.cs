/*
 * StartSkill runs Blows itself, so the timetable counts from the start of the power and not from
 * TriggerSkill. The clones are only for show: the damage goes to the snapshot taken at the start,
 * about 2.95 s later, and nothing is shoved.
 */
namespace Game.Weapons;

/// <summary>Three clones that fade in round the hero, take aim and strike everything in reach.</summary>
public sealed class VeltrixSkillTwo : PlayerCharacterSkill
{
    public const string CutOff = "_Value_CutOff";

    private const float MaterialiseSeconds = 1;

    public override void StartSkill()
    {
        StartCharged();
        Run(Blows());
        // Without an animation the power ends after timeOffsetForAnimation.
        CallAfter(skillAnimation?.Length ?? timeOffsetForAnimation, TriggerEndSkill);
    }

    private IEnumerable<Wait> Blows()
    {
        TakeSnapshot();
        yield return Wait.Seconds(0.5f);
        Sound("character1_skill2");
        EffectAbove("Veltrix_Prepare", 2);
        // Made a list because the same points serve twice, for the clones and for the electric
        // effects.
        var points = Points(spawnPoint, 3).ToList();
        var clones = new List<VeltrixClone>();
        foreach (var point in points)
        {
            if (EffectAbove("Veltrix_Chip", 1) is { } chip)
                Tween.Jump(chip, point.Position, 2, 1, 0.5f);
            if (Effect("Veltrix_Clone", point.Position, Node.Rotation)?.Get<VeltrixClone>() is { } clone)
                clones.Add(clone.Faded(0));
        }
        yield return Wait.Seconds(0.7f);
        // Counts down by frame time: with 0.25 s left the clones are at 0.75. The sum 1 - left
        // runs from 0 to 1 only while MaterialiseSeconds is 1.
        for (var left = MaterialiseSeconds; left > 0; left -= Clock.Delta)
        {
            foreach (var clone in clones)
                clone.Faded(1 - left);
            yield return Wait.NextFrame;
        }
        yield return Wait.Seconds(0.25f);
        foreach (var clone in clones)
            clone.UseAim();
        yield return Wait.Seconds(0.5f);
        foreach (var clone in clones)
            clone.Faded(0);
        Shake(1);
        foreach (var point in points)
            Effect("Veltrix_Electric", point.Position + Vector3.Up);
        HurtAll(snapshot, 1);
    }
}
