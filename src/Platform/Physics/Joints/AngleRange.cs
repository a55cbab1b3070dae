namespace Platform.Physics;

/// <summary>From one angle to another, in degrees, turning the way <c>Quaternion.Around</c> does.</summary>
public readonly record struct AngleRange(float Min, float Max)
{
    public static AngleRange Within(float degrees) => new(-degrees, degrees);
}
