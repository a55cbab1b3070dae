/*
 * Lets the player step through years between minValue and maxValue, with the neighbouring years
 * shown on either side. Each showing starts in OnEnable, which schedules the confirm button for 3
 * seconds later and the closing for 15. The button and the timer both end in ClosePopup, and the
 * chosen year stays only in currValue.
 */
namespace Game.Sdk;

/// <summary>A picker for the year of birth. Only that it has been shown is stored.</summary>
public sealed class StartQuest : Component
{
    private const float AutoCloseSeconds = 15;
    private const float ConfirmDelaySeconds = 3;

    public int minValue;
    public int maxValue;
    public int currValue = 2000;
    public required Button preBtn;
    public required Button nextBtn;
    public required Label preYearTxt;
    public required Label currYearTxt;
    public required Label nextYearTxt;
    public required Button confirmBtn;
    public required Widget content;

    public void PreClick() => Step(-1);

    public void NextClick() => Step(1);

    public void ClosePopup()
    {
        Node.Active = false;
        // A timer left over from this showing could otherwise close the next one early.
        CancelCalls();
    }

    protected override void OnCreate()
    {
        preBtn.Clicked.Add(PreClick);
        nextBtn.Clicked.Add(NextClick);
        confirmBtn.Clicked.Add(ClosePopup);
        ShowYears();
    }

    protected override void OnEnable()
    {
        var place = content.AnchoredPosition;
        // Abs drops the sign that an earlier showing left, so the side depends on the switch
        // alone: 120 and -120 both become 120 when it is on.
        content.AnchoredPosition = place with { X = MathF.Abs(place.X) * (ABTestConfigure.CfAdsRect ? 1 : -1) };
        CallAfter(AutoCloseSeconds, ClosePopup);
        confirmBtn.Node.Active = false;
        CallAfter(ConfirmDelaySeconds, () => confirmBtn.Node.Active = true);
        PrefsUtil.CheckFistQuest.Value = 1;
    }

    private void Step(int years)
    {
        // Math.Clamp throws if minValue is above maxValue.
        currValue = Math.Clamp(currValue + years, minValue, maxValue);
        ShowYears();
    }

    private void ShowYears()
    {
        preYearTxt.Write($"{currValue - 1}");
        currYearTxt.Write($"{currValue}");
        nextYearTxt.Write($"{currValue + 1}");
    }
}
