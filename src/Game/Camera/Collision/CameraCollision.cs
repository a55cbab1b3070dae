namespace Game.Cameras;

/// <summary>Tells the modes how far from their target the camera can stand.</summary>
[RunOrder(CameraOrder.Services)]
public sealed class CameraCollision : Component
{
    private const float DistanceToSwitchNearClipPlanes = 2;
    private const float LowDistanceNearClipPlanes = 0.07f;

    /// <summary>The room that <see cref="InFrontOfWalls"/> leaves before a wall.</summary>
    private const float Clearance = 0.12f;
    private const float Skin = 0.01f;

    /// <summary>How many times the eye is moved out of what is beside it: twice takes it out of a corner.</summary>
    private const int SidePasses = 2;

    /// <summary>A camera further than this from its look point is on its way there, or has been put there.</summary>
    private const float GuardedReach = 30;

    /// <summary>How far the corners of the usual near plane are from the eye, in metres.</summary>
    private const float LensRadius = 0.35f;

    /// <summary>
    /// The widest post that the camera passes through, in metres: it is past one as thin as a traffic light's in a
    /// frame or two. The thinnest trunk of a street's tree is a little wider.
    /// </summary>
    private const float WidestPassed = 0.3f;

    /// <summary>How near the lens a see-through thing fades wherever it is: so near, the near plane may cut it.</summary>
    private const float LensReach = 0.6f;

    /// <summary>
    /// How far from the lens the collider of a see-through thing that the lens is inside may be, as the trunk of a tree
    /// whose crown it looks out of.
    /// </summary>
    private const float InsideReach = 4;

    /// <summary>How many times the way from the look point is halved to find where the target comes into sight.</summary>
    private const int SightHalvings = 6;

    /// <summary>
    /// How near the lens a figure counts by what shows of it rather than by its collider: so near, its hat or belly
    /// fills much more of the picture than the collider does.
    /// </summary>
    private const float FigureReach = 2.5f;

    /// <summary>The columns and rows of the rays across the picture that measure what a see-through thing covers.</summary>
    private const int CoverColumns = 9;
    private const int CoverRows = 7;

    /// <summary>
    /// The share of those rays that a see-through thing on this side of the target must meet to fade: a passer-by
    /// two and a half metres from the lens meets about so many, one by the target's side far fewer.
    /// </summary>
    private const float LargeShare = 0.07f;

    /// <summary>
    /// How many times a ray counts that meets a see-through thing nearer the lens than the target, at most: a passer-by
    /// at the edge of the picture a step or two from the lens looms over a target three times as far away, though few
    /// rays meet him.
    /// </summary>
    private const float NearestWeight = 3;

    /// <summary>How many points up the target, from a little above its feet to its head, the lens must see.</summary>
    private const int TargetPoints = 4;
    private const float AboveFeet = 0.3f;

    /// <summary>
    /// From how high over the feet a cover is looked for, so that the ground is never one, and how far below a cover the
    /// points that the lens is placed from keep: more than the ball that the lens is.
    /// </summary>
    private const float CoverFrom = 1;
    private const float CoverClearance = 0.45f;

    /// <summary>How far below a ceiling the eye keeps: beyond the corners of the shortest near plane.</summary>
    private const float CeilingClearance = 0.15f;

    /// <summary>The layers that can be in the camera's way. Whatever is on the others needs no marker.</summary>
    public LayerMask Obstacles = LayerMask.All;

    private readonly List<CastHit> hits = [];
    private readonly List<Collider> nearLens = [];
    private readonly List<Collider> furnitureNearLens = [];
    private readonly List<Collider> parts = [];
    private readonly List<Overlapping> depths = [];
    private readonly Dictionary<Collider, float> covering = [];
    private readonly List<(Collider Collider, Bounds Looks)> figuresNearLens = [];
    private Config config = null!;
    private TargetCollision targetCollision = null!;
    private SimpleCollision simpleCollision = null!;
    private SphericalCollision sphericalCollision = null!;
    private VolumetricCollision volumetricCollision = null!;
    private bool isOn = true;

    public static CameraCollision Instance => Sole<CameraCollision>.Require();

    /// <summary>
    /// Whether the camera passes through a solid of this size rather than stop before it. It passes only posts thinner
    /// than the lens, such as a traffic light's, which it would otherwise jump at as it goes by. Whatever it could sit
    /// inside stops it, however low or narrow, as a table, a crate, a railing, a column or a tree's trunk: the lens would
    /// show it from within, or it would hide the hero. What it must pass and could hide him behind, as people and the
    /// trees of a park, fades instead.
    /// </summary>
    public static bool MayPass(Vector3 size) => MathF.Max(size.X, size.Z) <= WidestPassed;

    /// <param name="dir">The way the camera looks.</param>
    /// <param name="collisionTarget">How much of the way from the head to the look point is free, from 0 to 1.</param>
    /// <param name="collisionDistance">How much of the wanted distance is free behind that point.</param>
    public void ProcessCollision(
        Vector3 cameraTarget,
        Vector3 targetHead,
        Vector3 dir,
        float distance,
        out float collisionTarget,
        out float collisionDistance
    )
    {
        (collisionTarget, collisionDistance) = (1, distance);
        if (isOn && Algorithm is not null)
        {
            collisionTarget = targetCollision.CalculateTarget(targetHead, cameraTarget);
            collisionDistance = FreeBehind(Vector3.Lerp(targetHead, cameraTarget, collisionTarget), dir, distance);
        }
        UpdateNearClip(collisionDistance);
    }

    /// <summary>How far behind a point, looking along a direction, the camera may stand: between the least and the wanted distance.</summary>
    public float FreeBehind(Vector3 point, Vector3 dir, float distance) =>
        isOn && Algorithm is { } algorithm ? algorithm.Process(point, dir, distance) : distance;

    /// <summary>
    /// A point so high over the feet, or lower, as high as it can be under whatever solid hangs over them with room for
    /// the lens: a look point in the leaves of a street's trees, or a head point there, takes the lens into them.
    /// </summary>
    public Vector3 UnderCover(Vector3 feet, Vector3 up, float height)
    {
        var above = feet + up * height;
        var from = feet + up * MathF.Min(height, CoverFrom);
        var reach = height - CoverFrom + CoverClearance;
        if (!isOn || reach <= 0 || FirstSolid(new Ray(from, up), reach, Obstacles) is not { } cover)
            return above;
        return from + up * Scalar.Clamp(cover.Distance - CoverClearance, 0, height - CoverFrom);
    }

    /// <summary>
    /// The eye, or lower, so far below whatever solid hangs just over it that the corners of the shortest near plane
    /// stay out of it: a camera that rises until something overhead stops it comes to rest right under it. Squeezed
    /// between two things, as on an awning under a tree's leaves, it keeps as far from each as it can.
    /// </summary>
    public Vector3 UnderCeiling(Vector3 eye)
    {
        if (!isOn || FirstSolid(new Ray(eye, Vector3.Up), CeilingClearance, Obstacles) is not { } ceiling)
            return eye;
        var highest = ceiling.Distance - CeilingClearance;
        // From just over the eye, which may lie right on a roof.
        var from = MathF.Min(Skin, ceiling.Distance / 2);
        var down = new Ray(eye + Vector3.Up * from, Vector3.Down);
        if (FirstSolid(down, from - highest + CeilingClearance, Obstacles) is { } floor)
        {
            var lowest = from - floor.Distance + CeilingClearance;
            if (lowest > highest)
                return eye + Vector3.Up * (ceiling.Distance + from - floor.Distance) / 2;
        }
        return eye + Vector3.Up * highest;
    }

    /// <summary>Whether something solid hangs over a point, within a reach.</summary>
    public bool IsUnderCover(Vector3 point, float reach) =>
        isOn && FirstSolid(new Ray(point, Vector3.Up), reach, Obstacles) is not null;

    /// <summary>The camera's position, or the nearest to it that nothing solid parts from the look point and the head.</summary>
    public Vector3 InFrontOfWalls(Vector3 targetHead, Vector3 cameraTarget, Vector3 camera)
    {
        if (!isOn || Vector3.Distance(cameraTarget, camera) > GuardedReach)
            return camera;
        var free = StopAtWall(StopAtWall(targetHead, cameraTarget), camera);
        if (free != camera)
            UpdateNearClip(0);
        return free;
    }

    /// <summary>
    /// The eye, moved out of whatever solid comes nearer it than the room kept before a wall. The casts from the look
    /// point only meet what lies across the line to the eye; but a camera pressed in to that point can have the side of
    /// a tree's crown or a wall's corner right beside it, in the corners of the picture.
    /// </summary>
    public Vector3 OffTheSides(Vector3 eye)
    {
        if (!isOn)
            return eye;
        for (var pass = 0; pass < SidePasses; pass++)
        {
            var deepest = default(Overlapping);
            foreach (var overlap in Overlap.Depths(ConvexShape.Sphere(eye, Clearance), Obstacles, depths, false))
                if (overlap.Depth > deepest.Depth && IsSolid(overlap.Collider))
                    deepest = overlap;
            if (deepest.Collider is null)
                break;
            eye += deepest.Normal * (deepest.Depth + Skin);
        }
        return eye;
    }

    /// <summary>
    /// The camera's position, or the furthest from the look point on the way to it from which nothing built hides a
    /// point of the target: as his waist behind a roof's rim or a low wall that the line to his head clears. Cars and
    /// people that hide his legs as he walks by them leave the camera where it is.
    /// </summary>
    public Vector3 InSightOf(Vector3 cameraTarget, Vector3 point, Vector3 camera)
    {
        if (
            !isOn
            || Vector3.Distance(cameraTarget, camera) > GuardedReach
            || !IsBuiltBetween(camera, point)
            || IsBuiltBetween(cameraTarget, point)
        )
            return camera;
        var (seen, hidden) = (0f, 1f);
        for (var i = 0; i < SightHalvings; i++)
        {
            var share = (seen + hidden) / 2;
            if (IsBuiltBetween(Vector3.Lerp(cameraTarget, camera, share), point))
                hidden = share;
            else
                seen = share;
        }
        return Vector3.Lerp(cameraTarget, camera, seen);
    }

    private bool IsBuiltBetween(Vector3 from, Vector3 to) =>
        FirstSolid(new Ray(from, to - from), Vector3.Distance(from, to), Obstacles & Layers.Static) is not null;

    /// <summary>
    /// The camera's position, or the nearest to it on the way from the look point that is outside the vehicle it
    /// follows. That vehicle never stops the camera on its way; but pressed in by a wall, or swung round a tank, the lens
    /// would come to rest in its turret.
    /// </summary>
    public Vector3 OutsideFollowed(Vector3 cameraTarget, Vector3 camera)
    {
        var (ray, length) = (new Ray(cameraTarget, camera - cameraTarget), Vector3.Distance(cameraTarget, camera));
        if (!isOn || length <= 0 || !TouchesFollowedVehicle(ConvexShape.Sphere(camera, LensRadius)))
            return camera;
        // So near, only the shortest near plane keeps out of it.
        UpdateNearClip(0);
        var nearest = float.PositiveInfinity;
        foreach (var hit in Cast.SphereAll(ray, Clearance, length, Layers.BigDynamic, hits, triggers: false))
            if (IsOfFollowedVehicle(hit.Collider))
                nearest = MathF.Min(nearest, hit.Distance);
        return nearest < length ? ray.At(nearest) : camera;
    }

    /// <summary>
    /// Shortens the near plane when something solid stands so close to the lens, if off the line to the target, that
    /// the usual one would reach into it.
    /// </summary>
    public void FitNearClip(Vector3 eye)
    {
        if (!isOn)
            return;
        foreach (var collider in Overlap.All(ConvexShape.Sphere(eye, LensRadius), Obstacles, nearLens, triggers: false))
            if (IsSolid(collider) || IsOfFollowedVehicle(collider))
            {
                UpdateNearClip(0);
                return;
            }
    }

    /// <summary>Only a vehicle: the hero's own shoulders are the camera's to pass.</summary>
    private static bool IsOfFollowedVehicle(Collider collider) =>
        collider.Node.Layer == Layers.BigDynamic && ViewCollision.IsFollowed(collider);

    /// <summary>The box round a vehicle's solid parts, along its own axes; empty for a body with none.</summary>
    public Bounds VehicleBox(Node vehicle)
    {
        parts.Clear();
        vehicle.CollectInChildren(parts);
        var box = Bounds.Empty;
        foreach (var part in parts)
            if (part is { IsRunning: true, IsTrigger: false } && part.Node.Layer == Layers.BigDynamic)
                box = box.Including(part.BoundsAlong(vehicle));
        return box;
    }

    private bool TouchesFollowedVehicle(in ConvexShape shape)
    {
        foreach (var collider in Overlap.All(shape, Layers.BigDynamic, nearLens, triggers: false))
            if (IsOfFollowedVehicle(collider))
                return true;
        return false;
    }

    /// <summary>
    /// Fades the see-through things that come between the lens and its target: what the lens is in or right by, as a
    /// crown that it looks out of; whatever hides some of the target from its feet to its head; and whatever on this
    /// side of the target fills a large part of the picture, as a passer-by a step or two from the lens. Off the line
    /// to the target, no cast of the modes meets those. What stands behind the lens, beside the target or beyond it,
    /// or covers little, stays as it is.
    /// </summary>
    public void ClearTheLens(Camera camera, Vector3 targetHead, Vector3 targetFeet)
    {
        if (!isOn)
            return;
        var eye = camera.Node.Position;
        foreach (var collider in Overlap.All(ConvexShape.Sphere(eye, InsideReach), Obstacles, nearLens, false))
            if (IsSeeThrough(collider) && IsAtLens(collider, eye))
                ViewCollision.UpdateTransparency(collider);
        FadePassedFurniture(eye);
        var lowest = Vector3.MoveTowards(targetFeet, targetHead, AboveFeet);
        for (var i = 0; i < TargetPoints; i++)
        {
            var point = Vector3.Lerp(lowest, targetHead, i / (TargetPoints - 1f));
            FadeAll(new Ray(eye, point - eye), Vector3.Distance(eye, point));
        }
        FadeWhatCovers(camera, MathF.Min(DepthOf(camera, targetHead), DepthOf(camera, targetFeet)));
    }

    /// <summary>
    /// Fades the street's furniture that the lens is at, as a lamp post that it swings past while it turns round the
    /// hero. Nothing that can be knocked over stops the camera, a post no wider than it passes (<see cref="MayPass"/>)
    /// and a bench or a bin is no wall, but so near the near plane would cut into it and show it from within.
    /// </summary>
    private void FadePassedFurniture(Vector3 eye)
    {
        if (Obstacles.Contains(Layers.SmallDynamic))
            return;
        var near = ConvexShape.Sphere(eye, LensReach);
        foreach (var collider in Overlap.All(near, Layers.SmallDynamic, furnitureNearLens, triggers: false))
            if (
                GetCollisionClass(collider) != ViewCollision.CollisionClass.Ignore
                && TransparencyManager.LooksOf(ViewCollision.Fading(collider)) is not null
            )
                ViewCollision.UpdateTransparency(collider);
    }

    /// <summary>
    /// Fades every see-through thing that meets a share of the rays across the picture, up to a depth, with the rays
    /// that meet it near the lens counting more. A figure near the lens counts by what shows of it: a hat's brim, a
    /// stout belly or a head held out leave its collider far behind.
    /// </summary>
    private void FadeWhatCovers(Camera camera, float depth)
    {
        var forward = camera.Node.Forward;
        covering.Clear();
        figuresNearLens.Clear();
        var eye = camera.Node.Position;
        foreach (var collider in nearLens)
            if (
                IsSeeThrough(collider)
                && TransparencyManager.FigureOf(ViewCollision.Fading(collider)) is { } looks
                && Vector3.Distance(looks.ClosestPoint(eye), eye) <= FigureReach
            )
                figuresNearLens.Add((collider, looks));
        for (var column = 0; column < CoverColumns; column++)
        for (var row = 0; row < CoverRows; row++)
        {
            var ray = camera.ViewportToRay(new((column + 0.5f) / CoverColumns, (row + 0.5f) / CoverRows));
            var length = (depth - camera.NearClip) / Vector3.Dot(ray.Direction, forward);
            if (length <= 0)
                continue;
            foreach (var hit in Cast.RayAll(ray, length, Obstacles, hits, triggers: false))
                if (IsSeeThrough(hit.Collider) && !IsNearFigure(hit.Collider))
                    covering[hit.Collider] =
                        covering.GetValueOrDefault(hit.Collider) + Weight(camera, hit.Point, depth);
            foreach (var (figure, looks) in figuresNearLens)
                if (looks.Entry(ray) is { } entry && entry < length)
                    covering[figure] = covering.GetValueOrDefault(figure) + Weight(camera, ray.At(entry), depth);
        }
        foreach (var (collider, rays) in covering)
            if (rays >= LargeShare * CoverColumns * CoverRows)
                ViewCollision.UpdateTransparency(collider);
    }

    private bool IsNearFigure(Collider collider)
    {
        foreach (var (figure, _) in figuresNearLens)
            if (figure == collider)
                return true;
        return false;
    }

    /// <summary>
    /// Fades what a ray meets that is see-through, and the tree whose trunk it meets: a trunk stops the camera, but one
    /// off the way back from the look point can still stand between the lens and the target, and it is drawn with the
    /// leaves that fade.
    /// </summary>
    private void FadeAll(Ray ray, float length)
    {
        foreach (var hit in Cast.RayAll(ray, length, Obstacles, hits, triggers: false))
            if (IsSeeThrough(hit.Collider))
                ViewCollision.UpdateTransparency(hit.Collider);
            else if (TreeOfTrunk(hit.Collider) is { } tree)
                TransparencyManager.Instance.UpdateObject(tree);
    }

    /// <summary>The see-through thing that a solid part belongs to and is drawn by, as a tree its trunk.</summary>
    private Node? TreeOfTrunk(Collider collider) =>
        collider.Node.Parent is { } parent
        && parent.Tag == config.GetString(CollisionKeys.TransparentCollisionTag)
        && TransparencyManager.LooksOf(parent) is not null
            ? parent
            : null;

    /// <summary>
    /// Whether the lens is right by a see-through collider, or by what shows of its thing: a crown round a trunk has no
    /// collider of its own for a ray to meet, and a head or a hat leans out of a figure's.
    /// </summary>
    private static bool IsAtLens(Collider collider, Vector3 eye) =>
        Vector3.Distance(collider.Bounds.ClosestPoint(eye), eye) <= LensReach
        || TransparencyManager.LooksOf(ViewCollision.Fading(collider)) is { } looks
            && Vector3.Distance(looks.ClosestPoint(eye), eye) <= LensReach;

    /// <summary>What a ray that meets something at a point counts for: more the nearer the lens it is met.</summary>
    private static float Weight(Camera camera, Vector3 point, float depth) =>
        Scalar.Clamp(depth / MathF.Max(DepthOf(camera, point), camera.NearClip), 1, NearestWeight);

    private static float DepthOf(Camera camera, Vector3 point) =>
        Vector3.Dot(point - camera.Node.Position, camera.Node.Forward);

    private bool IsSeeThrough(Collider collider) =>
        GetCollisionClass(collider) == ViewCollision.CollisionClass.IgnoreTransparent;

    /// <summary>
    /// How far the camera may move in a short step of its own, such as a cornered camera's rise, stopping a little
    /// before whatever solid it meets: a wall, an awning, the leaves of a street's tree.
    /// </summary>
    public Vector3 StepFreely(Vector3 from, Vector3 to)
    {
        var (ray, length) = (new Ray(from, to - from), Vector3.Distance(from, to));
        if (!isOn || length <= 0)
            return to;
        var nearest = FirstSolid(ray, length + Clearance, Obstacles)?.Distance ?? length + Clearance;
        return ray.At(MathF.Min(length, MathF.Max(nearest - Clearance, 0)));
    }

    /// <summary>
    /// Like <see cref="StepFreely"/>, for a step that may pass along the edge of what it meets rather than into it: a
    /// rise out of the head's way beside a shelter's roof would graze the roof closer than the ray can tell.
    /// </summary>
    public Vector3 StepClear(Vector3 from, Vector3 to)
    {
        var stepped = StepFreely(from, to);
        var (ray, length) = (new Ray(from, stepped - from), Vector3.Distance(from, stepped));
        if (!isOn || length <= 0)
            return stepped;
        var touched = FirstSolid(Cast.SphereAll(ray, Clearance, length, Obstacles, hits, triggers: false));
        return ray.At(touched?.Distance ?? length);
    }

    private ViewCollision? Algorithm => GetCollisionAlgorithm(config.GetSelection(CollisionKeys.CollisionAlgorithm));

    public ViewCollision? GetCollisionAlgorithm(string? name) =>
        name switch
        {
            CollisionConfig.Simple => simpleCollision,
            CollisionConfig.Spherical => sphericalCollision,
            CollisionConfig.Volumetric => volumetricCollision,
            _ => null,
        };

    public ViewCollision.CollisionClass GetCollisionClass(Collider collider) =>
        ViewCollision.GetCollisionClass(
            collider,
            config.GetString(CollisionKeys.IgnoreCollisionTag),
            config.GetString(CollisionKeys.TransparentCollisionTag)
        );

    public bool IsSolid(Collider collider) => GetCollisionClass(collider) == ViewCollision.CollisionClass.Collision;

    public void SetCollisionConfig(string modeName) => config.SetCameraMode(modeName);

    public void Enable(bool status) => isOn = status;

    public float GetHeadOffset() => config.GetFloat(CollisionKeys.HeadOffset);

    public float GetClipSpeed() => config.GetFloat(CollisionKeys.ClipSpeed);

    public float GetReturnSpeed() => config.GetFloat(CollisionKeys.ReturnSpeed);

    public float GetTargetClipSpeed() => config.GetFloat(CollisionKeys.TargetClipSpeed);

    public float GetReturnTargetSpeed() => config.GetFloat(CollisionKeys.ReturnTargetSpeed);

    public float GetRaycastTolerance() => config.GetFloat(CollisionKeys.RaycastTolerance);

    /// <summary>The nearest thing on a ray that stops the camera.</summary>
    internal CastHit? FirstSolid(Ray ray, float length, LayerMask layers) =>
        FirstSolid(Cast.RayAll(ray, length, layers, hits, triggers: false));

    protected override void OnCreate()
    {
        Sole<CameraCollision>.Registered = this;
        config = Node.Require<CollisionConfig>();
        targetCollision = new(this, config);
        simpleCollision = new(this, config);
        sphericalCollision = new(this, config);
        volumetricCollision = new(this, config);
    }

    protected override void OnStart() => UpdateNearClip(float.PositiveInfinity);

    protected override void OnFrame() => config.UpdateParams();

    private Vector3 StopAtWall(Vector3 from, Vector3 to)
    {
        var (ray, length) = (new Ray(from, to - from), Vector3.Distance(from, to));
        // Everything solid: a flick of the mouse carries the camera into a vehicle or a tree's crown as easily as into a wall.
        var walls = Obstacles;
        // The ball misses a wall that it starts in, as under a low ceiling; the ray does not.
        if (FirstSolid(ray, length, walls) is { } crossed)
            to = ray.At(length = MathF.Max(crossed.Distance - Clearance, 0));
        return FirstSolid(Cast.SphereAll(ray, Clearance, length, walls, hits, triggers: false)) is { } touched
            ? ray.At(touched.Distance) + touched.Normal * Skin
            : to;
    }

    private CastHit? FirstSolid(List<CastHit> found)
    {
        foreach (var hit in found)
            if (IsSolid(hit.Collider))
                return hit;
        return null;
    }

    private void UpdateNearClip(float freeDistance) =>
        CameraManager.Instance.MainCamera.NearClip =
            freeDistance < DistanceToSwitchNearClipPlanes
                ? LowDistanceNearClipPlanes
                : config.GetFloat(CollisionKeys.NearClipPlane);
}
