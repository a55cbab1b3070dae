namespace Game.Cameras;

/// <summary>Tips the view up and lets it settle. A shot before it has settled starts from there, so bursts climb.</summary>
public sealed class FireKick : CameraEffect
{
    /// <summary>Seconds until the top of the kick.</summary>
    public float KickTime;

    /// <summary>In degrees.</summary>
    public float KickAngle;

    private Vector3 diff;

    protected override void OnPlay()
    {
        diff = Vector3.Zero;
        KickTime = Scalar.Clamp(KickTime, 0, Length);
    }

    protected override void OnUpdate()
    {
        var kick =
            timeout < KickTime
                ? Interpolation.LerpS2(0, KickAngle, timeout / KickTime)
                : Interpolation.LerpS(KickAngle, 0, Progress(timeout - KickTime, Length - KickTime));
        ReplaceTurn(ref diff, new(-kick, 0, 0));
    }
}
