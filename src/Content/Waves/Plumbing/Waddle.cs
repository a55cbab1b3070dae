namespace Content.Waves;

/// <summary>A fixture's way of walking.</summary>
/// <param name="Seconds">For a step with each foot.</param>
/// <param name="Sway">What the body does at each phase of those two steps.</param>
/// <param name="Contact">The share of that time for which a foot is on the ground.</param>
public sealed record Waddle(float Seconds, Func<float, Stance> Sway, float FootLift = 0.2f, float Contact = 0.45f);
