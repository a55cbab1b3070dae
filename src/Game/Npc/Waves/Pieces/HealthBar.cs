namespace Game.Npc;

/// <summary>The bar over an enemy's head.</summary>
public sealed class HealthBar : Component
{
    public required WorldBar fill;

    /// <param name="percent">From 0 to 1.</param>
    public void UpdateHealth(float percent) => fill.Fill = percent;
}
