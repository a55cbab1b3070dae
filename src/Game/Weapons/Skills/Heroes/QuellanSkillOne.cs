/*
 * Light hits from fresh searches come first, and KickFinish then deals the full impact to the
 * snapshot taken 1.95 s before. With no spawnPoint the volleys are left out and the rest goes on.
 */
namespace Game.Weapons;

/// <summary>An impact, two volleys of light onto three points, and a stamp.</summary>
public sealed class QuellanSkillOne : PlayerCharacterSkill
{
    private const float VolleyReach = 6.5f;
    private const float VolleyShare = 0.2f;
    private const float BulletHeight = 2.25f;

    public override void StartSkill() => StartWithCamera(SwingOut("character2_skill1", 2.5f, 1, 1.25f));

    public override void TriggerSkill() => Run(Blows());

    private IEnumerable<Wait> Blows()
    {
        TakeSnapshot();
        yield return Wait.Seconds(0.2f);
        PartialHit(targetPoint, 2, 0.1f, "Quellan_Impact");
        yield return Wait.Seconds(0.55f);
        Volley();
        yield return Wait.Seconds(0.6f);
        Volley();
        yield return Wait.Seconds(0.6f);
        KickFinish("Quellan_Kick");
    }

    private void Volley()
    {
        if (spawnPoint is null)
            return;
        // One search round spawnPoint serves the whole volley, so a collider is hurt once by it,
        // however many bullets fly.
        var reached = InReach(spawnPoint.Position, VolleyReach);
        foreach (var point in Points(spawnPoint, 3))
        {
            Fly("Quellan_Bullet", Node.Position + Vector3.Up * BulletHeight, point.Position, 0.2f);
            Effect("Quellan_Explosion", point.Position);
        }
        // Comes at once, without waiting for the 0.2 s flight.
        HurtAll(reached, VolleyShare);
    }
}
