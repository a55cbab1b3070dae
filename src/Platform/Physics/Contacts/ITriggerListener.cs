namespace Platform.Physics;

/// <summary>
/// For a component, enabled or not, on the node of a trigger, of a collider inside one, or of the body of either. It is
/// called after each step. Any two colliders count, asleep or not, unless they share a body or neither has one.
/// </summary>
public interface ITriggerListener
{
    /// <summary>Also comes when either collider was switched on or put there since the last step.</summary>
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every step of the overlap, the first included.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Not called when either collider was switched off.</summary>
    void OnTriggerExit(Collider other) { }
}
