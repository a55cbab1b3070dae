/*
 * Blows walks the snapshot by index, one collider a turn, hurting and throwing each as its web
 * lands. Turns beyond the end of the list send webs to random spots, which hurt nobody.
 */
namespace Game.Weapons;

/// <summary>Webs shot from the hand at whatever is round about, and at random spots when that runs out.</summary>
public sealed class VeltrixSkillOne : PlayerCharacterSkill
{
    private static readonly Vector3 InPalm = new(0, 0.5f, 0);

    public int numWebSpawn = 8;

    public override void Initialize(PlayerSkillController controller)
    {
        base.Initialize(controller);
        if (spawnPoint is not null && RightPalm is { } palm)
        {
            // Hung on the palm, so that webs start from wherever the hand is.
            spawnPoint.SetParent(palm);
            spawnPoint.LocalPosition = InPalm;
        }
    }

    public override void StartSkill() => StartWithCamera(Camera());

    public override void TriggerSkill() => Run(Blows());

    private static IEnumerable<Wait> Camera()
    {
        yield return Wait.Seconds(0.2f);
        Sound("character1_skill1");
        yield return Wait.Seconds(0.3f);
        Offset(true);
        yield return Wait.Seconds(2);
        Offset(false);
    }

    private IEnumerable<Wait> Blows()
    {
        // Also clears the record of shoved bodies, which Throw relies on here since no ImpactPass
        // does it.
        TakeSnapshot();
        // Eight webs give 0.125 s each; the floor of 1 keeps a count of zero from dividing by
        // zero.
        var pause = 1f / Math.Max(numWebSpawn, 1);
        for (var index = 0; index < numWebSpawn; index++)
        {
            // With three colliders and eight webs, turns 0 to 2 take colliders and 3 to 7 random
            // spots.
            if (index >= snapshot.Count)
            {
                var spot =
                    Node.Position
                    + new Vector3(Dice.Range(-arenaRange, arenaRange), 0, Dice.Range(-arenaRange, arenaRange));
                Web(spot);
                yield return Wait.Seconds(pause);
                continue;
            }
            var collider = snapshot[index];
            // Checked at each turn because a collider may stop running during the pauses; a
            // skipped one still uses up its turn.
            if (!collider.IsRunning || IsHeros(collider))
                continue;
            if (collider.Node.Get<HitEntity>() is { } entity)
            {
                Web(entity.Node.Position);
                Hurt(entity, 1);
            }
            // Waits only if something was shoved, so further colliders of the same car add no
            // delay.
            if (Throw(collider))
                yield return Wait.Seconds(pause);
        }
    }

    private void Web(Vector3 at)
    {
        var from = (spawnPoint ?? Node).Position;
        Effect("Web_Bullet", from, Quaternion.Looking(at - from));
        Effect("Web_Explosion", at);
    }
}
