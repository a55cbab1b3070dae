namespace Game.Missions;

/// <summary>A row of the quest list.</summary>
public sealed class QwestUIRecord : Component
{
    public required Label m_Title;

    /// <summary>The last line of the status, which can be read while the row is folded.</summary>
    public required Label m_Brief;
    public required Label m_Info;

    /// <summary>Fades the full text.</summary>
    public required Group m_CanvasGroup;
    public required Image m_TitleImage;
    public required Button m_CancelButton;
    public required Button m_SelectButton;
    public required Button m_ShowFullInfoButton;
    public required Node m_FullInfoArrow;

    public void Fill(Qwest quest)
    {
        var status = quest.GetCurrentTask()?.TaskStatus().ToUpperInvariant() ?? "";
        m_Title.Text = quest.QwestTitle.ToUpperInvariant();
        m_Info.Text = status;
        m_Brief.Text = status.Split('\n')[^1];
    }
}
