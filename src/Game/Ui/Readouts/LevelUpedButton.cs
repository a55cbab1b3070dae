namespace Game.Ui;

/// <summary>Shows a dot for as long as there are upgrade points to spend.</summary>
public sealed class LevelUpedButton : PlayerInfoDisplayBase
{
    public Node? noti;

    protected override PlayerInfoType GetInfoType() => PlayerInfoType.UpgradePoints;

    protected override void Display() => noti?.Active = InfoValue > 0;
}
