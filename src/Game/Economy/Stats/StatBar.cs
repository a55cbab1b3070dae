namespace Game.Economy;

/// <summary>A bar of the HUD with its "75/100" label, which blinks when its stat changes.</summary>
public sealed class StatBar : CharacterStatDisplay
{
    public const string BlinkTrigger = "Blink";

    /// <summary>A bar with this prefix has no label while it is empty.</summary>
    public const string ArmorPrefix = "Armor";

    /// <summary>Paints the fill and the blink in <see cref="BarColor"/>.</summary>
    public bool DoSetColor;
    public Color BarColor = Color.White;

    /// <summary>How much of the slider a full stat fills.</summary>
    public float fillAmountPercent = 1;
    public bool DoBlink = true;
    public Animator? BlinkingAnimator;
    public Label? displayText;
    public string prefix = "";

    /// <summary>A bar drawn over this one, whose label takes the place of this one's while it holds anything.</summary>
    public StatBar? topLayer;

    private Slider? slider;
    private bool isSliderMissing;
    private Image? blinkingImage;
    private bool delayedBlink;

    private Slider? Slider
    {
        get
        {
            if ((slider ??= Node.Get<Slider>()) is null && !isSliderMissing)
            {
                Log.Error("Can't find Slider");
                (isSliderMissing, Enabled) = (true, false);
            }
            return slider;
        }
    }

    public void Blink(Color color)
    {
        if (BlinkingAnimator is null || blinkingImage is null)
            return;
        if (DoSetColor)
            blinkingImage.Color = color.WithAlpha(0);
        delayedBlink = !IsRunning;
        if (IsRunning)
            BlinkingAnimator.SetTrigger(BlinkTrigger);
    }

    [Kept(Because.Offered)]
    public void BlinkRed() => Blink(new Color(1, 0, 0, 1));

    [Kept(Because.Offered)]
    public void BlinkGreen() => Blink(new Color(0, 1, 0, 1));

    public override void OnChanged(float amount)
    {
        if (DoBlink)
            Blink(BarColor);
    }

    protected override void OnCreate()
    {
        if (DoSetColor)
            PaintFill();
        FindBlinkingImage();
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        if (delayedBlink && blinkingImage is not null)
            Blink(blinkingImage.Color);
    }

    protected override void UpdateDisplayValue()
    {
        Slider?.Value = fillAmountPercent * Scalar.Clamp01(Current / Max);
        if (topLayer is { Current: not 0 } || (prefix.TrimEnd() == ArmorPrefix && Current == 0))
            displayText?.Text = "";
        else
            displayText?.Write($"{prefix}{Current:G7}/{Max:G7}");
    }

    private void PaintFill()
    {
        if (Slider?.Fill is not { } fill)
            Log.Error("Can't set the color because fillRect is null");
        else if (fill.Node.Get<Image>() is { } fillImage)
            fillImage.Color = BarColor;
        else
            Log.Error("Can't set the color because can't find Image");
    }

    private void FindBlinkingImage()
    {
        var wasLinked = BlinkingAnimator is not null;
        BlinkingAnimator ??= Node.GetInChildren<Animator>();
        blinkingImage = BlinkingAnimator?.Node.Get<Image>();
        if (wasLinked && blinkingImage is null)
            Log.Error("Can't find blinkingImage");
    }
}
