/*
 * Plays the city into states that fill the HUD, the tutorials, the pause menu or the control
 * panels, and photographs them. TourCommand finds the methods by their Moment attribute and calls
 * each with its own Photographer, so no moment relies on another having run. Each holds a Driver
 * until it ends, brings about its state by input or by direct calls to the game's managers, and
 * lets the game run on before most pictures, since Take draws the world as it stands without
 * moving time on.
 */
namespace Dev.Tour;

internal static class HudMoments
{
    [Moment("hud-dry-gun")]
    internal static void DryGun(Photographer photo)
    {
        using var game = Driver.InCity(offers: true);
        game.Wait(0.5f);
        game.TakeUpLastRound("Tarsel74");
        // Set before the mouse button goes down, so that the hook is in place for the whole 1.5
        // seconds before the picture.
        game.AfterFrame = game.Hero.TakeBlow;
        game.Hold(Key.MouseLeft, 1.5f);
        photo.Take();
    }

    [Moment("hud-ally-in-the-way")]
    internal static void AllyInTheWay(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(0.5f);
        var enemy = game.PlaceEnemy("Toilet2", ahead: 12);
        game.AimAt(enemy);
        var sight = TargetManager.Instance.GetCameraScreenPointToRay();
        // A point 45% of the way to the enemy, along the camera's ray and not the hero's: with the
        // enemy 20 away it lies 9 along the ray. Only its X and Z are used, as the ally is put at
        // the hero's own height.
        var between = sight.Origin + sight.Direction * Vector3.Distance(sight.Origin, enemy.Node.Position) * 0.45f;
        var ally = WavePool.Spawn(ToiletSpawnerManager.AllyNames[0], between with { Y = game.HeroPosition.Y });
        // It stands its ground, as one does who has found its own quarry.
        ally.Require<CameraMan>().Enabled = false;
        ally.Forward = game.Hero.Node.Forward;
        game.Press(Key.MouseLeft);
        game.Wait(0.3f);
        photo.Take();
    }

    [Moment("hud-street")]
    internal static void Street(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1.5f);
        photo.Take("calm");
        photo.Take("large", Photographer.Large);

        PlayerInfoManager.Instance.SetInfoValue(PlayerInfoType.Money, 12500);
        LevelManager.Instance.AddExperience(400);
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -6);
        game.Hero.WearArmor();
        // Change is given a difference and Set an amount: armor loses half of its maximum, while
        // health becomes 30% of its own.
        game.Hero.Armor.Change(-game.Hero.Armor.Max / 2);
        game.Hero.Health.Set(game.Hero.Health.Max * 0.3f);
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, "250");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.QuestFinished, "Delivery");
        InGameLogManager.Instance.RegisterNewMessage(MessageType.Experience, "400");
        game.Scroll(-1);
        game.Wait(0.3f);
        game.Scroll(-1);
        // The keys stay down until the Release after the picture, so "busy" is taken while the
        // hero is on the move.
        game.Press(Key.W, Key.D, Key.Shift);
        game.Wait(1.4f);
        game.ScoreKill(WeaponNameList.Varrin);
        ComboManager.Instance.UpdateComboMeter(2, "Varrin");
        UIGame.Instance.ShowNewWeaponNoti();
        game.Wait(0.3f);
        photo.Take("busy");
        game.Release(Key.W, Key.D, Key.Shift);

        game.Hero.Armor.Set(0);
        game.Hero.Health.Set(game.Hero.Health.Max / 10);
        DangerIndicator.Instance.Activate(Danger.DeepWater);
        game.Wait(0.9f);
        photo.Take("danger");
    }

    /// <summary>The first tutorial on the HUD and in the shop, then the paused one and the shop's own.</summary>
    [Moment("hud-tutorials")]
    internal static void Tutorials(Photographer photo)
    {
        // The step is static, so the callback can set it without a Tutorial object, which is
        // looked up only once the city is there.
        using var game = Driver.InCity(arrange: () => Tutorial.UserTutorialStep = 0);
        var tutorial = World.Find<Tutorial>()!;
        game.Wait(0.5f);
        photo.Take("look");
        game.ClickAt(new(60, 300));
        game.Wait(0.3f);
        photo.Take("move");
        // Goes by the step reached and not by a count of clicks, so it holds when steps are added
        // before OpenShop. It ends only if clicks at this spot move the tutorial on.
        while (Tutorial.UserTutorialStep < (int)Tutorial.TutorialStep.OpenShop)
            game.ClickAt(new(60, 300));
        game.Wait(0.3f);
        photo.Take("shop-button");
        // From here each picture shows the state that the next click leaves, so a click cannot be
        // moved past its picture. The buttons are taken from the tutorial's own references and
        // need no labels.
        game.Click(tutorial.shopButton);
        game.Wait(0.5f);
        photo.Take("pistols");
        game.Click(tutorial.shopPistonsTab);
        game.Wait(0.5f);
        photo.Take("buy");
        game.Click(tutorial.buyVarrinButton);
        game.Wait(0.5f);
        photo.Take("slot");
        game.Click(tutorial.equipVarrinButton);
        game.Click(tutorial.buyAmmoButton);
        game.Click(tutorial.closeShopButton);
        game.Click(tutorial.swapWeaponButton);
        game.Wait(0.5f);
        photo.Take("select");
        game.Click(tutorial.selectWeaponButton);
        while (Tutorial.UserTutorialStep < (int)Tutorial.TutorialStep.End)
            game.ClickAt(new(60, 300));
        game.Wait(0.3f);
        photo.Take("end");

        // Both steps are set before RestartInCity, so that the new city begins with the in-game
        // tutorial at Move and the shop's at 0.
        InGameTutorial.UserInGameTutorialStep = (int)InGameTutorial.InGameTutorialStep.Move;
        ShopTutorial.UserShopTutorialStep = 0;
        game.Click(tutorial.btn);
        game.RestartInCity();
        game.Wait(0.3f);
        photo.Take("paused-move");
        while (InGameTutorial.IsOnTutorial)
            game.ClickAt(new(60, 300));
        game.OpenShop();
        photo.Take("shop-tab");
    }

    /// <summary>One long street at each quality, from the pause menu's buttons.</summary>
    [Moment("hud-quality")]
    internal static void Quality(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Teleport(Driver.OpenRoad.Moved(ahead: -30));
        // Each round opens the pause menu, clicks the button labelled with the member's name in
        // capitals, and closes the menu before the picture. A member named Low would click LOW and
        // write hud-quality-low.png. New members are visited without a change here, provided their
        // buttons are labelled in this way.
        foreach (var level in Enum.GetValues<QualityLvls>())
        {
            game.Tap(Key.Escape);
            game.Wait(0.3f);
            game.Click($"{level}".ToUpperInvariant());
            game.Wait(3.2f);
            game.Tap(Key.Escape);
            game.Wait(1);
            photo.Take($"{level}".ToLowerInvariant());
        }
    }

    [Moment("hud-menus")]
    internal static void Menus(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1);
        game.Tap(Key.Tab);
        game.Wait(0.4f);
        photo.Take("weapons");
        // The first Escape leaves the weapon panel that Tab opened, and the second opens the pause
        // menu.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        game.Wait(0.4f);
        photo.Take("pause");
        game.Click("CONTROLS");
        photo.Take("keys");
        game.Click("RESET SAVES");
        game.Wait(0.4f);
        photo.Take("question");
    }

    [Moment("hud-panels")]
    internal static void Panels(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1);
        // Declared after the game and so disposed before it: the sheet is written while the city
        // still stands.
        using var sheet = photo.Sheet(columns: 3, tileWidth: 640, tileHeight: 360);
        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        game.RunFrames();
        sheet.Add("Flying");
        RadioManager.Instance.EnableRadio();
        foreach (var panel in World.FindAll<ControlPanel>(includeInactive: true))
        {
            // These two kinds are ControlPanels as well, so the search returns them too. The
            // others are shown by their own ControlsType.
            if (panel is SubPanel or SubPanelsController)
                continue;
            Controls.SetControlsByType(panel.ControlsType);
            game.Wait(0.3f);
            // The two robot types are shown with their Transformation node and the others with
            // GetOutButton, so a panel must contain the node that is picked for it here.
            var isRobot = panel.ControlsType is ControlsType.CarRobot or ControlsType.PlaneRobot;
            panel.Node.Require(isRobot ? "Transformation" : "GetOutButton").Active = true;
            game.RunFrames();
            sheet.Add($"{panel.ControlsType}");
        }
    }
}
