namespace Game.Economy;

/// <summary>Feeds the badge of unspent upgrade points.</summary>
public sealed class UpgradeCount : CountScriptable
{
    private static int Points => Sole<PlayerInfoManager>.Find()?.GetInfoValue(PlayerInfoType.UpgradePoints) ?? 0;

    public override string GetValue() => $"{Points}";

    public override bool NeedShow() => Points > 0;
}
