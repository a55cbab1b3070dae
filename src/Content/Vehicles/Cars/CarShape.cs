namespace Content.Vehicles;

/// <summary>A car's outline, in metres from the ground under its middle. The defaults are a saloon's.</summary>
public sealed record CarShape
{
    private const float SeatFromMiddle = 0.42f;

    public float HalfWidth { get; init; } = 1.02f;

    // Along the car, from front to back.
    public float Nose { get; init; } = 2.25f;
    public float FrontAxle { get; init; } = 1.42f;
    public float ScreenFoot { get; init; } = 1.05f;
    public float RoofFront { get; init; } = 0.4f;
    public float Seat { get; init; }
    public float RoofRear { get; init; } = -1.05f;
    public float RearGlassFoot { get; init; } = -1.55f;
    public float RearAxle { get; init; } = -1.35f;
    public float Tail { get; init; } = -2.25f;

    // Heights.
    public float Sill { get; init; } = 0.26f;
    public float SeatHeight { get; init; } = 0.5f;
    public float NoseHeight { get; init; } = 0.86f;
    public float Belt { get; init; } = 1.02f;
    public float TailHeight { get; init; } = 1;
    public float Roof { get; init; } = 1.73f;

    public float WheelRadius { get; init; } = 0.38f;
    public float WheelWidth { get; init; } = 0.3f;

    /// <summary>How far the plan's corners are drawn in.</summary>
    public float Rounding { get; init; } = 0.16f;

    /// <summary>How much narrower than the body the roof is on each side.</summary>
    public float Tumblehome { get; init; } = 0.24f;

    public bool HasRoof { get; init; } = true;
    public bool HasRoundLamps { get; init; }

    public Vector3 Hips => new(-SeatFromMiddle, SeatHeight, Seat);

    public float DoorFront => Seat + 0.85f;

    public float DoorRear => Seat - 0.52f;

    public float ArchRadius => WheelRadius + 0.09f;

    /// <summary>The height of the bonnet, the waist or the boot.</summary>
    public float TopAt(float z)
    {
        var ahead = Scalar.Fraction(FrontAxle - 0.1f, Nose, z);
        var behind = Scalar.Fraction(DoorRear, Tail, z);
        return Belt + (NoseHeight - Belt) * ahead * ahead + (TailHeight - Belt) * behind * behind;
    }
}
