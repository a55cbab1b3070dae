using System.Diagnostics.CodeAnalysis;

namespace Game.Npc;

// Whom the person knows of: those who attacked them come first, then those they see, then drivers and vehicles.
public sealed partial class SmartHumanoidController
{
    private readonly List<HitEntity> personalTargets = [];
    private readonly List<HitEntity> targetInSightSensor = [];
    private readonly List<HitEntity> secondaryTargetInSightSensor = [];

    /// <summary>A copy of the list being searched, which the search itself prunes.</summary>
    private readonly List<HitEntity> targetsToAttack = [];

    public void AddTarget(HitEntity? target, bool toSecondary = false)
    {
        if (MayBeTarget(target) && !target.Node.IsUnder(person.Node))
            AddOnce(toSecondary ? secondaryTargetInSightSensor : targetInSightSensor, target);
    }

    public void AddPersonalTarget(HitEntity? target)
    {
        if (!MayBeTarget(target))
            return;
        AddOnce(personalTargets, target);
        AddTarget(target);
    }

    /// <param name="fromSighnLine">It has only gone out of sight, which does not make them forget the hero.</param>
    public void RemoveTarget(HitEntity target, bool fromSighnLine = false)
    {
        if (!IsInited || (fromSighnLine && target is Player))
            return;
        if (CurrentActionState != ActionState.RunOut)
            targetInSightSensor.Remove(target);
        secondaryTargetInSightSensor.Remove(target);
    }

    private static void AddOnce(List<HitEntity> list, HitEntity target)
    {
        if (!list.Contains(target))
            list.Add(target);
    }

    private static bool IsABodyOfThePlayer(HitEntity entity) =>
        entity is Player || (entity.Faction == Faction.Player && entity is RagdollStatus or DriverStatus);

    private bool MayBeTarget([NotNullWhen(true)] HitEntity? target) =>
        IsInited && target.Exists() && RelationTo(target) != Relations.Friendly;

    private Relations RelationTo(HitEntity target) =>
        FactionsManager.Instance.GetRelations(Status.Faction, target.Faction);

    private (HitEntity? Target, float SquaredRange) FindNearesEnemyTarget()
    {
        var nearest = NearestIn(personalTargets);
        if (nearest.Target is null)
            nearest = NearestIn(targetInSightSensor);
        if (nearest.Target is null)
            nearest = NearestIn(secondaryTargetInSightSensor);
        if (nearest.Target is DriverStatus { InArmoredVehicle: true } seat)
            nearest.Target = seat.Node.GetInParents<DrivableVehicle>()?.GetVehicleStatus() ?? nearest.Target;
        return nearest;
    }

    private (HitEntity? Target, float SquaredRange) NearestIn(List<HitEntity> list)
    {
        targetsToAttack.Clear();
        targetsToAttack.AddRange(list);
        (HitEntity? Target, float SquaredRange) nearest = (null, float.PositiveInfinity);
        foreach (var target in targetsToAttack)
        {
            if (!IsWorthAttacking(target, isPersonal: list == personalTargets) || !StillStands(target, list))
                continue;
            var range = Vector3.DistanceSquared(Position, ClosestPointOf(target));
            if (range < nearest.SquaredRange)
                nearest = (target, range);
        }
        return nearest;
    }

    private bool IsWorthAttacking(HitEntity target, bool isPersonal) =>
        isPersonal || IsManiac ? RelationTo(target) != Relations.Friendly : RelationTo(target) == Relations.Hostile;

    /// <summary>
    /// Drops a target that is dead or gone. The hero is followed from body to seat to ragdoll and back, and is not let go
    /// while he climbs into a vehicle or out of one.
    /// </summary>
    private bool StillStands(HitEntity target, List<HitEntity> list)
    {
        if (target is { IsDestroyed: false, IsDead: false, Node.IsLive: true })
            return true;
        var isHeroAtADoor = target is Player && PlayerManager.Instance.IsGettingInOrOut;
        if (!isHeroAtADoor)
            Forget(target);
        if (!IsABodyOfThePlayer(target) || PlayerManager.Instance.PlayerAsTarget is not { IsDead: false } present)
            return false;
        if (list == personalTargets)
            AddPersonalTarget(present);
        else
            AddTarget(present, toSecondary: list == secondaryTargetInSightSensor);
        // For this one search the old body marks the spot; anybody else's may lie in a pool at the origin by now.
        return target is Player { IsDead: false };
    }

    private Vector3 ClosestPointOf(HitEntity target) =>
        target.MainCollider is { } collider ? collider.Bounds.ClosestPoint(Position) : target.Node.Position;

    private void Forget(HitEntity target)
    {
        personalTargets.Remove(target);
        targetInSightSensor.Remove(target);
        secondaryTargetInSightSensor.Remove(target);
    }

    private void ForgetTargets()
    {
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
    }
}
