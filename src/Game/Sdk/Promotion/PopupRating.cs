/*
 * Runs a popup from the choice of stars to the report of the result. Reset prepares it on creation
 * and again at each Show, and a star click only changes _rateValue and what is visible. Submit
 * then locks the buttons, logs the rating, opens the store page for a good one, thanks the player
 * and ends in Hide. IsGood is computed from _rateValue, so that field must be set before messages,
 * feedback or the store are decided.
 */
using static Game.Sdk.Keys.Event;

namespace Game.Sdk;

/// <summary>Asks for a rating. A low one is asked for its reasons, and a high one is sent on to the store.</summary>
public sealed class PopupRating : Component
{
    /// <summary>What <see cref="OnPopupHide"/> reports when the popup was closed without a rating.</summary>
    public const int NoRating = -1;

    private const int BestRating = 5;
    private const int LowestGoodRating = 4;
    private const float ThanksSeconds = 0.5f;

    public Type _typePopup;
    public required Button _closeButton;
    public required Widget _panelRectTransform;
    /// <summary>
    /// When false, Hide only raises OnPopupHide, and the node stays for its owner to show again.
    /// </summary>
    public bool _isAutoHideAndDestroy = true;
    public int _currentNumStar = BestRating;
    public Node[] _starImages = [];
    public Button[] _starButtons = [];
    public Node? _goodRateMessage;
    public Node? _badRateMessage;
    public Node? _thankForFeedbackMessage;
    public TextField? _feedbackInput;
    public Button? _submitButton;
    public Button? _button4Star;
    public Button? _button5Star;

    /// <summary>
    /// Stays 0 after Reset for the two-button type, until Submit sets it.
    /// </summary>
    private int _rateValue;

    public enum Type
    {
        Star,
        TwoButtons,
    }

    public Signal<int> OnPopupHide { get; } = new();

    private bool IsGood => _rateValue >= LowestGoodRating;

    public void Show(Action? onShow = null)
    {
        Reset();
        onShow?.Invoke();
        AnalyticsManager.LogServiceEvent(AppReviewShow);
    }

    public void Hide(int numStarRate)
    {
        // Raised while the node still exists, so listeners run before it is destroyed.
        OnPopupHide.Raise(numStarRate);
        if (!_isAutoHideAndDestroy)
            return;
        Node.Active = false;
        Node.Destroy();
    }

    /// <summary>
    /// The index counts from 0, so the first button gives one star.
    /// </summary>
    public void OnStarButtonClicked(int index) => SetStars(index + 1);

    protected override void OnCreate()
    {
        Reset();
        _closeButton.Clicked.Add(() => Hide(NoRating));
        // These two give 1 and 5, one on each side of LowestGoodRating, while the submit button
        // reads _rateValue at the moment of the click.
        _button4Star?.Clicked.Add(() => Run(Submit(1)));
        _button5Star?.Clicked.Add(() => Run(Submit(BestRating)));
        _submitButton?.Clicked.Add(() => Run(Submit(_rateValue)));
        foreach (var (index, star) in _starButtons.Index())
            star.Clicked.Add(() => OnStarButtonClicked(index));
    }

    private void Reset()
    {
        _rateValue = 0;
        if (_typePopup == Type.Star)
            SetStars(_currentNumStar = Math.Clamp(_currentNumStar, 0, BestRating));
        SetInteractable(true);
    }

    private void SetStars(int rating)
    {
        _rateValue = rating;
        // A rating of 3 lights the images 0, 1 and 2.
        foreach (var (index, star) in _starImages.Index())
            star.Active = index < rating;
        ShowMessage(IsGood ? _goodRateMessage : _badRateMessage);

        // The field belongs to bad ratings only, and the panel may change height only when the
        // field flips. Going from 5 to 3 shows it and adds its height; from 3 to 2 returns here,
        // or the height would be added twice.
        if (_feedbackInput?.Node is not { } field || field.Active != IsGood)
            return;
        field.Active = !IsGood;
        _panelRectTransform.Height += field.Active ? field.Widget.Height : -field.Widget.Height;
    }

    private void ShowMessage(Node? wanted)
    {
        // Shows at most the wanted message; null hides them all.
        foreach (var message in new[] { _goodRateMessage, _badRateMessage, _thankForFeedbackMessage })
            message?.Active = message == wanted;
    }

    private void SetInteractable(bool isInteractable)
    {
        foreach (var button in _starButtons.Concat([_submitButton, _button4Star, _button5Star]))
            button?.Interactable = isInteractable;
    }

    private IEnumerable<Wait> Submit(int rating)
    {
        _rateValue = rating;
        // Keeps a second click from submitting again during the waits below.
        SetInteractable(false);
        var feedback = IsGood ? null : _feedbackInput?.Text.Trim().ToLowerInvariant();
        AnalyticsManager.LogServiceEvent(
            AppReviewSubmit,
            new EventParams { [ParamStatus] = $"star_{rating}", [ParamMessage] = feedback }
        );
        if (IsGood)
        {
            yield return Wait.NextFrame;
            HostDevice.OpenStorePage(Application.Identifier);
        }
        ShowMessage(_thankForFeedbackMessage);
        // Counted in real time, so a paused game does not hold up the closing.
        yield return Wait.RealSeconds(ThanksSeconds);
        Hide(rating);
    }
}
