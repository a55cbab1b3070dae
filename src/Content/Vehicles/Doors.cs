/*
 * Builds two animation state machines, one for a car's two doors and one for a helicopter's cabin
 * door. Both get each door from AddDoor, which makes the chain of open, closing and latched and
 * the triggers that start it, and hands back the first two states so that the machine can decide
 * when the door may close. The door's pose is the same where one clip of the chain ends and the
 * next begins, so those transitions need no fade.
 */
using Content.Sounds;

namespace Content.Vehicles;

/// <summary>The animators of doors, which swing about the y axes of nodes of these names.</summary>
public static class Doors
{
    public const string Left = "LeftDoor";
    public const string Right = "RightDoor";

    private const float OpenDegrees = 62;

    public static readonly AnimationMachine Car = new(
        "CarDoors",
        machine =>
        {
            machine.State("Shut", new Clip("Shut", 1));
            foreach (var (door, trigger) in new[] { (Left, CarSpecific.LeftOpen), (Right, CarSpecific.RightOpen) })
            {
                var (open, closing) = AddDoor(machine, door, trigger, CarSpecific.EnterInCar, openSeconds: 1.3f);
                // An empty seat lets the door close once the clip ends; the next line closes it
                // later even while Occupied stays set.
                open.To(closing, fade: 0).Unless(CarSpecific.Occupied).After();
                open.To(closing, fade: 0).After(2);
            }
        }
    );

    public static readonly AnimationMachine Cabin = new(
        "CabinDoor",
        machine =>
        {
            machine.State("Shut", new Clip("Shut", 1));
            var (open, closing) = AddDoor(
                machine,
                Left,
                HelicopterSpecific.OpenCabineTrigger,
                HelicopterSpecific.EnterAnimatorBool,
                openSeconds: 2.4f
            );
            open.To(closing, fade: 0).After();
        }
    );

    private static (MachineState Open, MachineState Closing) AddDoor(
        MachinePlan machine,
        string door,
        string trigger,
        string gettingIn,
        float openSeconds
    )
    {
        var (shut, wide) = (Vector3.Zero, Vector3.Up * (door == Left ? OpenDegrees : -OpenDegrees));
        // Clip keys are fractions of the clip's length, so dividing by it keeps the same 0.2 s
        // wait and 0.3 s swing in both machines: about 0.15 and 0.38 of 1.3 s, or 0.08 and 0.21 of
        // 2.4 s.
        var (reached, swung) = (0.2f / openSeconds, 0.5f / openSeconds);
        var open = machine
            .State(
                $"{door}Open",
                new Clip($"{door}Open", openSeconds).Turn(
                    door,
                    Ease.InOut,
                    (0, shut),
                    (reached, shut),
                    (swung, wide),
                    (1, wide)
                )
            )
            .Hook(() => new PlaySoundOnAnimation(VehicleSounds.DoorOpen));
        var closing = machine.State(
            $"{door}Closing",
            new Clip($"{door}Closing", 0.28f).Turn(door, Ease.In, (0, wide), (1, shut))
        );
        var latched = machine
            .State($"{door}Latched", new Clip($"{door}Latched", 1).Turn(door, Ease.Linear, (0, shut), (1, shut)))
            .Hook(() => new PlaySoundOnAnimation(VehicleSounds.DoorShut));
        closing.To(latched, fade: 0).After();
        // The two conditions are opposites, so a trigger takes just one of these routes.
        machine.AnyTo(open, fade: 0).On(trigger).If(gettingIn);
        // From inside there is no handle to reach for.
        machine.AnyTo(open, fade: 0).On(trigger).Unless(gettingIn).StartingAt(reached);
        return (open, closing);
    }
}
