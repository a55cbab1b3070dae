using Content.Clips;

namespace Content.Vehicles;

/// <summary>The ways into and out of one kind of vehicle, all played by somebody who stands at its left door.</summary>
public sealed record Boarding
{
    public required Take Seated { get; init; }
    public required Take In { get; init; }
    public required float InSeconds { get; init; }

    /// <summary>Getting in after throwing the driver out.</summary>
    public required Take Forced { get; init; }
    public required float ForcedSeconds { get; init; }
    public required Take Out { get; init; }
    public required float OutSeconds { get; init; }

    /// <summary>Leaving while the vehicle moves.</summary>
    public required Take Jump { get; init; }
    public required float JumpSeconds { get; init; }

    /// <summary>For the other side.</summary>
    public Boarding Mirrored =>
        this with
        {
            Seated = Seated.Mirrored,
            In = In.Mirrored,
            Forced = Forced.Mirrored,
            Out = Out.Mirrored,
            Jump = Jump.Mirrored,
        };
}
