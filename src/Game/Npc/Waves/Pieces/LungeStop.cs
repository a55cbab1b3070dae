namespace Game.Npc;

/// <summary>
/// A fighter's attack carries its whole model forward in a lunge, while its feet stay where its agent stopped them, at
/// its reach. Nothing in the world pushes a posed model back, so a lunge at somebody standing nearer than the clip
/// expects, or at an ally beside the hero, would end inside him. After each pose this draws the model back until the box
/// round it stops at the surface of its target and of the hero. The blow itself is dealt by the clip's event and still
/// lands.
/// </summary>
public sealed class LungeStop : Component, IPoseListener
{
    /// <summary>A gap left between the model and a body, in metres, so that the two are seen to touch.</summary>
    private const float Touch = 0.02f;

    /// <summary>Farther than this from a body, in metres, no lunge can reach it.</summary>
    private const float Within = 5;

    public required WaveEnemy Fighter;

    /// <summary>The box round the model, on the bone that carries it.</summary>
    public required BoxCollider Bulk;

    public void OnPosed(Animator animator)
    {
        // Fallen or walking, it is the hero who shoves the model, and it must stay where he meets it.
        if (!Fighter.isAlive || Fighter.stateType != ToiletEnemyStateType.Attack || !Fighter.rig.IsKinematic)
            return;
        var hero = PlayerManager.Instance.Player;
        if (Fighter.target is { } target && target != hero)
            KeepOutOf(Fighter.TargetPosition, SurfaceOf(target, Fighter.TargetPosition));
        if (hero is { IsDead: false, Node.IsLive: true })
        {
            var middle = Fighter.target == hero ? Fighter.TargetPosition : hero.Node.Position;
            KeepOutOf(middle, SurfaceOf(hero, middle));
        }
    }

    /// <summary>How far a body's surface stands from its middle; a vehicle's nearest point is its surface already.</summary>
    private static float SurfaceOf(HitEntity body, Vector3 aim) =>
        aim == body.Node.Position && body.MainCollider is CapsuleCollider capsule
            ? capsule.Radius * capsule.Node.Scale.X
            : 0;

    /// <summary>Draws the model back, along the way to a body, until the box round it stops at its surface.</summary>
    private void KeepOutOf(Vector3 middle, float surface)
    {
        var way = (middle - Node.Position).Flat;
        var distance = way.Length();
        if (distance is < 1e-3f or > Within)
            return;
        way /= distance;
        var across = new Vector3(way.Z, 0, -way.X);
        var (nearest, left, right) = (float.MaxValue, float.MaxValue, float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var offset = (middle - Bulk.Node.ToWorldPoint(Bulk.Center + Bulk.Size / 2 * sign)).Flat;
            nearest = MathF.Min(nearest, Vector3.Dot(offset, way));
            (left, right) = (
                MathF.Min(left, Vector3.Dot(offset, across)),
                MathF.Max(right, Vector3.Dot(offset, across))
            );
        }
        // A body off to one side of the box is not in the way of its lunge.
        if (left > surface || right < -surface)
            return;
        var intrudes = surface + Touch - nearest;
        if (intrudes > 0)
            Bulk.Node.Parent!.Position -= way * intrudes;
    }
}
