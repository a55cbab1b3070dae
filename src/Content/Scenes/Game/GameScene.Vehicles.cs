/*
 * Gives the interaction hub its buttons, labels and icons for getting in and out, and places the
 * parked vehicles as respawners. The hub has to be made earlier.
 */
using Content.Screens;
using Content.Vehicles;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddVehicles()
    {
        var hub = interactions.Value;
        hub.GetInVehicleButton = controls.GetInButton.OnClick(hub.GetIntoVehicle).Node;
        hub.m_EnterButtonIcon = controls.GetInButton.Picture;
        (hub.GetInVehicleName, hub.GetInVehicleKind) = (controls.GetInName, controls.GetInKind);
        hub.GetInSprites = new(Icons.Car, Icons.Motorbike, Icons.Bicycle, Icons.Tank, Icons.Helicopter);
        // Only the node is linked here; AddMapAndMetro gives this button its click.
        hub.GetInMetroButton = controls.MetroButton.Node;
        // The other panels show their own way out.
        hub.GetOutVehicleButton = controls.GetOutButtons[ControlsType.Car].Node;
        // Every layout's way out leads to the same call, although the hub itself holds only the
        // car's button.
        foreach (var button in controls.GetOutButtons.Values)
            button.OnClick(() => hub.GetOutFromVehicle());

        var parked = world.Child("ParkedVehicles");
        foreach (var (design, place) in ParkedVehicles.All)
            Mark(parked, design.Title, place).Add(new ObjectRespawner { ObjectTemplate = design.Template });
    }
}
