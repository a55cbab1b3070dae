namespace Game.Cameras;

/// <summary>A short disturbance of the camera that fades in and out. Times are in seconds.</summary>
public abstract class CameraEffect : Component
{
    public bool Loop;
    public float Length = 1;
    public float FadeIn = 0.5f;
    public float FadeOut = 0.5f;

    protected Node view = null!;
    protected float timeout;
    protected float fadeOutNormalized;
    protected FadeState fadeState;

    private float fadeInNormalized;

    protected enum FadeState
    {
        FadeIn,
        Full,
        FadeOut,
    }

    public bool Playing { get; private set; }

    /// <summary>The share of its full strength that the effect has now.</summary>
    protected float Weight =>
        fadeState switch
        {
            FadeState.FadeIn => Interpolation.LerpS3(0, 1, 1 - fadeInNormalized),
            FadeState.FadeOut => Interpolation.LerpS2(1, 0, fadeOutNormalized),
            _ => 1,
        };

    public virtual void Init()
    {
        Playing = false;
        view = CameraManager.Instance.MainCamera.Node;
    }

    public void Play()
    {
        (timeout, Playing) = (0, true);
        FadeIn = Scalar.Clamp(FadeIn, 0, Length);
        FadeOut = Scalar.Clamp(FadeOut, 0, Length);
        OnPlay();
    }

    public void Stop()
    {
        Playing = false;
        OnStop();
    }

    [Kept(Because.Offered)]
    public void Delete() => EffectManager.Instance.Delete(this);

    public void PostUpdate()
    {
        timeout += Clock.Delta;
        fadeInNormalized = Progress(timeout, FadeIn);
        fadeOutNormalized = Progress(timeout - (Length - FadeOut), FadeOut);
        fadeState = timeout < FadeIn ? FadeState.FadeIn : FadeState.Full;
        if (FadeOut > 0 && timeout > Length - FadeOut)
            fadeState = FadeState.FadeOut;

        if (timeout > Length && Loop)
            Play();
        else if (timeout > Length)
            Stop();
        OnUpdate();
    }

    /// <summary>How far a phase has come, from 0 to 1. One without a length is over.</summary>
    protected static float Progress(float elapsed, float length) => length > 0 ? Scalar.Clamp01(elapsed / length) : 1;

    protected override void OnStart() => EffectManager.Instance.Register(this);

    protected virtual void OnPlay() { }

    protected virtual void OnStop() { }

    protected abstract void OnUpdate();

    /// <summary>
    /// Replaces the previous frame's turn, in degrees, by a new one. The modes take their angles from the camera, so
    /// whatever was not taken back would stay in the view.
    /// </summary>
    protected void ReplaceTurn(ref Vector3 diff, Vector3 turn)
    {
        view.EulerAngles += turn - diff;
        diff = turn;
    }
}
