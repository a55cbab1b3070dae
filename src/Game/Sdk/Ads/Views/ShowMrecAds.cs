namespace Game.Sdk;

/// <summary>Shows the medium rectangle for as long as its screen or popup is open.</summary>
public sealed class ShowMrecAds : Component
{
    /// <summary>The placement that is reported with it.</summary>
    public string _positionName = "";

    /// <summary>Content beside the rectangle, which reaches the left edge when rectangles are switched off.</summary>
    public Widget? _boxContent;

    /// <summary>In real seconds.</summary>
    public float _timeDelay;
    public bool _isAutoHideOnDisable = true;

    private Vector2 _anrchoMinOrg;

    /// <summary>Clear it to leave the rectangle up when the screen closes; it is set anew whenever the screen opens.</summary>
    public bool IsAutoHideAdOnDisable { get; set; }

    /// <summary>Skips the next show and hide, and is then cleared.</summary>
    public bool IsDisableMrec { get; set; }

    protected override void OnCreate() => _anrchoMinOrg = _boxContent?.AnchorMin ?? default;

    protected override void OnEnable()
    {
        if (IsDisableMrec)
            return;
        _boxContent?.AnchorMin = DataSdkManager.IsRemoveBanner ? _anrchoMinOrg with { X = 0 } : _anrchoMinOrg;
        IsAutoHideAdOnDisable = _isAutoHideOnDisable;
        Run(Show());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        if (!IsDisableMrec && IsAutoHideAdOnDisable)
            AdsManager.HideMRec();
        IsDisableMrec = false;
    }

    private IEnumerable<Wait> Show()
    {
        if (_timeDelay > 0)
            yield return Wait.RealSeconds(_timeDelay);
        AdsManager.ShowMRec(_positionName);
    }
}
