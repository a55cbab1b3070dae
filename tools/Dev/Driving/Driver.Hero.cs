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

    /// <summary>Sends a block as big and heavy as a car at the hero's side, and plays until the hero is down.</summary>
    public void RunHeroOver(float speed)
    {
        var way = Hero.Node.Right;
        var car = Add(
            node =>
            {
                node.Layer = Layers.BigDynamic;
                node.Add(new BoxCollider { Size = new(2, 1, 2) });
                node.Add(
                    new Body
                    {
                        Mass = 1500,
                        UsesGravity = false,
                        Velocity = way * speed,
                    }
                );
            },
            HeroPosition + Vector3.Up * 0.8f - way * 5
        );
        WaitUntil(() => Hero.CurrentRagdoll is not null, seconds: 2);
        car.DestroyAfter(0.1f);
    }

    public void Teleport(Standpoint place) => Teleport(place.Position, place.Yaw);

    /// <summary>Stands the hero somewhere else.</summary>
    public void Teleport(Vector3 position, float yaw = 0)
    {
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(position, Quaternion.Euler(0, yaw, 0));
        RunFrames(2);
    }
}
