/*
 * Keeps a looping calendar of bonuses, which opens itself shortly after the start and pays out one
 * bonus a day. OnCreate reads the index of the next bonus and the day of the last reception from
 * the profile; OnStart begins the wait that leads through RecheckForDailyQuest to
 * ShowBonusesPanel. Opening builds a button for each day, selects the current one and reveals them
 * in turn, and pressing a button only changes the lines shown. ProceedCurrentBonus pays, moves the
 * index, stores both values and closes the calendar.
 */
namespace Game.Economy;

/// <summary>
/// The calendar in the city: a looping row of bonuses, of which each new day's first visit brings the next. A day
/// without a visit loses nothing.
/// </summary>
public sealed class DailyBonusesManager : PausingPopup
{
    public const string currentBonusIndexKey = "BonusIndex";
    public const string bonusReceivingTimeKey = "BonusReceiving";

    private const float OpeningDelaySeconds = 3;
    private const float RevealSeconds = 0.3f;

    private static readonly Vector3 SelectedScale = new(1.1f, 1.1f, 1);

    public required IReadOnlyList<DailyBonus> Bonuses;
    public required Node m_ButtonBonusContainer;
    public required Template m_BonusButtonObject;
    public required Node m_InfoRewardContainer;
    public required Template m_InfoPrimitiveMoneyObject;
    public required Template m_InfoPrimitiveGemObject;
    public required Template m_InfoPrimitiveItemObject;
    public required Color m_UnSelectColor;
    public required Color m_SelectColor;
    public required IReadOnlyList<SimpleDailyRewardInfo> rewardInfos;
    public required SoundSource claimSound;

    /// <summary>The next bonus to receive.</summary>
    private int currentBonusIndex;

    /// <summary>The local midnight before the last reception, as a file time.</summary>
    private long bonusReceivingTime;
    /// <summary>
    /// ClearButtons sets it to null along with removing the buttons, so the next selection does not
    /// restyle a destroyed one.
    /// </summary>
    private DailyBonusUIButton? currentSelected;

    public static DailyBonusesManager Instance => Sole<DailyBonusesManager>.Require();

    public bool SomeBonusAvailable => TimeManager.AnotherDay(bonusReceivingTime);

    public static void ProceedBonus(DailyBonus bonus)
    {
        Payout.Credit(bonus.Money, bonus.Gems);
        if (bonus.Item is not null)
            ShopManager.Instance.Give(bonus.Item, onBuy: false);
    }

    public void Init()
    {
        // Clamped because the stored index may lie outside the list: with 7 bonuses, a stored 9
        // becomes 6. The list must not be empty, as Math.Clamp throws when the upper bound is
        // below the lower.
        currentBonusIndex = Math.Clamp(BaseProfile.ResolveValue(currentBonusIndexKey, 0), 0, Bonuses.Count - 1);
        bonusReceivingTime = BaseProfile.ResolveValue(bonusReceivingTimeKey, 0L);
    }

    public DailyBonus GetTodayBonus() => Bonuses[currentBonusIndex];

    /// <summary>Opens the calendar if a bonus waits, as soon as nothing else holds play and the hero is not fighting.</summary>
    public void RecheckForDailyQuest()
    {
        if (SomeBonusAvailable && !IsOpen)
            Run(OpenInAQuietMoment());
    }

    /// <param name="innerCall">Marks today's bonus.</param>
    public void ShowBonusesPanel(bool innerCall)
    {
        // Days before the index count as received: at index 3, days 0 to 2 get the collected
        // marker and day 3 may get the current one. At index 0, as after the row has wrapped, no
        // day is collected.
        foreach (var (day, info) in rewardInfos.Index())
        {
            info.currentNotification.Active = innerCall && day == currentBonusIndex;
            info.collectedNotification.Active = day < currentBonusIndex;
        }
        OpenAndPause();
        GenerateBonusList();
    }

    public void HideBonusesPanel()
    {
        CloseAndResume();
        ClearButtons();
        m_InfoRewardContainer.DestroyChildren();
    }

    public void GenerateBonusList()
    {
        ClearButtons();
        foreach (var (day, bonus) in Bonuses.Index())
        {
            var button = m_BonusButtonObject.Create(m_ButtonBonusContainer).Require<DailyBonusUIButton>();
            var isCollected = day < currentBonusIndex;
            button.BonusID = day;
            button.SetIcon(bonus.Icon);
            button.SetBgColor(m_UnSelectColor);
            button.ActivateCheckMark(isCollected);
            button.ActivateIcon(!isCollected);
            button.ActivateBorder(!isCollected);
            button.ActivateHolder(false);
        }
        // Needs the finished loop, as the button is found by its position among the children,
        // which is its day.
        SelectBonusUIButton(BonusButtonByIndex(currentBonusIndex));
        Run(RevealButtons());
    }

    public DailyBonusUIButton BonusButtonByIndex(int index) =>
        m_ButtonBonusContainer.Children[index].Require<DailyBonusUIButton>();

    public void SelectBonusUIButton(DailyBonusUIButton button)
    {
        // The old button is reset before the new one is styled, so pressing the selected button
        // again leaves it selected.
        currentSelected?.Node.LocalScale = Vector3.One;
        currentSelected?.SetBgColor(m_UnSelectColor);
        currentSelected = button;
        button.Node.LocalScale = SelectedScale;
        button.SetBgColor(m_SelectColor);
        ShowBonusInfo(button.BonusID);
    }

    public void ShowBonusInfo(int bonusID)
    {
        m_InfoRewardContainer.DestroyChildren();
        var bonus = Bonuses[bonusID];
        // An amount of zero gets no line, so a day that brings just an item shows one line.
        if (bonus.Money != 0)
            AddLine(m_InfoPrimitiveMoneyObject, StringsUtility.FormatNumber(bonus.Money));
        if (bonus.Gems != 0)
            AddLine(m_InfoPrimitiveGemObject, StringsUtility.FormatNumber(bonus.Gems));
        if (bonus.Item?.ShopVariables is { } item)
            AddLine(m_InfoPrimitiveItemObject, item.Name).SetIcon(item.ItemIcon);
    }

    /// <summary>Receives today's bonus, unless that has been done, and closes the calendar.</summary>
    public void ProceedCurrentBonus()
    {
        if (SomeBonusAvailable)
        {
            // Paid before the index moves, since GetTodayBonus reads that index. The index then
            // wraps: with 7 bonuses, 6 is followed by 0.
            ProceedBonus(GetTodayBonus());
            claimSound.Play();
            currentBonusIndex = (currentBonusIndex + 1) % Bonuses.Count;
            bonusReceivingTime = TimeManager.Today;
            BaseProfile.StoreValue(currentBonusIndex, currentBonusIndexKey);
            BaseProfile.StoreValue(bonusReceivingTime, bonusReceivingTimeKey);
        }
        HideBonusesPanel();
    }

    protected override void OnCreate() => Init();

    protected override void OnStart() => Run(OpenByItself());

    private IEnumerable<Wait> OpenByItself()
    {
        yield return Wait.RealSeconds(OpeningDelaySeconds);
        // The first tutorial asks again when it ends.
        if (!Tutorial.IsOnTutorial)
            RecheckForDailyQuest();
    }

    private IEnumerable<Wait> OpenInAQuietMoment()
    {
        // Opened over the shop or the pause menu, its closing would set play going behind them.
        yield return Wait.Until(() => QuietMoment.IsNow);
        // Asked again after the wait, which has no time limit: another waiting run may have opened
        // the calendar, or the bonus may have been received meanwhile.
        if (SomeBonusAvailable && !IsOpen)
            ShowBonusesPanel(innerCall: true);
    }

    private IEnumerable<Wait> RevealButtons()
    {
        // The first button appears at once and the others 0.3 s apart, so a seventh comes after
        // 1.8 s.
        foreach (var button in m_ButtonBonusContainer.GetAllInChildren<DailyBonusUIButton>())
        {
            // Closing or rebuilding the calendar destroys the buttons while this run is still
            // waiting, so it ends here.
            if (button.IsDestroyed)
                yield break;
            button.ActivateHolder(true);
            yield return Wait.RealSeconds(RevealSeconds);
        }
    }

    private void ClearButtons()
    {
        m_ButtonBonusContainer.DestroyChildren();
        currentSelected = null;
    }

    private BonusInfoPrimitive AddLine(Template template, string text)
    {
        var line = template.Create(m_InfoRewardContainer).Require<BonusInfoPrimitive>();
        line.SetLabel(text);
        return line;
    }

    /// <summary>The two markers under a day.</summary>
    public sealed record SimpleDailyRewardInfo(Node currentNotification, Node collectedNotification);
}
