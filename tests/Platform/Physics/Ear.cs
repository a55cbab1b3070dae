/*
 * Test listener that keeps entries in order and only counts stays and exits, with contacts and
 * triggers sharing both counters.
 */
namespace Tests.Physics;

/// <summary>Writes down the contacts and overlaps that reach its node.</summary>
internal sealed class Ear : Component, IContactListener, ITriggerListener
{
    public List<Contact> Contacts { get; } = [];
    public List<Collider> Entered { get; } = [];
    public int Stays { get; private set; }
    public int Exits { get; private set; }
    public Action? OnEnter { get; set; }

    public void OnContactEnter(Contact contact)
    {
        // Written down before the callback runs, so that OnEnter can already read the newest
        // contact.
        Contacts.Add(contact);
        OnEnter?.Invoke();
    }

    public void OnContactStay(Contact contact) => Stays++;

    public void OnContactExit(Contact contact) => Exits++;

    public void OnTriggerEnter(Collider other)
    {
        Entered.Add(other);
        OnEnter?.Invoke();
    }

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Exits++;
}
