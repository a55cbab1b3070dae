using Content.City;
using Content.Vehicles;

namespace Dev;

public sealed partial class Driver
{
    /// <summary>The hero in use.</summary>
    public Player Hero => PlayerManager.Instance.Player;

    /// <summary>Where the hero is, whether on foot, at the wheel or lying down.</summary>
    public Vector3 HeroPosition => PlayerInteractionsManager.Instance.GetPlayerPosition();

    /// <summary>Whether the HUD is up, rather than the death screen or a menu.</summary>
    public bool IsHudShown =>
        Sole<MenuPanelManager>.Require() is var panels && panels.GetCurrentPanel() == panels.FirstOpen;

    /// <summary>Strikes the hero down from the front, whatever it wears.</summary>
    public void KillHero(HitEntity? killer = null) =>
        Hero.OnHit(DamageType.Skill, killer, Hero.Health.Max, HeroPosition + Vector3.Up, -Hero.Node.Forward);

    /// <summary>Sends a car at the hero's side, and plays until the hero is down.</summary>
    public void RunHeroOver(float speed)
    {
        var from = new Standpoint(HeroPosition, Hero.Node.EulerAngles.Y).Moved(right: -6, turn: 90);
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Civilian[0].Template,
            from.Position,
            from.Rotation
        );
        RunFrames(2);
        car.MainRigidbody.Velocity = car.Node.Forward * speed;
        WaitUntil(() => Hero.CurrentRagdoll is not null, seconds: 2);
    }

    public void Teleport(Standpoint place) => Teleport(place.Position, place.Yaw);

    /// <summary>Stands the hero somewhere else.</summary>
    public void Teleport(Vector3 position, float yaw = 0)
    {
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(position, Quaternion.Euler(0, yaw, 0));
        RunFrames(2);
    }
}
