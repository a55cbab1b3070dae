using Content.City;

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

    public void Teleport(Standpoint place) => Teleport(place.Position, place.Yaw);

    /// <summary>Stands the hero somewhere else.</summary>
    public void Teleport(Vector3 position, float yaw = 0)
    {
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(position, Quaternion.Euler(0, yaw, 0));
        RunFrames(2);
    }
}
