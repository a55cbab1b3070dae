namespace Game.Cameras;

/// <summary>Holds the camera where it is and swings the view to and fro.</summary>
public abstract class HeadGesture(Vector3 axis) : CameraEffect
{
    /// <summary>Degrees to either side.</summary>
    public float Angle = 1;

    /// <summary>Radians of the swing's phase per second.</summary>
    public float Speed = 10;

    private Vector3 diff;
    private Vector3 origPos;

    protected override void OnPlay() => (diff, origPos) = (Vector3.Zero, view.Position);

    protected override void OnUpdate()
    {
        view.Position =
            fadeState == FadeState.FadeOut ? Interpolation.LerpS2(origPos, view.Position, fadeOutNormalized) : origPos;
        ReplaceTurn(ref diff, axis * Angle * Weight * MathF.Sin(timeout * Speed));
    }
}

/// <summary>A nod.</summary>
public sealed class Yes() : HeadGesture(Vector3.UnitX);

/// <summary>A shake of the head.</summary>
public sealed class No() : HeadGesture(Vector3.UnitY);
