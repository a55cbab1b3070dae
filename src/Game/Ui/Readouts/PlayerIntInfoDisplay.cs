namespace Game.Ui;

/// <summary>A counter of the wallet as a short number.</summary>
public sealed class PlayerIntInfoDisplay : PlayerInfoDisplayBase
{
    public required PlayerInfoType InfoType;
    public required Label TextLink;
    public string m_Prefix = "";

    /// <summary>Raised whenever the counter is shown at its limit.</summary>
    public Signal OnMax { get; } = new();

    protected override PlayerInfoType GetInfoType() => InfoType;

    protected override void Display()
    {
        TextLink.Text = m_Prefix + StringsUtility.FormatNumber(InfoValue);
        if (InfoValue == PlayerInfoManager.Instance.GetMaxValue(InfoType))
            OnMax.Raise();
    }
}
