/*
 * Sets up the grid of helper buttons and the column of loan countdowns, then registers the
 * HelperItemManager that controls them. AddButton joins a round button with its advert mark, a
 * free-use key and a placement name, and AddCountdown builds a hidden plate with a dial and a
 * text. The manager also receives the weapons from the catalogue and the vehicle templates that
 * the helpers deliver.
 */
using Content.Economy;
using Content.Sounds;
using Content.Vehicles;

namespace Content.Screens;

/// <summary>The helper items at the left edge of the HUD, and the countdowns of the loans beside them.</summary>
public static class HelperButtons
{
    /// <summary>
    /// Used for the grid's cells as well as the buttons, so that a button fills its cell. Three
    /// columns take 3 * 48 + 2 * 10 = 164 in width.
    /// </summary>
    private const float Side = 48;

    public static HelperItemManager Add(Hud hud, Catalogue catalogue)
    {
        var grid = hud
            .HelperItems.Add(
                new GridLayout
                {
                    Cell = new(Side),
                    Gap = new(10, 20),
                    Columns = 3,
                }
            )
            .Node;
        var loans = hud.Game.Column("Loans", Dock.BottomLeft(196, 178, 96, 120), gap: 10, Anchor.BottomLeft);
        // Initializers run from top to bottom, so vehicleCountdown must stay above vehicleImage,
        // which reads the variable that the call fills. The flight countdown keeps its one
        // picture, so its out value is discarded.
        var service = hud.Service(
            new HelperItemManager
            {
                miniGun = AddButton(grid, "MiniGun", Icons.Rifle, KeyTable.Helpers[0], "used_free_minigun", "minigun"),
                flash = AddButton(
                    grid,
                    "Launcher",
                    Icons.Rocket,
                    KeyTable.Helpers[1],
                    "used_free_flash",
                    "rocket_launcher"
                ),
                spawnTank = AddButton(grid, "Tank", Icons.Tank, KeyTable.Helpers[2], "used_free_tank", "spawn_tank"),
                spawnHelicopter = AddButton(
                    grid,
                    "Helicopter",
                    Icons.Helicopter,
                    KeyTable.Helpers[3],
                    "used_free_helicopter",
                    "spawn_tank"
                ),
                suportBtn = AddButton(
                    grid,
                    "Allies",
                    Icons.Person,
                    KeyTable.Helpers[4],
                    "used_free_support",
                    "spawn_ally"
                ),
                fly = AddButton(grid, "Fly", Icons.Fly, KeyTable.FlyHelper, "used_free_fly", "fly"),
                miniGunGameItem = catalogue.Item<GameItemWeapon>("Minigun"),
                flashGameItem = catalogue.Item<GameItemWeapon>("LentLauncher"),
                tank = new(Fleet.Tank.Template, Icons.Tank),
                helicopter = new(Fleet.Helicopter.Template, Icons.Helicopter),
                vehicleCountdown = AddCountdown(loans, "Vehicle", Icons.Tank, out var vehicleImage),
                vehicleImage = vehicleImage,
                flyCountdown = AddCountdown(loans, "Flight", Icons.Fly, out _),
                delivery = hud.Popups.Child("HelperSound").AddUiSource(UiSounds.Deploy),
            }
        );
        // The allies button is built and handed over like the others, then hidden, so the
        // manager's reference to it is still valid.
        service.suportBtn.Button.Hidden();
        return service;
    }

    /// <summary>
    /// The free-use key is wrapped in an object of its own by the target-typed new, and it differs
    /// from button to button, so that one helper's free use does not count for another.
    /// </summary>
    private static HelperButton AddButton(
        Node grid,
        string name,
        Sprite icon,
        Key key,
        string freeUseKey,
        string placement
    )
    {
        var button = grid.RoundButton(icon, Dock.Square(Side)).WithKey(key).Named($"{name}Helper");
        return new(button, button.Node.SmallAdvertMark().Node, new(freeUseKey), placement);
    }

    /// <summary>
    /// Hands back the picture as well as the countdown, because the vehicle plate starts with the
    /// tank icon but has to be able to show another vehicle.
    /// </summary>
    private static LoanCountdown AddCountdown(Node loans, string name, Sprite icon, out Image picture)
    {
        var plate = loans.Ornament(Plates.Glass, Dock.Sized(96, 52)).Named($"{name}Countdown").Hidden().Node;
        var face = plate.Ornament(Plates.Ring, Dock.Left(3, 0, 46, 46), Colors.Cyan).Node;
        // Added before the icon, so that the dial darkens the face behind the picture and does not
        // cover it.
        var spent = face.Dial(Colors.Night);
        picture = face.Icon(icon, Dock.Fill(8));
        return new(plate, spent, plate.Text("", Fonts.Heading, Dock.Fill(new(48, 0, 4, 0))));
    }
}
