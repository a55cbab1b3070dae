/*
 * Builds one row per running quest and eases the rows towards their look each frame. Enabling the
 * panel runs Init, which clears the old rows and calls CreateView. Button handlers hold a row's
 * index into m_Records, so the list must not be reordered without a rebuild. Clicks change only
 * the record, the tracked quest or the running quests; Animate later turns that state into
 * colours, sizes and rotation.
 */
namespace Game.Missions;

/// <summary>The list of running quests, in which one can be tracked or given up. It is made anew whenever it opens.</summary>
public sealed class QwestPanelManager : Component
{
    private static readonly Quaternion Folded = Quaternion.Euler(0, 0, 180);

    /// <summary>
    /// The share of the remaining way covered per second: at 3, a frame of 0.02 seconds moves a row
    /// 0.06 of the way.
    /// </summary>
    public float m_AnimationSpeed = 3;

    // "Active" is the tracked row for the colours, and an unfolded row for the size.
    public Color m_NormalTextColor = Color.Black;
    public Color m_ActiveTextColor = Color.White;
    public Color m_NormalColor = Color.White;
    public Color m_ActiveColor = Color.White;
    public float m_NormalSize = 150;
    public float m_ActiveSize = 300;
    public required Node m_NoDataMessage;
    public required Node m_ContentHolder;

    /// <summary>Has a <see cref="QwestUIRecord"/> on its root.</summary>
    public required Template m_QwestViewObject;

    private readonly List<QwestUIStruct> m_Records = [];

    private static GameEventManager Quests => GameEventManager.Instance;

    public void Init()
    {
        m_ContentHolder.DestroyChildren();
        m_Records.Clear();
        // Reads Registered, since Instance throws where there is no quest service; the message
        // then shows as it does for an empty list.
        m_NoDataMessage.Active = Sole<GameEventManager>.Registered is not { ActiveQwests.Count: > 0 };
        if (!m_NoDataMessage.Active)
            CreateView();
    }

    public void CreateView()
    {
        foreach (var (index, quest) in Quests.ActiveQwests.Index())
        {
            var row = m_QwestViewObject.Create(m_ContentHolder).Require<QwestUIRecord>();
            row.m_CancelButton.Clicked.Add(() => CancelQwest(index));
            row.m_SelectButton.Clicked.Add(() => ActivateQwest(index));
            row.m_ShowFullInfoButton.Clicked.Add(() => ToggleFullInfo(index));
            row.Fill(quest);
            m_Records.Add(new(row, quest));
            // A full share puts the new row straight into its final look, without easing in from
            // the template's.
            Animate(m_Records[^1], share: 1);
        }
    }

    /// <summary>
    /// The record is a read-only struct, so a changed copy replaces it in the list.
    /// </summary>
    public void ToggleFullInfo(int index) =>
        m_Records[index] = m_Records[index] with { showFullInfo = !m_Records[index].showFullInfo };

    public void CancelQwest(int index)
    {
        // Read first, because Init empties the list. The rebuild is needed as failing the quest
        // takes it out of ActiveQwests.
        var quest = m_Records[index].qwest;
        QwestTimerManager.Instance.QwestCanceled(quest);
        Quests.QwestFailed(quest);
        Init();
    }

    public void ActivateQwest(int index)
    {
        // Tracking cannot be switched while MassacreTaskActive is set.
        if (!Quests.TaskSelectionAvailable)
            return;
        Quests.MarkedQwest = m_Records[index].qwest;
        Quests.RefreshQwestArrow();
    }

    protected override void OnEnable() => Init();

    protected override void OnFrame()
    {
        // Unscaled time keeps the rows moving when the game's clock is slowed or stopped.
        foreach (var record in m_Records)
            Animate(record, Clock.UnscaledDelta * m_AnimationSpeed);
    }

    /// <summary>Moves a row a share of the way to how it should look.</summary>
    private void Animate(QwestUIStruct record, float share)
    {
        var (row, isOpen, isTracked) = (record.QwestView, record.showFullInfo, record.qwest == Quests.MarkedQwest);
        // Only the tracked quest can be cancelled, so another has to be selected first.
        row.m_CancelButton.Node.Active = isTracked;
        row.m_TitleImage.Color = Color.Mix(row.m_TitleImage.Color, isTracked ? m_ActiveColor : m_NormalColor, share);
        row.m_Title.Color = Color.Mix(row.m_Title.Color, isTracked ? m_ActiveTextColor : m_NormalTextColor, share);

        var (widget, arrow) = (row.Node.Widget, row.m_FullInfoArrow);
        row.m_CanvasGroup.Alpha = Scalar.Mix(row.m_CanvasGroup.Alpha, isOpen ? 1 : 0, share);
        widget.Height = Scalar.Mix(widget.Height, isOpen ? m_ActiveSize : m_NormalSize, share);
        arrow.LocalRotation = Quaternion.Mix(arrow.LocalRotation, isOpen ? Quaternion.Identity : Folded, share);
    }

    private readonly record struct QwestUIStruct(QwestUIRecord QwestView, Qwest qwest, bool showFullInfo = false);
}
