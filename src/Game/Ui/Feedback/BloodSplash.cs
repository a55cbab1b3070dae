namespace Game.Ui;

/// <summary>The red edge of the screen: a flash for a hit, a slow pulse while badly injured. Alphas run 0..255.</summary>
public sealed class BloodSplash : Component
{
    private const float Opaque = 255;

    public required Image img;

    /// <summary>The alpha that a flash starts from.</summary>
    public float startValue = 200;
    public float hurtTime = 0.5f;
    public float upperValue = 200;
    public float lowerValue = 80;

    /// <summary>Seconds for half a pulse, and for the fade that ends it.</summary>
    public float loopTime = 1;

    private bool beingInjured;

    public bool BeingInjured() => beingInjured;

    public void Hurt() => Fade(startValue, 0, hurtTime);

    public void Injured()
    {
        beingInjured = true;
        Fade(upperValue, lowerValue, loopTime);
    }

    public void RemoveInjured()
    {
        beingInjured = false;
        img.CrossFade(0, loopTime);
    }

    public void Restore() => (beingInjured, img.RenderAlpha) = (false, 0);

    protected override void OnCreate() => Restore();

    protected override void OnFrame()
    {
        var alpha = img.RenderAlpha;
        if (beingInjured && alpha <= lowerValue / Opaque)
            img.CrossFade(upperValue / Opaque, loopTime);
        else if (beingInjured && alpha >= upperValue / Opaque)
            img.CrossFade(lowerValue / Opaque, loopTime);
        // Even a clear picture over the whole screen takes time to draw.
        img.Enabled = alpha > 0;
    }

    private void Fade(float from, float to, float seconds)
    {
        img.RenderAlpha = from / Opaque;
        img.CrossFade(to / Opaque, seconds);
    }
}
