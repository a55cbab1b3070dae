/*
 * Holds the things the bot does to pass the time, which DoSomething draws by weight after
 * ReturnToPlay has brought the game back into play. Each pastime sends keys, mouse moves and
 * clicks through the driver, with its choices drawn from the seeded whim. Fights and drives go
 * through Repeat, which ends them once play is interrupted; what is left open is cleared up before
 * the next pastime. GetIn records the vehicles for the final report.
 */
using Content.City;
using Content.Screens;
using Content.Vehicles;
using Content.Weapons;
using Game.Npc;
using Game.Vehicles;
using static Content.Screens.KeyTable;

namespace Dev.Soak;

internal sealed partial class Bot
{
    /// <summary>How far it looks for somebody to fight or a car to take, in metres.</summary>
    private const float Eyesight = 70;

    /// <summary>
    /// Forward stands three times among six, so half of the picks go ahead and the bot covers
    /// ground instead of jittering on the spot.
    /// </summary>
    private static readonly Key[] Ways = [Forward, Forward, Forward, Left, Right, Backward];
    private static readonly Key[] Stunts =
    [
        Sprint,
        Jump,
        KeyTable.Rope,
        Crouch,
        Fly,
        Transform,
        KeyTable.SuperKick,
        KeyTable.Metro,
    ];
    private static readonly Key[] Panels =
    [
        Shop,
        Upgrades,
        Quests,
        Achievements,
        Checklist,
        Map,
        KeyTable.Weapons,
        Back,
    ];
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>
    /// IsPlaying has to come first: it is false outside the city, and so keeps the hero and the hub
    /// from being asked there.
    /// </summary>
    private bool IsOnFoot => IsPlaying && game.Hero.Node.IsLive && game.Hero.Enabled && !game.Hub.inVehicle;

    private void Roam() => Repeat(6, () => HoldAndLook([whim.Pick(Ways), whim.Pick(Stunts)]));

    private void Fight()
    {
        if (IsOnFoot && whim.Chance(0.5f))
            game.Lend(whim.Pick(Arsenal.All).Name);
        Repeat(
            6,
            () =>
            {
                // Looked up anew in each round, since the last victim may have died or moved out
                // of sight. With nobody near, the bot still fires and walks.
                if (Nearest<HitEntity>(entity => entity.Faction > Faction.Player && !entity.IsDead) is { } victim)
                    TurnTowards(victim.Node.Position + victim.NPCShootVectorOffset);
                game.Hold([Fire, whim.Pick(Ways)], whim.Range(0.3f, 1.5f));
                game.Tap(whim.Pick([.. KeyTable.Skills, .. Boosters, KeyTable.SuperKick]));
            }
        );
    }

    private void Drive()
    {
        // Three cases: a transformer changes shape, a hero on foot gets a fresh vehicle at a
        // parking bay, and one who already sits in a vehicle simply drives on.
        if (game.Hero.IsTransformer)
            game.Tap(Transform);
        else if (IsOnFoot)
        {
            var bay = whim.Pick(Places.ParkingBays);
            game.Teleport(bay.Moved(right: -3));
            // A vehicle outside the active sectors would remove itself.
            game.WaitUntil(() => !IsPlaying || SectorManager.Instance.IsInActiveSector(bay.Position), seconds: 10);
            // In turn, so that every kind of vehicle is driven in a long run.
            var design = Fleet.All[vehiclesTaken++ % Fleet.All.Count];
            PoolManager.Instance.GetFromPool(design.Template, bay.Position, bay.Rotation);
            GetIn();
        }
        Repeat(
            10,
            () => HoldAndLook([Forward, whim.Pick(Ways), whim.Pick([Fire, Aim, Climb, Climb, Descend, NextStation])])
        );
        // The same key that GetIn uses to enter, so that the next pastime can start on foot.
        game.Tap(Vehicle);
    }

    private void StealACar()
    {
        if (!IsOnFoot || Nearest<DrivableVehicle>(_ => true) is not { } car)
            return;
        // Beside it on the ground, whichever way it lies: the right of a motorcycle on its side points at the sky.
        var side = car.Node.Right.Flat.LengthSquared() > 0.01f ? car.Node.Right.Flat : car.Node.Up.Flat;
        // Subtracting the side puts the hero 2.5 metres to the left of an upright car.
        game.Teleport(car.Node.Position - side.Normalized * 2.5f);
        GetIn();
        Roam();
    }

    private void GoElsewhere()
    {
        // Leaving the vehicle comes first, because IsOnFoot is asked only afterwards and is false
        // while the hero sits in one.
        game.Tap(Vehicle);
        if (IsOnFoot)
            game.Teleport(Places.At(whim.Pick(Enum.GetValues<Spot>())));
    }

    private void MashKeys()
    {
        for (var i = 0; i < 25; i++)
        {
            game.Hold([whim.Pick(AllKeys), whim.Pick(AllKeys)], whim.Range(0.02f, 0.4f));
            game.Scroll(whim.Range(-1, 2));
        }
    }

    private void BrowseAPanel()
    {
        game.Tap(whim.Pick(Panels));
        NotePanels();
        for (var i = whim.Range(1, 12); i > 0; i--)
        {
            game.Wait(0.4f);
            ClickAnything();
        }
    }

    private void ClickAbout()
    {
        ClickAnything();
        game.Wait(0.3f);
        game.ClickAt(Screen.Size * new Vector2(whim.Value(), whim.Value()));
    }

    private void Die()
    {
        // Nothing here revives the hero; the ReturnToPlay before the next pastime has to find the
        // way back.
        game.KillHero();
        game.Wait(3);
    }

    private void VisitTheMenu()
    {
        game.Tap(Back);
        game.Wait(0.5f);
        // Without such a control the bot stays where it is, and browses a panel all the same.
        if (ControlThatSays("MAIN MENU") is { } exit)
            game.Click(exit);
        game.Wait(5);
        BrowseAPanel();
    }

    private void GetIn()
    {
        game.Wait(0.5f);
        game.Tap(Vehicle);
        game.Wait(4);
        // Noted only if the hero really got in. The copy suffix is cut off so that copies of one
        // template count as one name in the set.
        if (game.Hub.inVehicle && game.Hub.LastDrivableVehicle is { } vehicle)
            driven.Add(vehicle.Node.Name.Replace(Template.CopySuffix, ""));
    }

    /// <summary>Stops early when something interrupts play.</summary>
    private void Repeat(int times, Action act)
    {
        // Play is checked before each round, not within it: a round under way runs to its end, and
        // none starts if play is already interrupted.
        for (var i = 0; i < times && IsPlaying; i++)
            act();
    }

    private void HoldAndLook(Key[] keys)
    {
        // The keys stay down while the mouse moves, so the 20 or more frames of that move are also
        // how long they are held.
        game.Press(keys);
        game.MoveMouse(new(whim.Range(-500f, 500f), whim.Range(-120f, 120f)), frames: whim.Range(20, 120));
        game.Release(keys);
    }

    private void TurnTowards(Vector3 point)
    {
        var angles = Quaternion.Looking(point - game.Camera.Node.Position).EulerAngles;
        // The arguments swap places for pitch: yaw is measured from the camera to the target,
        // pitch from the target to the camera, which gives it the opposite sign.
        game.TurnCamera(Scalar.DeltaAngle(game.CameraYaw, angles.Y), Scalar.DeltaAngle(angles.X, game.CameraPitch));
    }

    /// <summary>
    /// Null when nothing wanted lies within Eyesight, as MinBy gives null for an empty sequence of
    /// objects. Distance counts from the hero, not from the camera that TurnTowards aims with.
    /// </summary>
    private T? Nearest<T>(Func<T, bool> isWanted)
        where T : Component =>
        World.FindAll<T>().Where(isWanted).Where(found => DistanceTo(found) < Eyesight).MinBy(DistanceTo);

    private float DistanceTo(Component other) => Vector3.Distance(other.Node.Position, game.HeroPosition);
}
