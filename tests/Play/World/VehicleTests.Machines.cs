/*
 * Drives the motorcycle, the bicycle, the helicopter and the tank with simulated keys in a running
 * city, and checks how they move, what their panels show and how the hero ends up. Each test
 * builds its own game, gets the hero aboard, then alternates timed key holds with checks. The
 * steps within a test build on one another: speed, height, stamina and keys still held carry over,
 * so a changed duration shifts the ranges after it. Three of the tests use a flat platform high
 * above the city, which has to be added before anything is set on it.
 */
using Content.City;
using Content.Vehicles;
using static Content.Screens.KeyTable;

namespace Tests.Play;

// The motorcycle, the bicycle, the helicopter and the tank.
public sealed partial class VehicleTests
{
    [Fact]
    public void A_motorcycle_leans_into_turns_and_a_crash_throws_its_rider()
    {
        using var game = Driver.InCity();
        AddPlateau(game, wallAhead: 60);
        var bike = game.Board(Fleet.Motorcycle, Plateau);
        game.Hold(Forward, 1.5f);
        game.Hold([Forward, Right], 0.6f);
        // On a level frame Right.Y is minus the sine of the roll, so this range asks for a lean of
        // about 9 to 37 degrees to the right.
        Assert.InRange(bike.Node.Right.Y, -0.6f, -0.15f);
        game.Hold([Forward, Left], 0.7f);
        game.Hold(Forward, 0.5f);
        // On its wheels the lean only rocks the frame, and a held key does not flip the machine.
        Assert.InRange(Pitch(LeanBack).Max(), 0.02f, 0.1f);
        Assert.InRange(Pitch(LeanForward).Min(), -0.1f, -0.02f);
        // Held for 1.5 s, the lean must not add up: a Forward.Y of 0.1 is a nose less than 6
        // degrees up.
        game.Hold([Forward, LeanBack], 1.5f);
        Assert.InRange(bike.Node.Forward.Y, -0.02f, 0.1f);

        // The throttle stays down until the rider turns into a ragdoll, so the bike meets the wall
        // under power.
        game.Press(Forward);
        game.WaitUntil(() => game.Hero.CurrentRagdoll is not null, seconds: 6);
        game.Release(Forward);
        game.WaitUntil(() => game.Hero.IsRunning, seconds: 15);
        AssertOnFoot(game);

        // How far the nose rises, in each tenth of a second of leaning.
        IEnumerable<float> Pitch(Key lean) =>
            Enumerable
                .Range(0, 4)
                .Select(_ =>
                {
                    // ToList makes the four holds run at the call, one after another. A lazy
                    // sequence would press the keys again whenever it was read.
                    game.Hold([Forward, lean], 0.1f);
                    return bike.Node.Forward.Y;
                })
                .ToList();
    }

    [Fact]
    public void A_bicycle_runs_on_stamina_and_hops()
    {
        using var game = Driver.InCity();
        AddPlateau(game);
        var bike = game.Board(Fleet.Bicycle, Plateau);
        var stamina = game.Hero.stats.stamina;
        // From a standstill it backs away rather than braking.
        game.Hold(Backward, 2);
        Assert.InRange(bike.Speed(), -10, -1);
        game.Wait(1);
        game.Press(Forward);
        game.Wait(4);
        Assert.InRange(bike.Speed(), 30, 45);
        // Four seconds of pedalling cost about 4 points, one a second. The reversing before it
        // leaves no mark on the total.
        Assert.Equal(stamina.Max - 4, stamina.Current, 0.4f);

        game.Tap(Jump);
        game.Wait(0.4f);
        Assert.True(bike.Node.Position.Y > Plateau.Position.Y + 0.8f);
        // Forward is still down, so of the 7.5 points about 4.4 went on pedalling, which leaves
        // roughly 3 for the hop.
        Assert.Equal(stamina.Max - 7.5f, stamina.Current, 0.5f);

        // The key is not let go here, so the drop from at least 30 to at most 25 comes from the
        // low stamina.
        stamina.Set(10);
        game.Wait(4);
        Assert.InRange(bike.Speed(), -1, 25);
        game.Release(Forward);
        game.GetOut();
        AssertOnFoot(game);
    }

    [Fact]
    public void The_helicopter_at_the_heliport_climbs_turns_fires_lands_and_is_jumped_from()
    {
        using var game = Driver.InCity();
        game.Teleport(Places.At(Spot.Helipad).Moved(right: -3.5f, up: 0.2f));
        game.WaitUntil(
            () => game.Hub.LastDrivableVehicle is DrivableHelicopter && game.Hub.GetInVehicleButton!.IsLive,
            seconds: 8
        );
        var helicopter = (DrivableHelicopter)game.Hub.LastDrivableVehicle!;
        game.Tap(Vehicle);
        game.WaitUntil(() => game.Hub.inVehicle, seconds: 4);
        // The climb key does nothing while the hero takes his seat and the rotor spins up, and the panel says so.
        var hint = HelicopterControlPanel.Instance.LiftOffHint!;
        game.RunFrames(2);
        Assert.True(hint.Node.IsLive);
        Assert.Matches("^The rotor is spinning up: Space lifts off in 1[45] s$", hint.Text);
        // Aim is held along with Climb to show that the weapons wait for the rotor too: further
        // down, the same key in the air does launch projectiles.
        game.Hold([Climb, Aim], 14.5f);
        Assert.True(helicopter.IsGrounded);
        Assert.Empty(World.FindAll<Projectile>());
        Assert.Equal("The rotor is spinning up: Space lifts off in 1 s", hint.Text);

        game.Hold(Climb, 3);
        Assert.False(hint.Node.IsLive);
        game.MoveMouse(new(400, 0), frames: 20);
        game.Wait(2);
        // The mouse turned the camera, and the nose has to follow it. Flat leaves out the tilt, so
        // the headings alone are compared.
        Assert.InRange(Vector3.Angle(helicopter.Node.Forward.Flat, Camera.Main!.Node.Forward.Flat), 0, 6);
        var minigun = helicopter.MinigunPoint.GetInChildren<RangedWeapon>()!;
        game.Press(Fire);
        game.RunFrames(3);
        // The cooldown is the proof that the minigun fired, since its shots put no Projectile into
        // the world. The reload indicator must stay empty as well, because it belongs to the
        // weapon on Aim.
        Assert.True(minigun.IsOnCooldown && World.FindAll<Projectile>().Count == 0);
        game.Release(Fire);
        var reload = HelicopterControlPanel.Instance.ReloadIndicator;
        Assert.Equal(0, reload.Fill);
        game.Hold(Aim, 1.8f);
        Assert.NotEmpty(World.FindAll<Projectile>());
        Assert.InRange(reload.Fill, 0.1f, 1);
        game.WaitUntil(() => reload.Fill == 0, seconds: 4);

        game.Press(Descend);
        game.WaitUntil(() => helicopter.IsGrounded, seconds: 12);
        game.Release(Descend);
        game.Wait(1);
        Assert.InRange(helicopter.GetVehicleStatus().HealthProcent, 0.9f, 1);

        game.Hold(Climb, 2);
        // Lifted straight to 240, the machine may gain at most 18 m in four more seconds of
        // climbing, and may not sink by more than 5 m.
        helicopter.Node.Position = helicopter.Node.Position with { Y = 240 };
        game.Hold(Climb, 4);
        Assert.InRange(helicopter.Node.Position.Y, 235, 258);

        game.Tap(Vehicle);
        game.Wait(2.5f);
        // The abandoned machine still hangs in the air 2.5 s after the key. By 4 s it must be
        // falling and tilted by more than about 26 degrees, while the hero already stands upright.
        Assert.False(helicopter.MainRigidbody.UsesGravity);
        game.Wait(1.5f);
        Assert.True(helicopter.MainRigidbody.Velocity.Y < -4 && helicopter.Node.Up.Y < 0.9f);
        Assert.True(game.Hero is { IsRunning: true, Node.Up.Y: > 0.99f });
    }

    [Fact]
    public void A_summoned_tank_turns_on_the_spot_aims_fires_and_goes_after_a_minute()
    {
        using var game = Driver.InCity();
        AddPlateau(game);
        game.Teleport(Plateau);
        game.Wait(2.5f);
        game.Hero.SpawnVehicle(Fleet.Tank.Template);
        var tank = (DrivableTank)game.Hub.LastDrivableVehicle!;
        game.Wait(1);
        game.Hold(Right, 2);
        Assert.InRange(tank.Node.EulerAngles.Y, 60, 150);
        game.Wait(2);
        // Together with the yaw check, this tells a turn on the spot from a driven curve. The two
        // seconds before it also give the turret time to swing to the camera.
        Assert.InRange(Vector3.Distance(tank.Node.Position, Plateau.Position), 0, 1.5f);
        Assert.InRange(Vector3.Angle(tank.Tower.Forward.Flat, Camera.Main!.Node.Forward.Flat), 0, 6);

        var stood = tank.Node.Position;
        game.Tap(Fire);
        Assert.Single(World.FindAll<Projectile>());
        game.Wait(0.5f);
        Assert.InRange(TankControlPanel.Instance.ReloadIndicator.Fill, 0.3f, 0.95f);
        // The recoil may not push the tank more than 0.3 m.
        Assert.InRange(Vector3.Distance(stood, tank.Node.Position), 0, 0.3f);
        var track = tank.Right.TrackObject.TextureOffset;
        game.Hold(Forward, 4);
        Assert.InRange(tank.Speed(), 30, 55);
        Assert.NotEqual(track, tank.Right.TrackObject.TextureOffset);
        Assert.Contains(World.FindAll<ParticleEmitter>(), dust => dust.Node.IsUnder(tank.Node) && dust.Count > 0);
        game.Hold(Backward, 1.5f);

        // Up a ramp, and left there.
        var foot = Plateau.Moved(ahead: -80).Position;
        // The numbers make the ramp's top surface start level with the ground about 5.2 m ahead of
        // the foot and rise at 14 degrees to about 7.3 m. A change to the size or angle needs a
        // new height, or the tank meets a step.
        AddBox(game, Layers.Terrain, foot + new Vector3(0, 2.66f, 20), new(14, 2, 30), new(-14, 0, 0));
        tank.Node.SetPose(foot + Vector3.Up * 0.2f, Quaternion.Identity);
        tank.MainRigidbody.Velocity = Vector3.Zero;
        game.Wait(1);
        game.Hold(Forward, 2.5f);
        game.Wait(2);
        var parked = tank.Node.Position;
        game.Wait(3);
        // On a 14 degree slope Up.Z is about -0.24, so -0.2 tells the ramp from flat ground.
        // Without this check a tank that had slid off would pass the next one.
        Assert.True(tank.Node.Up.Z < -0.2f, "The tank is not on the ramp.");
        Assert.InRange(Vector3.Distance(parked, tank.Node.Position), 0, 0.1f);

        // Rolling down it with the keys let go, the brakes stop and hold it.
        var downhill = new Vector3(
            0,
            -MathF.Sin(14 * Scalar.DegreesToRadians),
            -MathF.Cos(14 * Scalar.DegreesToRadians)
        );
        // At 30 m from the foot the slope is about 6.2 m high, so the tank starts just above it,
        // nose down, moving at 5 m/s along the surface.
        tank.Node.SetPose(foot + new Vector3(0, 6.5f, 30), Quaternion.Looking(downhill));
        tank.MainRigidbody.Velocity = downhill * 5;
        game.Wait(4);
        parked = tank.Node.Position;
        game.Wait(2);
        // It started at 30 m, so it has less than 14 m to stop in.
        Assert.True(parked.Z > foot.Z + 16, "The tank rolled off the ramp.");
        Assert.InRange(Vector3.Distance(parked, tank.Node.Position), 0, 0.1f);

        // The timed steps since the summons add up to about 25 s, so a tank that lasts a minute
        // goes well within this wait.
        game.WaitUntil(() => !tank.Node.IsLive, seconds: 55);
        AssertOnFoot(game);
    }
}
