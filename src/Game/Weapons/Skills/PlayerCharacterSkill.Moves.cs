namespace Game.Weapons;

/// <summary>What the powers are made of: camera moves, effects from the pool, light hits and full impacts.</summary>
public abstract partial class PlayerCharacterSkill
{
    /// <summary>How far behind and above the hero the camera swings while a power plays.</summary>
    protected static readonly Vector3 SkillOffset = new(0, 1, -4);

    private const float ShakeStrength = 3;
    private const float ShakeVibrato = 10;

    /// <summary>The radius and share of the damage of a light hit.</summary>
    private const float SlashRadius = 2;
    private const float SlashShare = 0.1f;

    /// <summary>Where effects that are dropped on the hero's feet are raised to.</summary>
    protected const float KickLift = 0.05f;

    public LayerMask layerMasks;
    public Node? targetPoint;
    public Node? spawnPoint;
    public Node? slashPoint;
    protected Node? camTf;

    /// <summary>Whatever was in reach when the effect began.</summary>
    protected List<Collider> snapshot = [];

    /// <summary>The loan of each pooled thing in the snapshot, by its root, as it was then.</summary>
    private readonly Dictionary<Node, int> loansAtSnapshot = [];

    /// <summary>The bodies that the pass now running has shoved.</summary>
    private readonly HashSet<Body> shoved = [];

    private Vector3 Here => Node.Position;

    /// <summary>Where the model holds a fist, which is the right palm.</summary>
    protected Node? RightPalm =>
        player?.Node.GetInChildren<PlunkoPlayerCharacter>()?.wpHolders.ElementAtOrDefault(WeaponSet.FistsSlot);

    /// <summary>Switches a contact power's touching volume.</summary>
    protected virtual void SwitchTrigger(bool on) { }

    protected void BeginCamera() => camTf = Camera.Main?.Node;

    protected static void Sound(string name, float volume = 1) => Sole<AudioManager>.Find()?.PlayOneShot(name, volume);

    protected static void Offset(bool away) =>
        Sole<CameraManager>.Find()?.SetCamSkill(away ? SkillOffset : Vector3.Zero);

    protected static void Shake(float seconds) =>
        Sole<CameraManager>.Find()?.ShakeCamera(seconds, ShakeStrength, 0, seconds, ShakeVibrato);

    protected void TakeSnapshot()
    {
        snapshot = Overlap.Sphere(Here, arenaRange, layerMasks);
        shoved.Clear();
        loansAtSnapshot.Clear();
        foreach (var collider in snapshot)
            if (LoanedRoot(collider) is var (root, loan))
                loansAtSnapshot[root] = loan;
    }

    /// <summary>An effect from the pool, turned like the hero unless told otherwise.</summary>
    protected Node? Effect(string name, Vector3 at, Quaternion? rotation = null, Node? parent = null) =>
        MyPool.PoolManager.Instance.pool(PoolName.FxSkillPool).Spawn(name, at, rotation ?? Quaternion.Identity, parent);

    protected Node? EffectAbove(string name, float height) => Effect(name, Here + Vector3.Up * height);

    protected Node? FacingEffect(string name, Vector3 at, float angle = 0)
    {
        var effect = Effect(name, at, Node.Rotation);
        if (effect?.Children is [var first, ..])
            first.LocalRotation = Quaternion.Euler(0, 0, angle);
        return effect;
    }

    /// <summary>A light hit round a point: a share of the damage, with no fall and no push.</summary>
    protected void PartialHit(
        Node? point,
        float radius,
        float share,
        string? effect = null,
        float angle = 0,
        float height = 0
    )
    {
        var at = (point ?? Node).Position;
        var reached = Overlap.Sphere(at, radius, layerMasks);
        if (effect is not null)
            FacingEffect(effect, at + Vector3.Up * height, angle);
        HurtAll(reached, share);
    }

    protected void Slash(string effect, float angle, float height = 0) =>
        PartialHit(slashPoint, SlashRadius, SlashShare, effect, angle, height);

    /// <summary>The closing stamp of many powers: an effect at the feet and the full impact on the snapshot.</summary>
    protected void KickFinish(string effect)
    {
        EffectAbove(effect, KickLift);
        ImpactPass(snapshot, stale: true);
    }

    /// <summary>Every entity among these but the hero takes its share of the damage, once for each collider.</summary>
    /// <param name="stale">The list was taken earlier, so some of it may be back in its pool.</param>
    protected void HurtAll(List<Collider> colliders, float share, bool stale = false)
    {
        foreach (var collider in colliders)
            if (Reachable(collider, stale) && collider.Node.Get<HitEntity>() is { } entity)
                Hurt(entity, share);
    }

    /// <summary>The full blow: damage, and props, vehicles and riders thrown about.</summary>
    /// <param name="stale">The list was taken earlier, so some of it may be back in its pool.</param>
    protected void ImpactPass(List<Collider> colliders, bool stale = false)
    {
        shoved.Clear();
        foreach (var collider in colliders)
        {
            if (!Reachable(collider, stale))
                continue;
            if (collider.Node.Get<HitEntity>() is { } entity)
                Hurt(entity, 1);
            Throw(collider);
        }
    }

    /// <summary>Whether a collider of a search is still fair game: live, not the hero's, and not lent out anew.</summary>
    protected bool Reachable(Collider collider, bool stale) =>
        collider.IsRunning && !IsHeros(collider) && !(stale && WentBackSince(collider));

    protected List<Collider> InReach(Vector3 point, float radius) => Overlap.Sphere(point, radius, layerMasks);

    protected void Hurt(HitEntity entity, float share)
    {
        if (player is null || entity.Whole == player)
            return;
        hitPosition = entity.Node.Position;
        entity.OnHit(DamageType.Skill, player, damage * share, hitPosition, player.Node.Forward);
    }

    /// <summary>The second and third steps of an impact: a prop comes loose, a vehicle or a body is shoved.</summary>
    /// <returns>Whether anything was shoved.</returns>
    protected bool Throw(Collider collider)
    {
        var points = Sole<PointSoundManager>.Find();
        if (collider.Node.Get<PseudoDynamicObject>() is { } prop)
        {
            prop.ReplaceOnDynamic();
            points?.PlaySoundAtPoint(Here, TypeOfSound.KickObj);
            Push(prop.PhysicsBody.ControlledBody, forceMultipliers.PDO);
            return true;
        }
        // A car is several colliders on one body, and is shoved once a blow, not once for each.
        if (collider.Body is not { } body || !shoved.Add(body))
            return false;
        currentMultipler = ChooseFactor(body);
        points?.PlaySoundAtPoint(Here, TypeOfSound.KickCar);
        Push(body, currentMultipler);
        return true;
    }

    /// <summary>Lets a car roll and unseats a rider, and says how hard the body is to be pushed.</summary>
    /// <remarks>Every vehicle sounds and goes as a car; only a ridden motorcycle goes as a motorcycle.</remarks>
    protected float ChooseFactor(Body body)
    {
        if (body.Node.Get<DrivableVehicle>() is not { } vehicle)
            return forceMultipliers.none;
        if (vehicle is DrivableCar)
            vehicle.BrakeWheels(0);
        Sole<PointSoundManager>.Find()?.PlaySoundAtPoint(Here, TypeOfSound.KickCar);
        if (vehicle is not DrivableMotorcycle { DummyDriver.HaveDriver: true } bike)
            return forceMultipliers.car;
        bike.MainRigidbody.Frozen = FrozenAxes.None;
        bike.DummyDriver!.DropRagdoll(player, bike.Node.Up, canWakeUp: true);
        return forceMultipliers.motorcycle;
    }

    /// <summary>Every collider under the hero, his limbs and the capsule alike.</summary>
    protected bool IsHeros(Collider collider) => player is not null && collider.Node.IsUnder(player.Node);

    /// <summary>A person or car that died and was lent out again since the snapshot is somebody else by now.</summary>
    private bool WentBackSince(Collider collider) =>
        LoanedRoot(collider) is var (root, loan)
            ? !loansAtSnapshot.TryGetValue(root, out var then) || then != loan
            : loansAtSnapshot.Keys.Any(collider.Node.IsUnder);

    private static (Node Root, int Loan)? LoanedRoot(Collider collider)
    {
        if (Sole<PoolManager>.Find() is not { } pools)
            return null;
        for (var node = collider.Node; node is not null; node = node.Parent)
            if (pools.LoanOf(node) is { } loan)
                return (node, loan);
        return null;
    }

    /// <summary>The first few children of a point, where volleys and clones go.</summary>
    protected static IEnumerable<Node> Points(Node? point, int count) => point?.Children.Take(count) ?? [];

    /// <summary>An effect that flies from one place to another.</summary>
    protected void Fly(string name, Vector3 from, Vector3 to, float seconds)
    {
        if (Effect(name, from, Quaternion.Looking(to - from)) is { } shot)
            Tween.Move(shot, to, seconds);
    }

    /// <summary>Starts with the camera's own routine; the framework's start follows.</summary>
    protected void StartWithCamera(IEnumerable<Wait> camera)
    {
        BeginCamera();
        Run(camera);
        StartFramework();
    }

    /// <summary>The usual camera: a sound, the swing out, a shake and the swing back.</summary>
    /// <param name="lead">Seconds that the camera is out before the sound.</param>
    protected static IEnumerable<Wait> SwingOut(
        string sound,
        float beforeShake,
        float shake,
        float afterShake,
        float lead = 0
    )
    {
        Offset(true);
        if (lead > 0)
            yield return Wait.Seconds(lead);
        Sound(sound);
        yield return Wait.Seconds(beforeShake);
        Shake(shake);
        yield return Wait.Seconds(afterShake);
        Offset(false);
    }
}
