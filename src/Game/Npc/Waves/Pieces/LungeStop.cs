namespace Game.Npc;

/// <summary>
/// A fighter's attack carries its whole model forward in a lunge, while its feet stay where its agent stopped them, at
/// its reach. Nothing in the world pushes a posed model back, so a lunge at somebody standing nearer than the clip
/// expects, or at an ally beside the hero, would end inside him. After each pose this draws the model back until the box
/// round it stops at the surface of its target and of the hero. The blow itself is dealt by the clip's event and still
/// lands.
/// <para>
/// A crowd round one target stands in a tight ring, where models longer than the agents are wide meet at their fronts,
/// and a lunge reaches into the next fighter or into a car beside it. The model is drawn back, away from its target,
/// out of the other fighters' models and out of vehicles, or eased aside from one that stands alongside.
/// </para>
/// </summary>
public sealed class LungeStop : Component, IPoseListener
{
    /// <summary>A gap left between the model and a body, in metres, so that the two are seen to touch.</summary>
    private const float Touch = 0.02f;

    /// <summary>Farther than this from a body, in metres, no lunge can reach it.</summary>
    private const float Within = 5;

    /// <summary>Metres that a model may be drawn back from where its clip puts it: a little more than the longest lunge.</summary>
    private const float FarthestBack = 0.9f;

    /// <summary>Steps of the search for how little drawing back frees the model: to within 2 cm of the longest lunge.</summary>
    private const int Halvings = 5;

    /// <summary>
    /// The most that a model is eased aside from other fighters in one pose, in metres. Each fighter leaves the others as
    /// they stand posed at that moment, so of two the one posed later gives way.
    /// </summary>
    private const float FarthestAside = 0.2f;

    /// <summary>
    /// The most that a model is eased out of a vehicle, in metres: about what a fighter's model reaches past its agent,
    /// which keeps only its own breadth from the vehicle. A vehicle does not give way, so the fighter takes all of it.
    /// </summary>
    private const float FarthestOutOfVehicle = 0.5f;

    /// <summary>Other fighters' models, and vehicles.</summary>
    private static readonly LayerMask Others = Layers.Bulk | Layers.BigDynamic;

    private readonly List<Overlapping> met = [];

    public required WaveEnemy Fighter;

    /// <summary>The box round the model, on the bone that carries it.</summary>
    public required BoxCollider Bulk;

    /// <summary>Where the middle of that box stands while the model is at rest, in the fighter's own metres.</summary>
    public required Vector3 RestCentre;

    public void OnPosed(Animator animator)
    {
        if (!Fighter.isAlive || !Fighter.rig.IsKinematic)
            return;
        KeepOutOfOthers();
        // Walking, it is the hero who shoves the model, and it must stay where he meets it.
        if (Fighter.stateType != ToiletEnemyStateType.Attack)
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

    /// <summary>
    /// Draws the model back from the other fighters and vehicles that its box reaches into, along the level way from its
    /// target, no further than its lunge has carried it from where it stands at rest; then eases it aside from what it
    /// still meets.
    /// </summary>
    private void KeepOutOfOthers()
    {
        var back = Fighter.target is { }
            ? (Node.Position - Fighter.TargetPosition).Flat.Normalized
            : -Node.Forward.Flat;
        if (DeepestMet(Vector3.Zero) <= 0)
            return;
        var lunged = Vector3.Dot(Node.ToWorldPoint(RestCentre) - Bulk.Node.ToWorldPoint(Bulk.Center), back);
        var (clear, blocked) = (MathF.Min(MathF.Max(lunged, 0), FarthestBack), 0f);
        if (DeepestMet(back * clear) <= 0)
            for (var halving = 0; halving < Halvings; halving++)
            {
                var half = (clear + blocked) / 2;
                (clear, blocked) = DeepestMet(back * half) <= 0 ? (half, blocked) : (clear, half);
            }
        var (aside, outOfVehicles) = (Vector3.Zero, Vector3.Zero);
        if (DeepestMet(back * clear) > 0)
            foreach (var (other, normal, depth) in met)
                if (other.Node.Layer == Layers.BigDynamic)
                    outOfVehicles += normal.Flat * (depth + Touch);
                else
                    aside += normal.Flat * (depth + Touch);
        Bulk.Node.Parent!.Position +=
            back * clear + aside.ClampLength(FarthestAside) + outOfVehicles.ClampLength(FarthestOutOfVehicle);
    }

    /// <summary>
    /// How deep the box, moved so far, reaches into another fighter or a vehicle; what it meets is left in
    /// <see cref="met"/>. Looked at several times a pose, so it allocates nothing.
    /// </summary>
    private float DeepestMet(Vector3 shift)
    {
        var shape = ConvexShape.Box(
            Bulk.Node.ToWorldPoint(Bulk.Center) + shift,
            Bulk.Size * Bulk.Node.Scale,
            Bulk.Node.Rotation
        );
        Overlap.Depths(shape, Others, met, triggers: false);
        var deepest = 0f;
        for (var i = met.Count - 1; i >= 0; i--)
            if (met[i].Collider.Node.IsUnder(Node))
                met.RemoveAt(i);
            else
                deepest = MathF.Max(deepest, met[i].Depth);
        return deepest;
    }
}
