using Content.Characters;
using Content.City;
using Content.Screens;
using Content.Vehicles;

namespace Dev;

public sealed partial class Driver
{
    public AnimationController Motor => Hero.animController;

    /// <summary>The state of the hero's animator, which is what the player sees.</summary>
    public string HeroPose => Motor.MainAnimator!.CurrentState().Name;

    public Vector3 HeroVelocity => Hero.MainRigidbody().Velocity;

    /// <summary>What a walker stands on or bumps into.</summary>
    private static readonly LayerMask Felt = ~(Layers.Water | Layers.CameraObstacle);

    /// <summary>Open ground facing the middle of a wall whose top is between two heights above it, with that top.</summary>
    public static IEnumerable<(Standpoint Place, float Top)> PlacesBeforeWalls(float lowest, float highest, float away)
    {
        const float Narrowest = 0.8f;
        foreach (var solid in CityPlan.Shared.Solids.Where(each => each.Layer == Layers.SimpleStaticObject))
            for (var side = 0; side < 4 && MathF.Min(solid.Size.X, solid.Size.Z) > Narrowest; side++)
            {
                var yaw = solid.Yaw + side * 90;
                var ahead = Quaternion.Euler(0, yaw, 0).Forward;
                var spot = solid.Center.Flat - ahead * ((side % 2 == 0 ? solid.Size.Z : solid.Size.X) / 2 + away);
                if (!Cast.Ray(new Ray(spot + Vector3.Up * 200, Vector3.Down), 201, Felt, out var ground, false))
                    continue;
                var top = solid.Center.Y + solid.Size.Y / 2;
                var knee = new Ray(ground.Point + Vector3.Up * 0.6f, ahead);
                if (
                    ground.Node.Layer == Layers.Terrain
                    && top - ground.Point.Y >= lowest
                    && top - ground.Point.Y <= highest
                    && Cast.Sphere(knee, 0.4f, away, Felt, out var wall, triggers: false)
                    && wall.Distance > away - 0.6f
                )
                    yield return (new Standpoint(ground.Point, yaw), top);
            }
    }

    /// <summary>Jumps at the wall ahead, and stays on it with no key held.</summary>
    public void JumpOntoWall()
    {
        Press(KeyTable.Forward);
        Tap(KeyTable.Jump);
        WaitUntil(() => Motor.IsWallClimbing, seconds: 2);
        Release(KeyTable.Forward);
        Wait(0.3f);
    }

    /// <summary>Parks a car down the street, and puts the crosshair on it.</summary>
    public DrivableVehicle AimAtParkedCar()
    {
        var car = Park(Fleet.Taxi);
        StandAt(OpenRoad.Moved(ahead: -18));
        LookAt(car.Node.Position + Vector3.Up * 0.8f);
        return car;
    }

    /// <summary>Stands somebody along the pier, and puts the crosshair on them.</summary>
    public HumanoidStatusNPC AimAtPerson()
    {
        StandAt(Places.At(Spot.PierEnd));
        var person = PlacePerson(People.Clerk, ahead: 14);
        LookAt(person.Node.Position + Vector3.Up * 1.2f);
        return person;
    }

    /// <summary>How far the hero gets while some keys are held.</summary>
    public Vector3 Travel(Key[] keys, float seconds)
    {
        var start = HeroPosition;
        Hold(keys, seconds);
        return HeroPosition - start;
    }

    public void GrantFlight() => GrantAbility("Flight");

    /// <summary>Stands the hero somewhere, with the camera behind him.</summary>
    public void StandAt(Standpoint place)
    {
        Teleport(place);
        Wait(0.3f);
        LookAlong(place.Yaw, pitch: 10);
    }

    /// <summary>Moves the mouse until the crosshair is on a point.</summary>
    public void LookAt(Vector3 point) => SteerCamera(eye => point - eye);

    /// <summary>Moves the mouse until the camera looks this way; positive pitch is down.</summary>
    public void LookAlong(float yaw, float pitch) => SteerCamera(_ => Quaternion.Euler(pitch, yaw, 0).Forward);

    private void SteerCamera(Func<Vector3, Vector3> wantedFrom)
    {
        for (var tries = 0; tries < 90; tries++)
        {
            var sight = TargetManager.Instance.GetCameraScreenPointToRay();
            var wanted = wantedFrom(sight.Origin).Normalized;
            if (Vector3.Angle(sight.Direction, wanted) < 0.3f)
                return;
            var rise = (MathF.Asin(wanted.Y) - MathF.Asin(sight.Direction.Y)) * Scalar.RadiansToDegrees;
            TurnCamera(Scalar.DeltaAngle(sight.Direction.Yaw, wanted.Yaw) / 2, rise / 2, frames: 1);
            RunFrames();
        }
    }
}
