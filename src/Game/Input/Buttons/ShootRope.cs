namespace Game.Inputs;

/// <summary>The rope button. The motor hides it while the hero is too tired to swing.</summary>
public sealed class ShootRope() : ButtonHandler(ThirdPersonInput.ShootRopeName);
