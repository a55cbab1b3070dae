using Content.Screens;
using static Game.Inputs.ThirdPersonInput;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>The three overlays, which the robot mode switches off before their first frame.</summary>
    private Node[] tutorialOverlays = [];

    /// <summary>After the shop, the rewards and the boosters, whose controls the tutorials lift.</summary>
    private void AddTutorials()
    {
        var canvas = TutorialOverlays.AddCanvas(scene);
        controls.Cursor.SeeThrough = canvas.Require<Canvas>();
        var shop = shopManager.Value;
        var shopButton = hud.MenuButtons.Require("ShopButton").Require<Button>();
        var pistols = Tab(shop, "Pistols");
        var varrin = catalogue.Item<GameItem>("Varrin");
        // A click on the pistols tab also clicks the Varrin's entry, so the tab opens with that
        // item chosen. The entry is looked up once, here, and not at each click.
        pistols.Clicked.Add(Entry(shop, varrin).Click);
        // Single makes the build fail at once if the shop has no weapon dialog or more than one.
        var slotDialog = shop.Links.DialogPanelTemplates.OfType<WeaponDialogPanel>().Single().Node;
        // This is the slot in the shop's weapon dialog. The weapon switcher has another Slot2,
        // which selectWeaponButton takes below.
        var secondSlot = slotDialog.FindBelow("Slot2")!.Require<Button>();

        var first = TutorialOverlays.Add(canvas, "Tutorial");
        // The tutorial is made with btn still null, because AddButton needs the finished component
        // before it can supply the button.
        var tutorial = first.Sheet.Node.Add(
            new Tutorial
            {
                aplhaImage = first.Sheet,
                hand = first.Hand,
                handReach = TutorialOverlays.HandReach,
                btn = null!,
                handAnimator = first.HandAnimator,
                textBox = first.TextBox,
                messageText = first.Message,
                varrin = varrin,
                firstAidKit = catalogue.Item<GameItem>("FirstAidKit"),
                armor = catalogue.Item<GameItem>("Armor"),
                repairKit = catalogue.Item<GameItem>("RepairKit"),
                energyDrink = catalogue.Item<GameItem>("EnergyDrink"),
                lookTouchPad = controls.OnGround.Require("LookPad"),
                moveTouchPad = controls.OnGround.Require("MoveStick"),
                sprintButton = controls.Sprint.Node,
                jumpButton = controls.OnGround.Require(JumpName),
                shopButton = shopButton,
                shopPistonsTab = pistols,
                varrinInfo = ShopSide(shop),
                buyVarrinButton = shop.Links.BuySelectedItemButton.Node.Require<Button>(),
                equipVarrinButton = secondSlot,
                triggerEquipVarrinButton = shop.Links.EquipButton,
                buyAmmoButton = shop.Links.BuySelectedItemAmmoButton.Node.Require<Button>(),
                closeShopButton = hud.Canvas.Node.FindBelow("CloseShop")!.Require<Button>(),
                swapWeaponHolder = weaponSwitcher.Widget.Node,
                swapWeaponButton = weaponSwitcher.Widget.openChangeWeapon,
                selectWeaponButton = weaponSwitcher.Slots.Require("Slot2").Require<Button>(),
                aimJoystick = controls.OnGround.Require("AimPad"),
                viewAchievmentButton = hud.MenuButtons.Require("AchievementsButton").Require<Button>(),
                upgradeButton = hud.MenuButtons.Require("UpgradeButton").Require<Button>(),
                boostersHolder = hud.Boosters,
                pauseButton = pauseMenu.Button,
                pausePanel = pauseMenu.Panel,
            }
        );
        first.AddButton(tutorial);
        tutorial.StandIns = new[]
        {
            tutorial.shopButton,
            tutorial.shopPistonsTab,
            tutorial.viewAchievmentButton,
            tutorial.upgradeButton,
            secondSlot,
            // Lifted out of the weapon panel's grid, the sidearm's slot would let the rifle's move up under it.
            tutorial.selectWeaponButton,
        }.ToDictionary(button => button.Node, button => StandIn(button.Node));

        // Its look step raises the message box by 100 where the first one's raises it by 200.
        var second = TutorialOverlays.Add(canvas, "InGameTutorial", boxLift: 100);
        // Controls that both tutorials point at are read back from the first one, which keeps the
        // two on the same nodes.
        var inGame = second.Sheet.Node.Add(
            new InGameTutorial
            {
                alphaImage = second.Sheet,
                hand = second.Hand,
                handReach = TutorialOverlays.HandReach,
                btn = null!,
                handAnimator = second.HandAnimator,
                textBox = second.TextBox,
                messageText = second.Message,
                varrin = varrin,
                firstAidKit = tutorial.firstAidKit,
                armor = tutorial.armor,
                repairKit = tutorial.repairKit,
                energyDrink = tutorial.energyDrink,
                lookTouchPad = tutorial.lookTouchPad,
                moveTouchPad = tutorial.moveTouchPad,
                aimJoystick = tutorial.aimJoystick,
                shopButton = shopButton,
                weaponSwaper = weaponSwitcher.Widget.Node,
                viewAchievmentButton = tutorial.viewAchievmentButton,
                upgradeButton = tutorial.upgradeButton,
                boostersHolder = hud.Boosters,
                waitingLines = TutorialOverlays.WhilePlayWaits,
                pausePanel = pauseMenu.Panel,
            }
        );
        second.AddButton(inGame);
        // Only possible after AddButton, which has set btn; before that it is the null given
        // above.
        inGame.btn.Enabled = false;

        var third = TutorialOverlays.Add(canvas, "ShopTutorial");
        var magnum = catalogue.Item<GameItem>("Magnum");
        // Buys and equips the Magnum through the same tab, dialog slot and shop buttons as the
        // Varrin. Unlike the other two it is given no btn, and it takes a gift line instead.
        var shopTutorial = third.Sheet.Node.Add(
            new ShopTutorial
            {
                alphaImage = third.Sheet,
                textBox = third.TextBox,
                messageText = third.Message,
                giftLine = third.AddGiftLine(),
                item = magnum,
                replaceButton = tutorial.StandIns[pistols.Node],
                shopItemTabButton = pistols,
                selectItemButton = Entry(shop, magnum),
                itemInfo = tutorial.varrinInfo,
                buyItemButton = tutorial.buyVarrinButton,
                equipItemButton = secondSlot,
                triggerEquipItemButton = shop.Links.EquipButton,
                buyAmmoButton = tutorial.buyAmmoButton,
                closeShopButton = tutorial.closeShopButton,
                hand = third.Hand,
                handReach = TutorialOverlays.HandReach,
                handAnimator = third.HandAnimator,
                StandIns = tutorial.StandIns,
                pausePanel = pauseMenu.Panel,
            }
        );
        // Each click on the shop button has the shop tutorial check whether it is its turn.
        shopButton.Clicked.Add(shopTutorial.CheckTutorial);

        // Replaces the empty array only now that all three exist. A fourth overlay must be added
        // here too, or the robot mode would leave it on.
        tutorialOverlays = [first.Sheet.Node, second.Sheet.Node, third.Sheet.Node];
    }

    /// <summary>An empty place beside a control in a row or column, of its size, hidden until the control is lifted.</summary>
    private static Node StandIn(Node control)
    {
        var standIn = control.Parent!.Child($"{control.Name}StandIn", control.Widget.Place);
        standIn.SiblingIndex = control.SiblingIndex + 1;
        standIn.Active = false;
        return standIn;
    }

    /// <summary>
    /// Finds a category by its title, ignoring case. Inactive ones are searched as well, since the
    /// shop may be closed while the scene is built. No match, or two, throws.
    /// </summary>
    private static Button Tab(ShopManager shop, string title) =>
        shop
            .Links.Categories.GetAllInChildren<ShopCategory>(includeInactive: true)
            .Single(category => category.tittleTxt.Text.Equals(title, StringComparison.OrdinalIgnoreCase))
            .Node.Require<Button>();

    /// <summary>
    /// Matches on the item itself and not on its name, so the caller has to pass the catalogue's
    /// own item. It throws unless exactly one entry shows it.
    /// </summary>
    private static Button Entry(ShopManager shop, GameItem item) =>
        shop
            .Links.Elements.GetAllInChildren<ShopItem>(includeInactive: true)
            .Single(entry => entry.GameItem == item)
            .Node.Require<Button>();

    /// <summary>The chosen item's panel with its buttons.</summary>
    private static Node ShopSide(ShopManager shop) => shop.Links.BuySelectedItemButton.Node.Parent!.Parent!;
}
