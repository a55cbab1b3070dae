namespace Game.Character;

/// <summary>The price of transforming: the first few are free, and then each advertisement buys a free while.</summary>
public sealed class TransformerTransformAds : Component
{
    private static readonly SceneLocal<Signal> AdsOn = new(() => new());
    private static readonly SceneLocal<Signal> AdsOff = new(() => new());
    private static readonly SceneLocal<bool> Free = new(() => true);

    private int freeTransforms;
    private float countdownTurnOnAds;

    /// <summary>Raised when transforming starts to cost an advertisement.</summary>
    public static Signal TurnOnAds => AdsOn.Value;

    /// <summary>Raised for each free transformation and each advertisement watched.</summary>
    public static Signal TurnOffAds => AdsOff.Value;

    public static bool IsFree => Free.Value;

    protected override void OnCreate() => (freeTransforms, Free.Value) = (ABTestConfigure.StartFreeTransforms, true);

    protected override void OnEnable()
    {
        TurnOnAds.Add(Close);
        TurnOffAds.Add(CountUse);
    }

    protected override void OnDisable()
    {
        TurnOnAds.Remove(Close);
        TurnOffAds.Remove(CountUse);
    }

    protected override void OnFrame()
    {
        if (countdownTurnOnAds <= 0)
            return;
        countdownTurnOnAds -= Clock.Delta;
        if (countdownTurnOnAds <= 0)
            TurnOnAds.Raise();
    }

    private static void Close() => Free.Value = false;

    private void CountUse()
    {
        if (freeTransforms > 0)
        {
            if (--freeTransforms == 0)
                TurnOnAds.Raise();
            return;
        }
        Free.Value = true;
        if (countdownTurnOnAds <= 0)
            countdownTurnOnAds = MathF.Max(ABTestConfigure.AdsTransformDelay, float.Epsilon);
    }
}
