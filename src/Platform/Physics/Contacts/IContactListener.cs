namespace Platform.Physics;

/// <summary>
/// For a component, enabled or not, on a collider's node or on its body's. It is called after each step, for each pair
/// of colliders of which one belongs to a dynamic body, and never once its collider has been switched off.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    /// <summary>Every later step of the contact, unless both sides are asleep.</summary>
    void OnContactStay(Contact contact) { }

    /// <summary>Has the values of the contact's last step. Not called when either collider was switched off.</summary>
    void OnContactExit(Contact contact) { }
}
