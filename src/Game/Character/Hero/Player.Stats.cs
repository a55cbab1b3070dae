namespace Game.Character;

// The values that upgrades, clothes and levels give the hero, and the goods that top them up.
public sealed partial class Player
{
    public required StatsManager stats;

    private float FullHealth => stats.GetPlayerStat(StatsList.Health) + stats.GetBonusHP();

    /// <param name="resetCurrent">Whether health and stamina are also filled.</param>
    public void UpdateStats(bool resetCurrent = false)
    {
        Health.Setup(resetCurrent ? FullHealth : Health.Current, FullHealth);
        Health.RegenPerSecond = stats.GetPlayerStat(StatsList.HealthRegeneration);
        Defence.SetValue(DamageType.Bullet, stats.GetPlayerStat(StatsList.BulletsDefence));
        Defence.SetValue(DamageType.Energy, stats.GetPlayerStat(StatsList.EnergyDefence));
        Defence.SetValue(DamageType.Explosion, stats.GetPlayerStat(StatsList.ExplosionsDefence));
        StaminaPerFlySprint = stats.GetPlayerStat(StatsList.SuperFlySprintStaminaCost);
        stats.UpdateStats(resetCurrent);
        animController.UpdatePlayerStats();
        WeaponController.UpdatePlayerStats();
    }

    public void RestoreHP() => Health.Setup(FullHealth, FullHealth);

    /// <summary>Heals the hero, and whatever stands in for it at the wheel or on the ground.</summary>
    public void AddHealth(float amount)
    {
        Health.Change(amount);
        var standIn = PlayerManager.Instance.PlayerAsTarget;
        if (standIn != this)
            standIn.Health.Change(amount);
    }

    public void WearArmor() => Armor.Change(stats.GetPlayerStat(StatsList.Armor));

    /// <summary>Whether the hero, or the body that lies or drives in his place and whose health he takes back, is hurt.</summary>
    public bool IsHurt =>
        Health.Current < Health.Max || PlayerManager.Instance.PlayerAsTarget.Health is var bar && bar.Current < bar.Max;

    /// <summary>Heals on the ground too: the hero gets up with the health that his lying body has then.</summary>
    public void UseFirstAidKit()
    {
        if (IsHurt)
            AddHealth(stats.GetPlayerStat(StatsList.Health));
    }

    public void UseEnergyDrink() => stats.stamina.Change(stats.GetPlayerStat(StatsList.Stamina));

    private void InitializeStats()
    {
        stats.Init();
        UpdateStats(resetCurrent: true);
        Armor.Setup(0, stats.GetPlayerStat(StatsList.Armor));
    }
}
