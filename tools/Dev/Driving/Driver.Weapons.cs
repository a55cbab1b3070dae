using Content.Characters;
using Content.City;
using Content.Clips;
using Content.Vehicles;
using Content.Weapons;

namespace Dev;

public sealed partial class Driver
{
    public WeaponController Weapons => Hero.WeaponController;

    public RangedWeapon Gun => (RangedWeapon)Weapons.CurrentWeapon!;

    /// <summary>What the switcher says of the rounds in hand.</summary>
    public string AmmoText => UIGame.Instance.quickChangeWeapon.currentWeapon.txtAmmoAmount.Text;

    /// <summary>Puts a weapon into the hero's hand as a helper would, with endless ammunition.</summary>
    public Weapon Lend(WeaponNameList name)
    {
        Weapons.EquipWeapon(new() { Weapon = Arsenal.Of(name).Template }, WeaponSet.HelperSlot, temporary: true);
        Weapons.ChooseSlot(WeaponSet.HelperSlot);
        RunFrames(2);
        return Weapons.CurrentWeapon!;
    }

    /// <summary>A place on the ground, counted from where the hero starts.</summary>
    public static Vector3 FromStart(float ahead, float right = 0) => Places.HeroStart.Moved(right, 0, ahead).Position;

    /// <summary>Parks a vehicle across the view from where the hero starts, and leaves the hero there.</summary>
    public DrivableVehicle ParkAhead(VehicleDesign design, float ahead, float right) =>
        PoolManager.Instance.GetFromPool<DrivableVehicle>(
            design.Template,
            FromStart(ahead, right) + Vector3.Up * 0.2f,
            Places.HeroStart.Rotation
        );

    /// <summary>Stands up a figure that takes hits and does nothing else.</summary>
    public HitEntity StandTarget(Vector3 at, float health = 1000, Faction faction = Faction.Civilian)
    {
        var node = Add(
            node =>
            {
                node.Layer = Layers.Character;
                People.Dancer.Build(node);
                GroundClips.Idle.Pose(node, 0);
                node.Add(
                    new CapsuleCollider
                    {
                        Center = Vector3.Up,
                        Radius = 0.35f,
                        Height = 2,
                    }
                );
                node.Add(
                    new HitEntity
                    {
                        Faction = faction,
                        Health = new() { Max = health },
                        NpcShootVectorOffset = new(0, 1.3f, 0),
                    }
                );
            },
            at,
            new(0, (HeroPosition - at).Yaw, 0)
        );
        var target = node.Require<HitEntity>();
        target.Initialization();
        return target;
    }

    /// <summary>Holds the aim button, and moves the mouse until the crosshair is on a point.</summary>
    /// <param name="settle">Seconds for the camera to come in.</param>
    public void AimAt(Vector3 point, float settle = 0.5f)
    {
        Press(Key.MouseRight);
        Wait(settle + 0.1f);
        for (var attempt = 0; attempt < 20 && Vector3.Angle(Aim.Direction, Way()) > 0.2f; attempt++)
        {
            var pitch = -MathF.Asin(Way().Y) * Scalar.RadiansToDegrees;
            TurnCamera(Scalar.DeltaAngle(AimYaw, Way().Yaw), AimPitch - pitch, frames: 2);
            RunFrames(8);
        }

        Vector3 Way() => (point - Aim.Origin).Normalized;
    }

    public void AimAt(HitEntity target, float settle = 0.5f) =>
        AimAt(target.Node.Position + target.NPCShootVectorOffset, settle);
}
