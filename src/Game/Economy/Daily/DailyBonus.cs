namespace Game.Economy;

/// <summary>One day of the calendar.</summary>
public sealed record DailyBonus(Sprite? Icon, int Money = 0, int Gems = 0, GameItem? Item = null);
