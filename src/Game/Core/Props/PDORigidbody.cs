/*
 * Switches a prop's body between fixed and simulated through its kinematic flag; Setup always
 * leaves it fixed.
 */
namespace Game.Core;

/// <summary>The body of a <see cref="PseudoDynamicObject"/>.</summary>
public sealed record PDORigidbody(Body ControlledBody)
{
    public void Setup(int mass)
    {
        ControlledBody.Mass = mass;
        SetSimulation(RigidbodyState.Static);
    }

    public void SetSimulation(RigidbodyState state) => ControlledBody.IsKinematic = state == RigidbodyState.Static;
}
