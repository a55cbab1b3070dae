namespace Game.Economy;

/// <summary>The wallet's counters. Their names are part of their stored keys.</summary>
public enum PlayerInfoType
{
    Money,
    Gems,
    Experience,
    LvL,
    VipLvL,
    UpgradePoints,
    AllReceivedGems,
    TotalReceivedMoney,
    TotalSpentMoney,
    TotalTimeInGame,
}
