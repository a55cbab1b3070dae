namespace Game.Economy;

/// <summary>The stats under one tab of the upgrade screen.</summary>
public sealed record UpgradeGroup(string m_UpgradeGroup, Sprite m_Icon, params StatsList[] Stats);
