namespace Game.Vehicles;

/// <summary>Passes the contacts of a part with a body of its own, such as a turret, on to its vehicle.</summary>
public sealed class ImpactRerouting : Component, IContactListener
{
    public required DrivableVehicle Reciever;

    public void OnContactEnter(Contact contact) => Reciever.OnImpact(contact);
}
