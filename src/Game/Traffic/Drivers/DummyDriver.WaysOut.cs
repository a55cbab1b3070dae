namespace Game.Traffic;

// Being replaced by a real person, who falls out or climbs out.
public sealed partial class DummyDriver
{
    public const float CorpseFallAnimationLength = 1.7f;

    /// <summary>In newtons.</summary>
    private const float DropForce = 20_000;
    private const float HipsShove = 1400;
    private const float SpineShove = 2000;
    private const int ShoveSteps = 4;

    /// <summary>How far under the surface a drowned driver floats.</summary>
    private const float DrownedDepth = 1.6f;

    /// <summary>Seconds that it takes to climb out unhurried.</summary>
    public float getOutAnimationLength = 2.8f;

    /// <summary>The person who is on the way out.</summary>
    public HumanoidStatusNPC? InitedStatusNPC { get; private set; }

    public void DropRagdoll(
        HitEntity? disturber,
        Vector3 direction,
        bool canWakeUp,
        bool isOnWater = false,
        float waterHight = 0
    )
    {
        if (!driverOnVehicle)
            return;
        var person = TakePerson(initedDriverModel!);
        var npc = person.BaseNPC;
        CopyTransformRecurse(vehicle.VehicleSpecific.Skeleton, npc.RootModel);
        npc.RootModel.LocalPosition = Vector3.Zero;
        npc.QuietControllerType = NPCControllerType.Pedestrian;
        Provoke(person, disturber);
        if (disturber is { Faction: Faction.Player } && canWakeUp)
            FactionsManager.Instance.PlayerAttackHuman(DriverStatus ?? (HitEntity)person);
        else if (disturber is { Faction: Faction.Player })
            FactionsManager.Instance.CommitedACrime();

        (person.IsInWater, person.LastWaterHeight) = (isOnWater, waterHight - DrownedDepth);
        Fall(person, canWakeUp)?.AddForce(direction * DropForce);
        Pool.ReturnToPool(vehicle.ComputerDriver);
        Finish();
    }

    /// <param name="force">The driver is dragged out.</param>
    /// <param name="isReplaceOnRagdoll">The way out ends in a fall.</param>
    public void InitOutOfVehicle(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        if (driverOnVehicle)
            Run(GetOut(force, disturber, isReplaceOnRagdoll));
    }

    private IEnumerable<Wait> GetOut(bool force, HitEntity? disturber, bool isReplaceOnRagdoll)
    {
        var door =
            force ? VehiclePointsContainer.DraggedOut
            : DriverDead ? VehiclePointsContainer.Corpse
            : VehiclePointsContainer.Door;
        // A body is dragged out as quickly as it falls: the clip of the dead wins over that of the forced.
        var seconds =
            DriverDead ? CorpseFallAnimationLength
            : force ? vehicle.VehicleSpecific.forceGetOutAnimationLength
            : getOutAnimationLength;
        BeginClimbingOut(vehicle.VehiclePoints.EnterFromPositions[door], force);
        // The person is posed in the seat by then, and the model can go unnoticed.
        yield return Wait.EndOfFrame;
        DriverStatus?.Node.SetParent(Node);
        Pool.ReturnToPool(initedDriverModel);
        initedDriverModel = null;
        yield return Wait.Seconds(seconds);

        if (InitedStatusNPC is { } person && StepClear(person, isReplaceOnRagdoll) is { } hips)
            foreach (var wait in Shove(hips))
                yield return wait;
        if (InitedStatusNPC is { } survivor)
            Provoke(survivor, disturber);
        if (force && disturber is { Faction: Faction.Player })
            FactionsManager.Instance.CommitedACrime();
        Pool.ReturnToPool(vehicle.ComputerDriver as TrafficDriver);
        Finish();
    }

    private HumanoidStatusNPC TakePerson(Node place)
    {
        driverOnVehicle = false;
        var person = Pool.GetFromPool<HumanoidStatusNPC>(DriverNPC, place.Position, place.Rotation);
        person.BaseNPC.WaterSensor?.Reset();
        if (DriverStatus is not null)
            person.Health.Set(DriverStatus.Health.Current);
        if (!DriverDead)
            TrafficManager.Instance.TakePedestrianSlot(person.BaseNPC);
        return person;
    }

    private void BeginClimbingOut(Node door, bool force)
    {
        if (vehicle.CurrentDriver is null)
            vehicle.ResetDriver();
        var person = InitedStatusNPC = TakePerson(door);
        var brain = (SmartHumanoidController)person.BaseNPC.ChangeController(NPCControllerType.Smart);
        brain.InitBackToDummyLogic();
        brain.AnimationController.StartInCar(vehicle.GetVehicleType(), force, DriverDead);
        SetInDoorway(person.BaseNPC, true);
        person.Node.SetParent(vehicle.Node);

        // They may be killed on the way, or leave with the vehicle.
        Pool.AddBeforeReturnEvent(
            person,
            _ =>
            {
                SetInDoorway(person.BaseNPC, false);
                if (InitedStatusNPC == person)
                    InitedStatusNPC = null;
            }
        );
    }

    /// <summary>In the doorway a person only plays the clip: unarmed, without a will, and solid to nothing.</summary>
    private static void SetInDoorway(BaseNPC npc, bool isInDoorway)
    {
        npc.NPCRigidbody.IsKinematic = isInDoorway;
        foreach (var collider in npc.SpecificNpcLinks.ModelColliders)
            collider.IsTrigger = isInDoorway;
        if (npc.CurrentController is not SmartHumanoidController brain)
            return;
        brain.Node.Active = !isInDoorway;
        if (isInDoorway)
            brain.WeaponController.HideWeapon();
        else
            brain.WeaponController.ShowWeapon();
    }

    /// <returns>The hips of somebody who is to be shoved off.</returns>
    private Body? StepClear(HumanoidStatusNPC person, bool isReplaceOnRagdoll)
    {
        person.Node.SetParent(Node.Root);
        person.Node.Forward = person.Node.Forward.Flat;
        SetInDoorway(person.BaseNPC, false);
        person.BaseNPC.QuietControllerType = NPCControllerType.Pedestrian;
        if (!DriverDead)
            return isReplaceOnRagdoll ? Fall(person, canWakeUp: true) : null;
        Fall(person, canWakeUp: false);
        return null;
    }

    /// <returns>The ragdoll's hips.</returns>
    private static Body? Fall(HumanoidStatusNPC person, bool canWakeUp)
    {
        person.ReplaceOnRagdoll(canWakeUp);
        var hips = person.GetRagdollHips()?.Get<Body>();
        // A corpse needs no person behind it, and nothing else would hand this one back.
        if (!canWakeUp)
            Pool.ReturnToPool(person);
        return hips;
    }

    private IEnumerable<Wait> Shove(Body hips)
    {
        var spine = hips.Node.FindBelow(BoneRole.Spine.NodeName)?.Get<Body>() ?? hips;
        yield return Wait.NextFrame;
        for (var step = 0; step < ShoveSteps; step++)
        {
            hips.AddForce((Node.Up * 0.05f - Node.Forward) * HipsShove);
            spine.AddForce(-Node.Forward * SpineShove);
            yield return Wait.PhysicsStep;
        }
    }

    private static void Provoke(HumanoidStatusNPC person, HitEntity? disturber)
    {
        if (disturber is null)
            return;
        person.OnStatusAlarm(disturber);
        person.BaseNPC.TurnOn(disturber);
    }

    private void Finish()
    {
        DummyExitEvent.Raise();
        StopVehicle();
        DeInitDriver();
        Pool.ReturnToPool(this);
    }
}
