/*
 * Adds the map, the metro and the landmarks, and later the pick-ups, collectibles and people that
 * stand about the city. MapScreens makes the map panel's card, which every property's mark then
 * shares. Placed things are not built here: each gets a switched-off spot with a respawner that
 * holds its template.
 */
using Content.City;
using Content.Maps;
using Content.PickUps;
using Content.Screens;
using Content.Sounds;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>The node under which everything stands that <see cref="PlacedThings"/> lists.</summary>
    public const string PlacedThingsName = nameof(PlacedThings);

    private void AddMapAndMetro()
    {
        var screens = new MapScreens(hud);
        var map = MapRig.Add(scene, screens, player.Value.Node, cameras.Value.MainCamera.Node);
        cheats.Value.userMark = map.UserMark;
        AddLandmarks(screens.FillMapPanel(map));

        // The metro button was linked to the hub in AddVehicles; its click is added here because
        // the metro manager exists only now.
        controls.MetroButton.OnClick(AddManager(screens.MakeMetro()).GetInMetro);
        screens.AddCurtains();
        var stations = world.Child("Metro");
        foreach (var entrance in Places.Metros)
            Stations.Add(stations, entrance);
    }

    private void AddLandmarks(InteractivePanelContainer card)
    {
        var landmarks = world.Child("Landmarks");
        Mark(landmarks, "Garage", Places.At(Spot.GarageBay)).AddMapMark(MapMarks.Garage);
        Mark(landmarks, "Hospital", Places.At(Spot.HospitalDoor)).AddMapMark(MapMarks.Hospital);
        // The name does double duty, as the key of the property in the catalogue and as the name
        // of its landmark.
        foreach (var (name, door) in PlacedThings.Properties)
        {
            var mark = new MarkForProperty
            {
                GameItemProperty = catalogue.Item<GameItemProperty>(name),
                Container = card,
            };
            Mark(landmarks, name, door).AddMapMark(mark, MapMarks.Property);
        }
    }

    private void AddPickUps()
    {
        AddManager(
            new PickUpManager
            {
                Pickups = PickUpTemplates.Droppable,
                MoneyPickupSound = PickupSounds.Money,
                BulletsPickupSound = PickupSounds.Ammo,
                HealthPackPickupSound = PickupSounds.Health,
                WeaponItemPickupSound = PickupSounds.Weapon,
                CollectionItemPickupSound = PickupSounds.Money,
            }
        );
        var placed = world.Child(PlacedThingsName);
        // Collectibles have a node of their own, so that the manager below is handed them alone
        // and not the pick-ups, bystanders and guards beside them.
        var collectibles = placed.Child("Collectibles");
        AddSpots(collectibles, PlacedThings.Collectibles, RespawnedObjectType.CollectionItem);
        AddManager(new CollectionPickUpsManager { collectionsContainer = collectibles });
        AddSpots(placed, PlacedThings.PickUps, RespawnedObjectType.Pickup);
        AddSpots(placed, PlacedThings.Bystanders, RespawnedObjectType.Entity);
        AddSpots(placed, PlacedThings.Guards, RespawnedObjectType.Entity, areGuards: true);
    }

    /// <summary>
    /// Bystanders and guards are both of type Entity; areGuards alone tells them apart, and the
    /// respawner receives it as SpawnGuardNpc.
    /// </summary>
    private static void AddSpots(
        Node parent,
        IEnumerable<(Template What, Standpoint Where)> things,
        RespawnedObjectType type,
        bool areGuards = false
    )
    {
        foreach (var (what, where) in things)
        {
            var spot = Mark(parent, $"{what}Spot", where);
            // The stash switches on those near the hero; the rest need not be filled only to be emptied again.
            spot.Active = false;
            spot.Add(
                new ObjectRespawner
                {
                    ObjectTemplate = what,
                    ObjectType = type,
                    SpawnGuardNpc = areGuards,
                }
            );
        }
    }
}
