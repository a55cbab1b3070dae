namespace Game.Vehicles;

/// <summary>The full body of a helicopter, whose cabin opens.</summary>
public sealed class HelicopterSpecific : VehicleSpecific
{
    public const string OpenCabineTrigger = "Open";
    public const string EnterAnimatorBool = "EnterIn";

    public Animator? CabinAnimator;

    /// <summary>Seconds for which the body is kept after getting out.</summary>
    public float GetOutAnimationTime = 3;
}
