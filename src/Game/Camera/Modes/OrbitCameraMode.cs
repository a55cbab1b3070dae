namespace Game.Cameras;

/// <summary>
/// A camera that the player swings round a moving target. Following and collision run in the physics step, and are
/// shown between the last two steps just as bodies are; turning runs in the frame, so that no mouse motion is lost.
/// </summary>
public abstract class OrbitCameraMode : CameraMode
{
    protected const int FilterSamples = 10;

    /// <summary>The player counts as turning the camera until this long after the last motion.</summary>
    private const float StillTurningSeconds = 0.1f;

    /// <summary>How far a point that follows without spring or dead zone may trail its target.</summary>
    private const float Leash = 0.6f;
    private const float HoldOnActivation = 1;
    private const float HoldOnResetButton = 0.1f;

    /// <summary>
    /// Nearer than this to the look point, the camera has no room behind its target; a vehicle's then looks down at
    /// it, rising by up to the lift.
    /// </summary>
    private const float CorneredWithin = 1.4f;
    private const float CorneredLift = 0.8f;

    /// <summary>How far a cornered camera moves over the right shoulder, to see more of its target than the crown.</summary>
    private const float CorneredShift = 0.7f;

    /// <summary>
    /// The share of the look point's height that a cornered camera looks at past a vehicle, and how far ahead of it, in
    /// metres: looking at its middle from right over it would show its roof and the street and little else.
    /// </summary>
    private const float CorneredAimHeight = 0.6f;
    private const float CorneredLookAhead = 3;

    /// <summary>
    /// How far behind the head a camera looking up from the ground may stand, and how near the target's feet it must
    /// be for that.
    /// </summary>
    private const float LookingUpBehind = 3.2f;
    private const float LookingUpBelow = 1;

    /// <summary>How far below the middle of the picture a camera looking up keeps the target's head, in degrees.</summary>
    private const float HeadBelowMiddle = 20;

    /// <summary>
    /// The height of the target's chest, in metres, and how far above the picture's lower edge a camera that has been
    /// pushed in keeps it, as a share of the picture's height.
    /// </summary>
    private const float ChestHeight = 1;
    private const float ChestAboveEdge = 0.15f;

    /// <summary>How far inside the picture's sides the chest keeps, as a share of the picture's width.</summary>
    private const float SideMargin = 0.1f;

    /// <summary>
    /// Looking up, a figure's head is meant to sit low in the picture and the body below it; but with a wall at the
    /// back that keeps the camera from sliding away, the top of the head still stays just inside the picture.
    /// </summary>
    private const float HeadHeight = 2.2f;
    private const float HeadAboveEdge = 0.02f;

    /// <summary>
    /// In degrees: a view that looks up no more than this, as one that levels out while he walks, still looks at the
    /// figure, and keeps his chest in the picture.
    /// </summary>
    private const float LeastLookUp = 10;

    /// <summary>
    /// How near the middle of the target's head the lens may come, and how far below the top of its body that middle
    /// is, in metres: spiky hair reaches some way out, and a head any nearer fills the picture.
    /// </summary>
    private const float HeadClearance = 1.15f;
    private const float HeadBelowCrown = 0.3f;

    /// <summary>How far his hair reaches out from the middle of his head, in metres: a lens any nearer is in it.</summary>
    private const float HairReach = 0.7f;

    /// <summary>How far to the side of the head the lens must be, in metres, to count as over that shoulder.</summary>
    private const float OffCentre = 0.15f;

    /// <summary>How much nearer than that a step out of the head's way may leave the lens, as a wall's skin.</summary>
    private const float HeadSlack = 0.05f;

    /// <summary>
    /// How far from a vehicle's box the lens keeps, as a share of the vehicle's length and at least so many metres:
    /// any nearer, its hull fills the picture.
    /// </summary>
    private const float HullClearanceShare = 0.3f;
    private const float LeastHullClearance = 1;

    /// <summary>How far over the look point a cover is looked for, in metres.</summary>
    private const float CoverReach = 1.5f;

    /// <summary>In degrees: how far the view comes down at a time under a cover, and how far up it may look at most.</summary>
    private const float LoweringStep = 4;
    private const float HighestUnderCover = 10;

    /// <summary>The share of the wanted distance that counts as a free way back.</summary>
    private const float FreeEnough = 0.9f;

    /// <summary>
    /// How far from the middle of a turned picture the crosshair may come, as a share of the way to its top or bottom.
    /// </summary>
    private const float AimWithin = 0.6f;

    /// <summary>
    /// Whether the figure's chest stays in the picture even while the camera looks up, where otherwise his head alone
    /// would: when the view looks up by itself rather than because the player turned it so.
    /// </summary>
    protected virtual bool KeepsWholeFigureInPicture => false;

    /// <summary>Whether activation puts the followed point on the target at once.</summary>
    public bool LerpFromLastPos = true;

    /// <summary>Shows a developer the dead zone.</summary>
    public bool dbgRing;

    /// <summary>The view's angles, in radians.</summary>
    protected float rotX;
    protected float rotY;
    protected bool rotationInput;
    protected float rotationInputTimeout;

    /// <summary>The followed point: the target's position after the filter, the dead zone and the spring.</summary>
    protected Vector3 targetPos;
    protected PositionFilter targetFilter = null!;

    /// <summary>While above 0, the camera is held behind the target.</summary>
    protected float activateTimeout;
    protected float resetTimeout;

    private Node? ring;
    private Vector3 springVelocity;

    /// <summary>How much of the way from the head to the look point is free.</summary>
    private float currCollisionTargetDist = 1;
    private float collisionTargetVelocity;
    private (Vector3 Point, float Distance, float FreeShare) beforeStep;
    private Quaternion cornerTilt = Quaternion.Identity;

    /// <summary>
    /// Whether a figure's camera has no room behind him at this moment, as with a wall at his back: the player's pitch
    /// then wins over keeping the whole of him in the picture.
    /// </summary>
    private bool isCornered;

    /// <summary>The way that this mode last set the camera to look, before any blend or tilt.</summary>
    private Vector3 placedDirection;

    /// <summary>How far the aim has turned along with the picture, away from the view that the player chose.</summary>
    private Quaternion aimTurn = Quaternion.Identity;

    /// <summary>The followed point as it is drawn in this frame.</summary>
    protected virtual Vector3 ShownPoint => OnLeash(Vector3.Lerp(beforeStep.Point, targetPos, Clock.StepFraction));

    protected float ShownDistance => float.Lerp(beforeStep.Distance, targetDistance, Clock.StepFraction);

    protected virtual float WantedDistance => config.GetFloat(CameraKeys.Distance);

    /// <summary>What the spring pulls the followed point towards.</summary>
    protected virtual Vector3 SpringGoal => targetFilter.GetValue();

    protected bool FollowsDirectly =>
        config.GetFloat(CameraKeys.Spring) <= 0 && config.GetVector2(CameraKeys.DeadZone) == Vector2.Zero;

    protected float TargetYaw => Target.Forward.Yaw * Scalar.DegreesToRadians;

    protected float DefaultElevation => -config.GetFloat(CameraKeys.DefaultYRotation) * Scalar.DegreesToRadians;

    public override void Init()
    {
        base.Init();
        cornerTilt = aimTurn = Quaternion.Identity;
        isCornered = false;
        placedDirection = MainCamera.Forward;
        if (LerpFromLastPos)
            targetPos = Target.Position;
        targetFilter = NewFilter(Target.Position);
        springVelocity = Vector3.Zero;
        resetTimeout = 0;
        beforeStep = (targetPos, targetDistance, currCollisionTargetDist);
    }

    public override void OnActivate() => config.SetCameraMode(DefaultConfiguration);

    public override void Reset() => activateTimeout = HoldOnActivation;

    /// <summary>From the aim to the picture: the picture's turn less the share of it that the aim has taken.</summary>
    public override Quaternion PictureTilt => cornerTilt * Quaternion.Inverse(aimTurn);

    public override void GameUpdate()
    {
        base.GameUpdate();
        ring?.Active = dbgRing;
        if (dbgRing)
            ShowDeadZone();
    }

    public override void FixedStepUpdate()
    {
        Untilt();
        beforeStep = (targetPos, targetDistance, currCollisionTargetDist);
        targetFilter.AddSample(Target.Position);
        Follow();
        UpdateCollision();
    }

    protected override void PushOutOfWalls()
    {
        var wanted = MainCamera.Position;
        base.PushOutOfWalls();
        KeepChestInSight();
        // Ease out again from where the wall stopped it. A blend from the last mode is not where this one wants to be,
        // and would hold it there: as where a robot's camera stood when its car comes round it.
        if (MainCamera.Position != wanted && !driver.IsBlending)
            beforeStep.Distance = targetDistance = MathF.Min(
                targetDistance,
                Vector3.Distance(MainCamera.Position, cameraTarget)
            );
        StayBackWhenLookingUp();
        CloseInWhenCornered();
        KeepClearOfHull();
        KeepClearOfHead();
        // Risen until something overhead stopped it, the lens would touch it.
        MainCamera.Position = collision.UnderCeiling(MainCamera.Position);
        KeepChestInPicture();
        KeepAimInPicture();
        // While he aims, the crosshair's bound may take back some of that tip: the hero in the picture comes first,
        // unless there is no room behind him, where the aim does.
        if (!isCornered)
            KeepChestInPicture();
    }

    public override void KeepOutOfWalls()
    {
        base.KeepOutOfWalls();
        FadeTargetAtLens();
    }

    /// <summary>
    /// Where nothing lets the lens out of the figure's head, as pressed between him and a low roof, he fades as people
    /// at the lens do: his hair would fill the picture.
    /// </summary>
    private void FadeTargetAtLens()
    {
        if (
            Target.Exists()
            && Target.Get<CapsuleCollider>() is { } body
            && Vector3.Distance(MainCamera.Position, HeadMiddle(body)) < HairReach
        )
            TransparencyManager.Instance.UpdateObject(Target);
    }

    /// <summary>The middle of a figure's head: spiky hair reaches some way out from it.</summary>
    private Vector3 HeadMiddle(CapsuleCollider body) => Target.Position with { Y = body.Bounds.Max.Y - HeadBelowCrown };

    /// <summary>
    /// A roof's rim or a low wall that the line to the figure's head clears would still cut him off at the waist: the
    /// camera comes in until it sees his chest over it, and eases out again as walls let it.
    /// </summary>
    private void KeepChestInSight()
    {
        if (Target.Exists() && Target.Get<CapsuleCollider>() is not null)
            MainCamera.Position = collision.InSightOf(
                cameraTarget,
                Target.Position + Target.Up * ChestHeight,
                MainCamera.Position
            );
    }

    /// <summary>
    /// Keeps the crosshair, which is drawn where the aim lands, well inside a turned picture. While the player neither
    /// aims nor fires, the aim turns along with the picture as far as that takes, and back again as the picture turns
    /// back, so that it never leaves the picture. While he aims or fires, or has no room behind him, the aim stays where
    /// he put it and answers only to him; the picture then turns only as far as the crosshair allows. Cornered, a shot
    /// would otherwise go where the picture looks to see him, into the ground at his feet.
    /// </summary>
    private void KeepAimInPicture()
    {
        var camera = driver.MainCamera;
        var halfHeight = camera.FieldOfView / 2 * Scalar.DegreesToRadians;
        var most = MathF.Atan(AimWithin * MathF.Tan(halfHeight)) * Scalar.RadiansToDegrees;
        if (isCornered)
            aimTurn = Quaternion.Identity;
        else if (!InputManager.GetInput(InputType.Aim, false) && !InputManager.GetInput(InputType.Fire, false))
            aimTurn = Quaternion.Inverse(Quaternion.TurnTowards(Quaternion.Identity, cornerTilt, most)) * cornerTilt;
        var beyondAim = PictureTilt;
        var limited = WithCrosshairInside(beyondAim, AimWithin * MathF.Tan(halfHeight), camera.Aspect);
        if (limited == beyondAim)
            return;
        var picture = limited * aimTurn;
        MainCamera.Rotation = picture * Quaternion.Inverse(cornerTilt) * MainCamera.Rotation;
        cornerTilt = picture;
    }

    /// <summary>
    /// As much of a turn of the picture off the aim as keeps the crosshair inside the bound: a share of the way to the
    /// picture's top and bottom, and as far towards its wider sides. Over a cornered figure's shoulder the picture
    /// turns more to the side, where his head is, than it may up or down.
    /// </summary>
    /// <param name="bound">The tangent of the highest angle of the crosshair above or below the middle.</param>
    private Quaternion WithCrosshairInside(Quaternion beyondAim, float bound, float aspect)
    {
        const int halvings = 8;
        var aimRotation = Quaternion.Inverse(beyondAim) * MainCamera.Rotation;
        var aim = aimRotation * Vector3.Forward;
        if (Fits(beyondAim))
            return beyondAim;
        var (fits, fails) = (0f, 1f);
        for (var i = 0; i < halvings; i++)
        {
            var share = (fits + fails) / 2;
            if (Fits(Quaternion.Mix(Quaternion.Identity, beyondAim, share)))
                fits = share;
            else
                fails = share;
        }
        return Quaternion.Mix(Quaternion.Identity, beyondAim, fits);

        bool Fits(Quaternion tilt)
        {
            var seen = Quaternion.Inverse(tilt * aimRotation) * aim;
            return seen.Z > 0 && MathF.Abs(seen.Y) <= bound * seen.Z && MathF.Abs(seen.X) <= bound * aspect * seen.Z;
        }
    }

    /// <summary>
    /// With no room behind him, as when the hero jumps with his back to a wall, the head comes up into the lens. The
    /// camera rises out of its way; where something overhead stops it, as the leaves of a tree he stands under, it
    /// backs away the way it looks from, or moves aside over the shoulder it is on: the first way that takes it clear.
    /// </summary>
    private void KeepClearOfHead()
    {
        if (!Target.Exists() || Target.Get<CapsuleCollider>() is not { } body)
            return;
        var head = HeadMiddle(body);
        var eye = MainCamera.Position;
        // With no room behind him, the lens over his shoulder comes as near his head as his hair lets it: any further
        // aside, the picture at the player's pitch would lose him.
        var clearance = isCornered ? HairReach + HeadSlack : HeadClearance;
        if (Vector3.Distance(eye, head) >= clearance)
            return;
        var side = (MainCamera.Right * ShoulderSide(head)).Flat.Normalized;
        var back = -MainCamera.Forward.Flat.Normalized;
        // Cornered, a lens risen over his head would look past him at the player's pitch: it goes over either shoulder
        // or back, and where none of those frees it, he fades.
        ReadOnlySpan<Vector3> ways = isCornered ? [side, -side, back] : [side, Vector3.Up, back];
        var best = eye;
        foreach (var way in ways)
        {
            var moved = collision.StepClear(eye, eye + way * OutOfReach(eye - head, way, clearance));
            if (Vector3.Distance(moved, head) > Vector3.Distance(best, head))
                best = moved;
            if (Vector3.Distance(best, head) >= clearance - HeadSlack)
                break;
        }
        MainCamera.Position = best;
    }

    /// <summary>
    /// Which way a camera that steps out of the head's way goes, 1 for right: over the shoulder it is already off, and
    /// from right behind the head, over the shoulder the look point is on. Chosen by a hair's breadth from right behind,
    /// it would jump from one shoulder to the other from frame to frame.
    /// </summary>
    private float ShoulderSide(Vector3 head)
    {
        var aside = Vector3.Dot(MainCamera.Right, MainCamera.Position - head);
        return MathF.Abs(aside) > OffCentre ? MathF.Sign(aside)
            : config.GetVector3(CameraKeys.TargetOffset).X < 0 ? -1
            : 1;
    }

    /// <summary>How far a point this far off a middle must go along a unit way to be a reach away from it.</summary>
    private static float OutOfReach(Vector3 offset, Vector3 way, float reach)
    {
        var along = Vector3.Dot(offset, way);
        return MathF.Sqrt(MathF.Max(along * along - offset.LengthSquared() + reach * reach, 0)) - along;
    }

    /// <summary>
    /// Pressed up to a vehicle, as by a wall at its back with the player looking up, the lens would sit just off the
    /// hull and see little else. It rises instead until it is clear of the vehicle's box by a margin, rounded over the
    /// box's edges so that the rise grows smoothly, and looks down over it at the street, unless something overhead
    /// stops it. Right under a vehicle, as under a helicopter, there is no rising out of its way. A figure taking his
    /// seat, whom the camera still follows, is carried by the vehicle, which then no longer stops the camera: the lens
    /// keeps as clear of that one's hull.
    /// </summary>
    private void KeepClearOfHull()
    {
        if (!Target.Exists() || Hull() is not { } vehicle)
            return;
        var box = collision.VehicleBox(vehicle);
        if (box.IsEmpty)
            return;
        var margin = MathF.Max(LeastHullClearance, HullClearanceShare * MathF.Max(box.Size.X, box.Size.Z));
        var eye = vehicle.ToLocalPoint(MainCamera.Position);
        var aside = (box.ClosestPoint(eye) - eye) with { Y = 0 };
        if (aside.Length() >= margin || (aside == Vector3.Zero && eye.Y < box.Min.Y))
            return;
        var lowest = box.Max.Y + MathF.Sqrt(margin * margin - aside.LengthSquared());
        if (eye.Y >= lowest)
            return;
        var risen = collision.StepFreely(MainCamera.Position, vehicle.ToWorldPoint(eye with { Y = lowest }));
        MainCamera.Position = collision.UnderCeiling(risen);
        // Under the leaves of a tree, with no room to rise, it backs away from the hull along the ground instead.
        eye = vehicle.ToLocalPoint(MainCamera.Position);
        var low = box.ClosestPoint(eye) with { Y = eye.Y };
        var away = (eye - low) with { Y = 0 };
        if (eye.Y >= lowest || away.Length() >= margin)
            return;
        // From over the hull itself, it backs out the way it looks from, which keeps the vehicle in front of it.
        var back = away == Vector3.Zero ? -vehicle.ToLocalDirection(MainCamera.Forward).Flat.Normalized : Vector3.Zero;
        var clear =
            back == Vector3.Zero ? low + away.Normalized * margin : eye + back * (OutOfBox(box, eye, back) + margin);
        MainCamera.Position = collision.StepFreely(MainCamera.Position, vehicle.ToWorldPoint(clear));
    }

    /// <summary>
    /// Under the leaves of a street's trees, or any other low cover, the way back and up from the look point is
    /// blocked, and the camera would be drawn in onto the head of its figure or the roof of its vehicle. It comes down
    /// under the cover instead, looking more level or a little up, as far as that frees the way.
    /// </summary>
    protected Vector3 DuckUnderCover(Vector3 direction)
    {
        UpdateDistance(direction);
        var wanted = WantedDistance;
        if (!IsBlocked(direction) || !collision.IsUnderCover(cameraTarget, CoverReach))
            return direction;
        CameraMath.ToSpherical(direction, out var yaw, out var elevation);
        var highest = HighestUnderCover * Scalar.DegreesToRadians;
        for (var lowered = elevation; lowered < highest; )
        {
            lowered = MathF.Min(lowered + LoweringStep * Scalar.DegreesToRadians, highest);
            var tried = CameraMath.ToCartesian(yaw, lowered);
            if (!IsBlocked(tried))
                return tried;
        }
        return direction;

        bool IsBlocked(Vector3 way) => collision.FreeBehind(cameraTarget, way, wanted) < wanted * FreeEnough;
    }

    /// <summary>How far a point inside a box's footprint must go along a level way to leave it.</summary>
    private static float OutOfBox(Bounds box, Vector3 inside, Vector3 way)
    {
        var across = Exit(inside.X, way.X, box.Min.X, box.Max.X);
        var along = Exit(inside.Z, way.Z, box.Min.Z, box.Max.Z);
        return MathF.Min(across, along);

        static float Exit(float at, float speed, float min, float max) =>
            speed > 0 ? (max - at) / speed
            : speed < 0 ? (min - at) / speed
            : float.PositiveInfinity;
    }

    /// <summary>The vehicle that the target is, or the one that carries a figure; none for a figure on his feet.</summary>
    private Node? Hull()
    {
        if (Target.Get<CapsuleCollider>() is null)
            return Target;
        for (var carrier = Target.Parent; carrier is not null; carrier = carrier.Parent)
            if (carrier.Get<Body>() is not null)
                return carrier;
        return null;
    }

    /// <summary>
    /// A camera pushed in close, or lifted by a jump, looks over the target's head with the body below the picture, and
    /// one backed against a wall looks at the sky past a vehicle. It tips down just enough to keep the chest, or the
    /// vehicle's far end, in sight, and turns as far as keeps it off the picture's sides, for the picture
    /// only, as a cornered one does. With no room behind a figure, seen from over his shoulder, his head is what stays
    /// in sight.
    /// </summary>
    private void KeepChestInPicture()
    {
        if (!Target.Exists() || driver.isOrthographic)
            return;
        var camera = driver.MainCamera;
        var body = Target.Get<CapsuleCollider>();
        var isFigureLookingUp =
            MainCamera.Forward.Y > MathF.Sin(LeastLookUp * Scalar.DegreesToRadians)
            && body is not null
            && !KeepsWholeFigureInPicture;
        var (height, margin) = isFigureLookingUp ? (HeadHeight, HeadAboveEdge) : (ChestHeight, ChestAboveEdge);
        var chest =
            body is null ? FarEnd(Target)
            : isCornered ? HeadMiddle(body)
            : Target.Position + Target.Up * height;
        // Stepped aside out of his head's way under a low cover, it would lose him off the side of the picture.
        var onScreen = camera.WorldToViewport(chest);
        if (onScreen.Z > 0 && MathF.Abs(onScreen.X - 0.5f) > 0.5f - SideMargin)
            TurnUntilSeen(chest, new(Scalar.Clamp(onScreen.X, SideMargin, 1 - SideMargin), 0.5f), MainCamera.Up);
        onScreen = camera.WorldToViewport(chest);
        if (onScreen.Z > 0 && onScreen.Y < margin)
            TurnUntilSeen(chest, new(0.5f, margin), MainCamera.Right);
    }

    /// <summary>
    /// A vehicle has no head to spare, and stays in the picture whichever way the camera looks; but the point kept in
    /// sight is its far end, half way up, not its middle. Pressed in over the hull, as by the crowns of a park's trees
    /// all round a tank, a camera that tipped down to the middle would look straight down at the turret and see nothing
    /// else; looking at the far end it sees the hull in the lower part of the picture and the street beyond. From
    /// further back the two lie nearly the same way. Where the far end is out of sight, as behind the leaves that hang
    /// over the front of the vehicle, there is nothing beyond it to see, and the middle is kept in sight.
    /// </summary>
    private Vector3 FarEnd(Node vehicle)
    {
        var middle = vehicle.Position + vehicle.Up * ChestHeight;
        var box = collision.VehicleBox(vehicle);
        var ahead = vehicle.ToLocalDirection(MainCamera.Forward).Flat.Normalized;
        if (box.IsEmpty || ahead == Vector3.Zero)
            return middle;
        var end = vehicle.ToWorldPoint(box.Center + ahead * OutOfBox(box, box.Center, ahead));
        var sight = new Ray(MainCamera.Position, end - MainCamera.Position);
        var isHidden = collision.FirstSolid(sight, Vector3.Distance(MainCamera.Position, end), collision.Obstacles);
        return isHidden is null ? end : middle;
    }

    /// <summary>Turns the picture about an axis until a point lies on the line through a point of the viewport.</summary>
    private void TurnUntilSeen(Vector3 point, Vector2 edgeOfPicture, Vector3 axis)
    {
        var edge = driver.MainCamera.ViewportToRay(edgeOfPicture).Direction;
        var angle = Vector3.SignedAngle(edge.OnPlane(axis), (point - MainCamera.Position).OnPlane(axis), axis);
        var tip = Quaternion.Around(axis, angle);
        cornerTilt = tip * cornerTilt;
        MainCamera.Rotation = tip * MainCamera.Rotation;
    }

    /// <summary>
    /// A camera pressed up to the look point sees over the target's head. With a hero on his feet, it keeps the
    /// player's own angles, so that the crosshair stays where he aims and a move of the mouse moves it: the lens comes
    /// down to just over the middle of his head, and the step out of his head's way takes it over his shoulder only as
    /// far as his hair needs. A vehicle's camera, or that of a figure a vehicle carries, rises a little over the
    /// shoulder it is on and looks down past the vehicle at the street, only for the picture: the aim keeps the
    /// player's own angles, and they come back at the next step.
    /// </summary>
    private void CloseInWhenCornered()
    {
        var head = GetTargetHeadPos();
        var share = Scalar.Clamp01((CorneredWithin - Vector3.Distance(MainCamera.Position, head)) / CorneredWithin);
        isCornered = share > 0 && Target.Exists() && Target.Get<CapsuleCollider>() is not null && Hull() is null;
        if (share <= 0 || !Target.Exists())
            return;
        if (isCornered)
            ComeDownToHead(head, share);
        else
            LookDownPast(head, share);
    }

    private void ComeDownToHead(Vector3 head, float share)
    {
        var overHead = HeadMiddle(Target.Require<CapsuleCollider>()).Y + HeadBelowCrown / 2;
        var lowered = collision.StepClear(
            MainCamera.Position,
            MainCamera.Position + Vector3.Up * (overHead - MainCamera.Position.Y) * share
        );
        // Down past the edge of something that stands between it and his head, as a column he walks by, the lens would
        // be pulled in over his head: it stays where it is instead.
        if (collision.InFrontOfWalls(head, head, lowered) == lowered)
            MainCamera.Position = lowered;
    }

    private void LookDownPast(Vector3 head, float share)
    {
        var aside = (Vector3.Up * CorneredLift + MainCamera.Right * (ShoulderSide(head) * CorneredShift)) * share;
        var raised = collision.InFrontOfWalls(
            head,
            head,
            collision.StepClear(MainCamera.Position, MainCamera.Position + aside)
        );
        var chest = Target.Position + Vector3.Up * (head.Y - Target.Position.Y) * CorneredAimHeight;
        var ahead = chest + MainCamera.Forward.Flat.Normalized * CorneredLookAhead;
        var atTarget = Quaternion.Looking(ahead - raised) * Quaternion.Inverse(MainCamera.Rotation);
        cornerTilt = Quaternion.Mix(Quaternion.Identity, atTarget, share);
        MainCamera.Position = raised;
        MainCamera.Rotation = cornerTilt * MainCamera.Rotation;
    }

    /// <summary>
    /// Looking up, the ground would pull the camera along its line of sight up under the target's shoulder. It slides
    /// back along the ground instead, still looking the way the player chose, far enough to keep the head in the
    /// picture's lower part.
    /// </summary>
    private void StayBackWhenLookingUp()
    {
        var (eye, forward, head) = (MainCamera.Position, MainCamera.Forward, GetTargetHeadPos());
        if (forward.Y <= 0 || eye.Y - Target.Position.Y > LookingUpBelow || !Target.Exists())
            return;
        var level = forward.Flat.Normalized;
        var lowered = MathF.Asin(forward.Y) - HeadBelowMiddle * Scalar.DegreesToRadians;
        var wanted = MathF.Min(
            MathF.Min(LookingUpBehind, WantedDistance),
            lowered > 0 ? (head.Y - eye.Y) / MathF.Tan(lowered) : float.PositiveInfinity
        );
        var behind = Vector3.Dot(head - eye, level);
        if (behind < wanted)
            MainCamera.Position = collision.InFrontOfWalls(head, eye, eye - level * (wanted - behind));
    }

    /// <summary>Gives the view back the angles that the player chose.</summary>
    private void Untilt()
    {
        if (cornerTilt == Quaternion.Identity)
            return;
        MainCamera.Rotation = Quaternion.Inverse(cornerTilt) * MainCamera.Rotation;
        cornerTilt = Quaternion.Identity;
    }

    protected virtual PositionFilter NewFilter(Vector3 start) => Filled(new PositionFilter(FilterSamples, 1), start);

    protected static PositionFilter Filled(PositionFilter filter, Vector3 start)
    {
        filter.Reset(start);
        return filter;
    }

    /// <summary>From the followed point to the look point, for a camera with this rotation.</summary>
    protected virtual Vector3 GetOffsetPos(Quaternion view) =>
        UnderCover(LevelOffset(config.GetVector3(CameraKeys.TargetOffset), view, Vector3.Up), Vector3.Up);

    /// <summary>
    /// An offset whose height comes down under whatever hangs over the target, such as the leaves of a street's trees:
    /// a look point among them would take the lens in too.
    /// </summary>
    protected Vector3 UnderCover(Vector3 offset, Vector3 up)
    {
        var height = Vector3.Dot(offset, up);
        var foot = Target.Position + offset - up * height;
        return collision.UnderCover(foot, up, height) - Target.Position;
    }

    /// <summary>
    /// A wall at the hero's side, as a front that he walks along or the end of one that he has just passed, blocks the
    /// way back from a look point beside his head where the way back from his head is free. The look point gives up its
    /// place beside the head, as far as frees the way, before the camera gives up its distance: closing in, it would
    /// come down onto his head and look down at the pavement.
    /// </summary>
    private (float Share, float Free) GiveWayBesideHead(
        Vector3 head,
        Vector3 lookPoint,
        Vector3 forward,
        (float Share, float Free) measured
    )
    {
        var wanted = WantedDistance;
        if (measured.Free >= wanted * FreeEnough)
            return measured;
        // Where the look point is now comes first, so that it does not swing to and fro across a wall's edge. A way
        // that stays blocked anyway keeps the look point beside the head, where the hero does not cover the crosshair.
        foreach (var share in (ReadOnlySpan<float>)[MathF.Min(measured.Share, currCollisionTargetDist), 0])
        {
            var free = collision.FreeBehind(Vector3.Lerp(head, lookPoint, share), forward, wanted);
            if (free >= wanted * FreeEnough)
                return (share, free);
        }
        return measured;
    }

    /// <summary>Counts the hold behind the target down, and says whether it lasts.</summary>
    protected bool IsHeldBehindTarget()
    {
        if (InputManager.GetInput(InputType.Reset, false))
            activateTimeout = HoldOnResetButton;
        activateTimeout -= Clock.Delta;
        return activateTimeout > 0;
    }

    /// <summary>Counts down the wait after the player's last turn, and says whether it is over.</summary>
    protected bool HasWaitedForPlayer(float seconds)
    {
        resetTimeout = rotationInputTimeout < StillTurningSeconds ? seconds : resetTimeout - Clock.Delta;
        return resetTimeout <= 0;
    }

    /// <summary>
    /// Turns the view round the point it looks at while play stands still, when no step of play places the camera: a
    /// paused lesson on looking round must turn the view it speaks of. Play takes up from the new heading.
    /// </summary>
    public void TurnInPause(Vector2 motion)
    {
        if (motion == Vector2.Zero)
            return;
        var distance = Vector3.Distance(MainCamera.Position, cameraTarget);
        CameraMath.ToSpherical(MainCamera.Forward, out rotX, out rotY);
        rotX += motion.X * config.GetFloat(CameraKeys.RotationSpeedX);
        rotY = WithinPitchLimits(rotY + motion.Y * config.GetFloat(CameraKeys.RotationSpeedY));
        MainCamera.Forward = placedDirection = CameraMath.ToCartesian(rotX, rotY);
        MainCamera.Position = cameraTarget - MainCamera.Forward * distance;
        rotationInputTimeout = 0;
    }

    protected void RotateCamera(Vector2 motion)
    {
        Untilt();
        rotationInput = motion != Vector2.Zero;
        rotationInputTimeout = rotationInput ? 0 : rotationInputTimeout + Clock.Delta;

        // Read anew every time, so that recoil and auto-aim, which turn the camera itself, are kept.
        CameraMath.ToSpherical(MainCamera.Forward, out rotX, out rotY);
        rotX += motion.X * config.GetFloat(CameraKeys.RotationSpeedX);
        rotY = WithinPitchLimits(rotY + motion.Y * config.GetFloat(CameraKeys.RotationSpeedY));
    }

    protected float WithinPitchLimits(float elevation) =>
        Scalar.Clamp(
            elevation,
            -config.GetFloat(CameraKeys.RotationYMax) * Scalar.DegreesToRadians,
            -config.GetFloat(CameraKeys.RotationYMin) * Scalar.DegreesToRadians
        );

    /// <summary>Chooses the look point: beside the target, or nearer its head the more that is blocked.</summary>
    protected void UpdateDistance(Vector3 direction)
    {
        var beside = ShownPoint + GetOffsetPos(Quaternion.Looking(direction));
        var freeShare = float.Lerp(beforeStep.FreeShare, currCollisionTargetDist, Clock.StepFraction);
        cameraTarget = Vector3.Mix(GetTargetHeadPos(), beside, freeShare);
    }

    protected void Place(Vector3 direction, float distance)
    {
        UpdateDistance(direction);
        MainCamera.Forward = placedDirection = direction;
        MainCamera.Position = cameraTarget - MainCamera.Forward * distance;
    }

    /// <summary>The filter trails by a tenth of a second, which in a long fall would lose the hero off the screen.</summary>
    private Vector3 OnLeash(Vector3 point)
    {
        if (!FollowsDirectly)
            return point;
        var lag = point - Target.Position;
        return Target.Position + lag * Leash / MathF.Sqrt(Leash * Leash + lag.LengthSquared());
    }

    private void Follow()
    {
        var deadZone = config.GetVector2(CameraKeys.DeadZone);
        var goal = deadZone == Vector2.Zero ? SpringGoal : DraggedByRimOf(deadZone);
        var spring = config.GetFloat(CameraKeys.Spring);
        targetPos = spring > 0 ? Vector3.SmoothDamp(targetPos, goal, ref springVelocity, spring, Clock.Delta) : goal;
    }

    /// <summary>The followed point rests while the target is inside an ellipse round it.</summary>
    private Vector3 DraggedByRimOf(Vector2 deadZone)
    {
        var away = targetFilter.GetValue() - targetPos;
        var (side, depth) = MathF.SinCos(MainCamera.ToLocalDirection(away).Yaw * Scalar.DegreesToRadians);
        var radius = (deadZone * new Vector2(side, depth)).Length();
        return targetPos + away.Normalized * MathF.Max(away.Length() - radius, 0);
    }

    private void ShowDeadZone()
    {
        const float thickness = 0.05f;
        const int segments = 50;
        var zone = config.GetVector2(CameraKeys.DeadZone);
        ring ??= RingPrimitive.Create(zone.X, zone.Y, thickness, segments, Color.White);
        RingPrimitive.Generate(ring, zone.X, zone.Y, thickness, segments);
        if (ring.Parent is null)
            ring.SetParent(Node);
        ring.SetPose(ShownPoint, Quaternion.Looking(MainCamera.Forward.Flat));
    }

    private void UpdateCollision()
    {
        var wanted = WantedDistance;
        // A blend from the last mode looks another way, along which the camera would close in for nothing.
        var forward = driver.IsBlending ? placedDirection : MainCamera.Forward;
        var lookPoint = OnLeash(targetPos) + GetOffsetPos(Quaternion.Looking(forward));
        var head = GetTargetHeadPos();
        collision.ProcessCollision(lookPoint, head, forward, wanted, out var freeShare, out var free);
        (freeShare, free) = GiveWayBesideHead(head, lookPoint, forward, (freeShare, free));
        EaseDistanceTo(free);

        if (free < wanted)
            freeShare = MathF.Min(freeShare, free / wanted);
        var smoothTime =
            currCollisionTargetDist > freeShare ? collision.GetTargetClipSpeed() : collision.GetReturnTargetSpeed();
        currCollisionTargetDist = Scalar.SmoothDamp(
            currCollisionTargetDist,
            freeShare,
            ref collisionTargetVelocity,
            smoothTime,
            Clock.Delta
        );
    }
}
