using Content.Screens;

namespace Tests.Play;

public class TutorialTests
{
    private static readonly string[] Messages =
    [
        "Scroll the screen to look around",
        "Use this joystick to move",
        "Use this button to sprint",
        "Use this button to jump",
    ];

    [Fact]
    public void A_new_player_is_led_through_the_first_tutorial_by_the_mouse_alone()
    {
        using var game = Driver.InCity(arrange: () =>
        {
            Tutorial.UserTutorialStep = 0;
            BaseProfile.StoreValue(0L, DailyBonusesManager.bonusReceivingTimeKey);
        });
        var tutorial = World.Find<Tutorial>()!;
        var money = PlayerInfoManager.Money;
        Node[] lifted = [tutorial.lookTouchPad, tutorial.moveTouchPad, tutorial.sprintButton, tutorial.jumpButton];
        var onGround = tutorial.moveTouchPad.Parent;

        foreach (var message in Messages)
        {
            Assert.True(game.Shows(message), message);
            game.ClickAt(new(60, 300));
        }
        Assert.True(game.Shows("Use this button to open shop"));
        Assert.Equal(money + Tutorial.ShopMoney, PlayerInfoManager.Money);

        // The shop's steps end only on their own buttons: a tap on the dimming does nothing.
        game.ClickAt(new(60, 300));
        Assert.Equal((int)Tutorial.TutorialStep.OpenShop, Tutorial.UserTutorialStep);
        foreach (var target in new[] { tutorial.shopButton, tutorial.shopPistonsTab, tutorial.buyVarrinButton })
        {
            game.Click(target);
            game.Wait(0.5f);
        }
        Assert.True(game.Shows("Equip Varrin"), string.Join(" | ", game.VisibleTexts));
        AssertInItsOwnPlace(tutorial.equipVarrinButton.Node);
        game.Click(tutorial.equipVarrinButton);
        game.Wait(0.5f);
        Assert.True(game.Shows("Buy some ammo"));
        Assert.False(tutorial.triggerEquipVarrinButton.Interactable);
        // The back key leaves the shop whatever a step asks for; the sequence starts again from the HUD.
        game.GoBack();
        game.RunFrames(2);
        Assert.False(ShopManager.IsOpen);
        Assert.True(game.IsPlayRunning);
        Assert.Equal((int)Tutorial.TutorialStep.OpenShop, Tutorial.UserTutorialStep);
        Assert.True(game.Shows("Use this button to open shop"));
        Assert.True(tutorial.triggerEquipVarrinButton.Interactable);
        foreach (var target in new[] { tutorial.shopButton, tutorial.shopPistonsTab, tutorial.buyVarrinButton })
        {
            game.Click(target);
            game.Wait(0.5f);
        }
        game.Click(tutorial.equipVarrinButton);
        game.Wait(0.5f);
        Assert.True(game.Shows("Buy some ammo"));
        game.Click(tutorial.buyAmmoButton);
        game.Wait(0.5f);
        Assert.True(tutorial.triggerEquipVarrinButton.Interactable);
        game.Click(tutorial.closeShopButton);
        game.Wait(0.5f);
        game.Click(tutorial.swapWeaponButton);
        game.Wait(0.5f);
        Assert.True(game.Shows("Select Varrin"));
        game.Click(tutorial.selectWeaponButton);
        game.Wait(0.5f);
        Assert.Equal((int)Tutorial.TutorialStep.Shoot, Tutorial.UserTutorialStep);
        // The calendar does not open by itself under the tutorial, which opens it at its end.
        Assert.False(DailyBonusesManager.Instance.IsOpen);

        while (Tutorial.IsUnfinished)
        {
            game.ClickAt(new(60, 300));
            game.RunFrames();
        }
        Assert.False(tutorial.Node.Active);
        Assert.False(Tutorial.IsOnTutorial);
        Assert.Equal(17, Tutorial.UserTutorialStep);
        Assert.True(DailyBonusesManager.Instance.IsOpen);
        Assert.Equal(
            [3, 3, 2, 2],
            new[] { "FirstAidKit", "Armor", "RepairKit", "EnergyDrink" }.Select(name =>
                game.Shop.GetBIValue(game.Item(name))
            )
        );
        // Home again, and the look pad under all the rest.
        Assert.All(lifted, control => Assert.Same(onGround, control.Parent));
        Assert.Equal(0, tutorial.lookTouchPad.SiblingIndex);
        game.Tap(Key.Escape);
        game.WaitUntil(() => game.IsPlayRunning, seconds: 1);
        var from = game.HeroPosition;
        game.Hold(Key.W, seconds: 1.5f);
        Assert.True(Vector3.Distance(from, game.HeroPosition) > 1);
        // Every lifted control is home again.
        var overlays = World.Find<InGameTutorial>()!.Node.Parent!;
        Assert.DoesNotContain(overlays.GetAllInChildren<Button>(), button => button.Node.Get<TutorialGuide>() is null);
    }

    /// <summary>Through every step of the first tutorial, which lets play run, the mouse looks round as it does in play.</summary>
    [Theory]
    [InlineData(Tutorial.TutorialStep.LookAround)]
    [InlineData(Tutorial.TutorialStep.Move)]
    [InlineData(Tutorial.TutorialStep.Jump)]
    [InlineData(Tutorial.TutorialStep.OpenShop)]
    [InlineData(Tutorial.TutorialStep.SwapWeapon)]
    [InlineData(Tutorial.TutorialStep.Shoot)]
    [InlineData(Tutorial.TutorialStep.ViewUpgrade)]
    [InlineData(Tutorial.TutorialStep.End)]
    public void The_mouse_looks_round_in_each_step_of_the_first_tutorial(Tutorial.TutorialStep step)
    {
        using var game = Driver.InCity(arrange: () => Tutorial.UserTutorialStep = (int)step);
        game.Wait(1.5f);
        Assert.True(Tutorial.IsOnTutorial);
        Assert.True(Mouse.IsCaptured, string.Join(" | ", game.VisibleTexts));
        var yaw = game.CameraYaw;
        game.TurnCamera(40);
        game.RunFrames(5);

        Assert.InRange(Math.Abs(Scalar.DeltaAngle(yaw, game.CameraYaw)), 25, 60);
        // Looking answers the look step alone; the others go on until their button or key is pressed.
        Assert.Equal(
            step == Tutorial.TutorialStep.LookAround ? (int)Tutorial.TutorialStep.Move : (int)step,
            Tutorial.UserTutorialStep
        );
        // Alt frees the cursor for the buttons, as in play.
        game.Press(KeyTable.FreeCursor);
        Assert.False(Mouse.IsCaptured);
        game.Release(KeyTable.FreeCursor);
    }

    /// <summary>The hand sweeps the middle of the screen on each look step, and no message box may hide it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hand_of_a_look_step_sweeps_clear_of_its_message(bool isSecond)
    {
        using var game = Driver.InCity(arrange: () =>
        {
            if (isSecond)
                InGameTutorial.UserInGameTutorialStep = 0;
            else
                Tutorial.UserTutorialStep = 0;
        });
        HudTutorial guide = isSecond ? World.Find<InGameTutorial>()! : World.Find<Tutorial>()!;
        game.RunFrames(2);
        Assert.True(game.Shows("Scroll the screen to look around"));
        var picture = guide.hand.GetAllInChildren<Image>().Single();
        var covered = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            game.RunFrames();
            Assert.True(picture.Node.IsLive);
            covered += picture.Widget.ScreenRect.Overlaps(guide.textBox.Widget.ScreenRect) ? 1 : 0;
        }
        Assert.Equal(0, covered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_on_the_first_steps_message_looks_round_as_one_beside_it_does(bool onMessage)
    {
        using var game = Driver.InCity(arrange: () => Tutorial.UserTutorialStep = 0);
        var box = World.Find<Tutorial>()!.textBox;
        // The camera holds behind the hero for its first second.
        game.Wait(1.5f);
        var yaw = game.CameraYaw;
        var from = box.Widget.ScreenRect.Center - new Vector2(onMessage ? 0 : 400, 0);
        game.Drag(from, from + new Vector2(240, 0));
        game.Wait(0.3f);

        Assert.True(Math.Abs(Scalar.DeltaAngle(yaw, game.CameraYaw)) > 10, $"{yaw} -> {game.CameraYaw}");
        // Looking round answers the step; the next steps' message takes no drag.
        Assert.Equal((int)Tutorial.TutorialStep.Move, Tutorial.UserTutorialStep);
        yaw = game.CameraYaw;
        game.Drag(box.Widget.ScreenRect.Center, box.Widget.ScreenRect.Center + new Vector2(240, 0));
        game.Wait(0.3f);
        Assert.Equal(yaw, game.CameraYaw, 0.5f);
    }

    [Theory]
    [InlineData(Tutorial.TutorialStep.BuyVarrin, "Use this button to open shop")]
    [InlineData(Tutorial.TutorialStep.SwapWeaponConfirm, "You can change weapon from here")]
    public void A_tutorial_left_in_a_sequence_starts_it_again(Tutorial.TutorialStep left, string resumed)
    {
        using var game = Driver.InCity(arrange: () =>
        {
            Tutorial.UserTutorialStep = (int)left;
            InGameTutorial.UserInGameTutorialStep = 0;
            ShopTutorial.UserShopTutorialStep = 0;
            Driver.StoreInWallet(PlayerInfoType.Money, 900);
        });
        Assert.True(game.Shows(resumed));
        Assert.Equal(left == Tutorial.TutorialStep.BuyVarrin ? 2400 : 900, PlayerInfoManager.Money);

        // The other two wait for the first to be done, or they would lift the same controls.
        Assert.False(game.Shows("Scroll the screen to look around"));
        Assert.Equal(1, Clock.Scale);
        if (left != Tutorial.TutorialStep.BuyVarrin)
            return;
        game.Click(World.Find<Tutorial>()!.shopButton);
        game.Wait(0.5f);
        Assert.False(World.Find<ShopTutorial>()!.alphaImage.CatchesPointer);
        Assert.Equal((int)Tutorial.TutorialStep.OpenPistonsTab, Tutorial.UserTutorialStep);
    }

    [Fact]
    public void The_later_tutorials_come_once_each_on_the_next_start_and_the_next_shop()
    {
        using var game = Driver.InCity(arrange: () =>
        {
            InGameTutorial.UserInGameTutorialStep = 0;
            ShopTutorial.UserShopTutorialStep = (int)ShopTutorial.ShopTutorialStep.EquipItem;
            Driver.StoreInWallet(PlayerInfoType.Money, 1000);
            Driver.StoreInWallet(PlayerInfoType.Gems, 0);
        });
        var kits = game.Shop.GetBIValue(game.Item("FirstAidKit"));
        var inGame = World.Find<InGameTutorial>()!;
        List<bool> Taking() =>
            [
                .. new[] { inGame.boostersHolder, inGame.weaponSwaper, inGame.shopButton.Node }
                    .SelectMany(group => group.GetAllInChildren<Graphic>(includeInactive: true))
                    .Select(graphic => graphic.CatchesPointer),
            ];
        var taking = Taking();
        for (var step = 0; step < 7; step++)
        {
            Assert.Equal(0, Clock.Scale);
            Assert.True(InGameTutorial.IsOnTutorial);
            // Lifted but locked, the shop button and the switcher take their keys as they take a click: the dimming
            // under them goes on, and the shop stays shut.
            if (step == (int)InGameTutorial.InGameTutorialStep.ShopButton)
                game.Tap(KeyTable.Shop);
            else if (step == (int)InGameTutorial.InGameTutorialStep.SwapWeapon)
                game.Scroll(-1);
            else
                game.ClickAt(new(60, 300));
            game.RunFrames();
            Assert.False(ShopManager.IsOpen);
            Assert.Equal(step + 1, InGameTutorial.UserInGameTutorialStep);
        }
        Assert.Equal(1, Clock.Scale);
        Assert.False(InGameTutorial.IsOnTutorial);
        Assert.Equal(kits + 3, game.Shop.GetBIValue(game.Item("FirstAidKit")));
        // The locked groups take the pointer as before, and no more than before.
        Assert.Equal(taking, Taking());
        Assert.True(inGame.shopButton.IsUsable);

        // Left at its third step, the shop's tutorial starts again from its first and takes its pistol back. The hand
        // shows the way on, and the back key the way out; the sidearm that it took out for its own pistol is put back
        // on the way out.
        var shop = World.Find<ShopTutorial>()!;
        int Sidearm() => PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(2));
        var sidearm = Sidearm();
        Assert.Equal(game.Item($"{Game.Weapons.WeaponNameList.Varrin}").ID, sidearm);
        game.OpenShop();
        Assert.True(game.Weapons.WeaponSlotIsEmpty(2));
        Assert.True(game.Shows("Use this button to switch to pistons tab and buy a gun"));
        Assert.True(shop.hand.IsLive);
        Assert.True(shop.hand.Widget.ScreenRect.Overlaps(shop.shopItemTabButton.Widget.ScreenRect));
        var gems = PlayerInfoManager.Gems;
        game.Click(shop.shopItemTabButton);
        game.Wait(0.5f);
        Assert.True(game.Shows("Buy item"));
        Assert.True(shop.hand.Widget.ScreenRect.Overlaps(shop.buyItemButton.Widget.ScreenRect));
        // The gem is told of beside the step for as long as it shows; no notice closes by itself over the shop, for
        // the back key meant for it to close the shop instead.
        Assert.Equal(gems + 1, PlayerInfoManager.Gems);
        game.Wait(GlobalManager.NoticeSeconds + 1);
        Assert.True(game.Shows(GemGiven()));
        game.GoBack();
        game.RunFrames(2);
        Assert.False(ShopManager.IsOpen);
        Assert.False(ShopTutorial.IsOnTutorial);
        Assert.False(shop.alphaImage.CatchesPointer);
        Assert.False(game.Shows("Buy item"));
        Assert.True(game.IsPlayRunning);
        Assert.False(game.Weapons.WeaponSlotIsEmpty(2));
        Assert.Equal(sidearm, Sidearm());
        game.OpenShop();
        Assert.True(game.Shows("Use this button to switch to pistons tab and buy a gun"));
        game.Click(shop.shopItemTabButton);
        game.Wait(0.5f);
        Assert.True(game.Shows("Buy item"));
        // The last visit's gem is still there to pay with: another is not given, however often the tab is opened.
        Assert.Equal(gems + 1, PlayerInfoManager.Gems);
        Assert.False(game.Shows(GemGiven()));
        game.Click(shop.buyItemButton);
        game.Wait(0.5f);
        AssertInItsOwnPlace(shop.equipItemButton.Node);
        game.Click(shop.equipItemButton);
        game.Wait(0.5f);
        game.Click(shop.buyAmmoButton);
        game.Wait(0.5f);
        Assert.Equal((int)ShopTutorial.ShopTutorialStep.Finish, ShopTutorial.UserShopTutorialStep);
        Assert.False(shop.alphaImage.CatchesPointer);
        Assert.True(game.Shop.BoughtAlredy(shop.item));
        Assert.Equal((gems, 1000 - 180), (PlayerInfoManager.Gems, PlayerInfoManager.Money));
        Assert.Equal(shop.item.ID, Sidearm());

        game.GoBack();
        game.OpenShop();
        Assert.False(ShopTutorial.IsOnTutorial);

        string GemGiven() => $"Here is a gem for you: buy the {shop.item.ShopVariables.Name} with it.";
    }

    /// <summary>The key that a lifted button shows does what a click on it does, also where the step has locked it.</summary>
    [Fact]
    public void The_keys_of_the_lifted_buttons_work_as_clicks_on_them()
    {
        using var game = Driver.InCity(arrange: () => Tutorial.UserTutorialStep = (int)Tutorial.TutorialStep.Shoot);
        var kits = game.Shop.GetBIValue(game.Item("FirstAidKit"));
        game.Wait(1);
        game.Tap(KeyTable.Confirm);
        Assert.True(game.Shows("You can view your achievement from here!"));
        game.Tap(KeyTable.Achievements);
        game.RunFrames();
        Assert.True(game.Shows("You can use your SP to upgrade skill from here"));
        game.Tap(KeyTable.Upgrades);
        game.RunFrames();
        Assert.True(game.Shows("This is booster, you can buy this from shop or watch ads to get one"));
        // Locked, as a click on them does, they open nothing and use nothing.
        Assert.True(game.IsPlayRunning);
        game.Tap(KeyTable.Boosters[0]);
        game.RunFrames();
        Assert.Equal((int)Tutorial.TutorialStep.End, Tutorial.UserTutorialStep);
        Assert.True(game.IsPlayRunning);
        Assert.Equal(kits, game.Shop.GetBIValue(game.Item("FirstAidKit")));
    }

    /// <summary>
    /// On a desktop the player answers a step with the control that it lifts: its key, the mouse or a click on it end
    /// the step once the control has done its own work, and the overlay's button still does too.
    /// </summary>
    [Theory]
    [InlineData(Tutorial.TutorialStep.LookAround, Use.LookRound, Tutorial.TutorialStep.Move)]
    [InlineData(Tutorial.TutorialStep.LookAround, Use.Nudge, Tutorial.TutorialStep.LookAround)]
    [InlineData(Tutorial.TutorialStep.Move, Use.Walk, Tutorial.TutorialStep.Sprint)]
    [InlineData(Tutorial.TutorialStep.Move, Use.Brush, Tutorial.TutorialStep.Move)]
    [InlineData(Tutorial.TutorialStep.Sprint, Use.Key, Tutorial.TutorialStep.Jump)]
    [InlineData(Tutorial.TutorialStep.Sprint, Use.Click, Tutorial.TutorialStep.Jump)]
    [InlineData(Tutorial.TutorialStep.Jump, Use.Key, Tutorial.TutorialStep.OpenShop)]
    [InlineData(Tutorial.TutorialStep.Jump, Use.Enter, Tutorial.TutorialStep.OpenShop)]
    [InlineData(Tutorial.TutorialStep.SwapWeapon, Use.Wheel, Tutorial.TutorialStep.SwapWeaponConfirm)]
    [InlineData(Tutorial.TutorialStep.Shoot, Use.Aim, Tutorial.TutorialStep.ViewAchievment)]
    [InlineData(Tutorial.TutorialStep.Shoot, Use.Fire, Tutorial.TutorialStep.ViewAchievment)]
    [InlineData(Tutorial.TutorialStep.ViewAchievment, Use.Key, Tutorial.TutorialStep.ViewUpgrade)]
    // The shop's steps end by their own buttons alone, which their key works.
    [InlineData(Tutorial.TutorialStep.OpenShop, Use.Enter, Tutorial.TutorialStep.OpenShop)]
    [InlineData(Tutorial.TutorialStep.OpenShop, Use.Key, Tutorial.TutorialStep.OpenPistonsTab)]
    public void A_step_of_the_first_tutorial_ends_by_the_control_it_lifts(
        Tutorial.TutorialStep step,
        Use input,
        Tutorial.TutorialStep after
    )
    {
        using var game = Driver.InCity(arrange: () => Tutorial.UserTutorialStep = (int)step);
        var tutorial = World.Find<Tutorial>()!;
        // The camera holds behind the hero for its first second.
        game.Wait(1.5f);
        var (from, slot) = (game.HeroPosition, game.Weapons.GetCurrentSlotIndex());
        var highest = from.Y;
        Node lifted = step switch
        {
            Tutorial.TutorialStep.Sprint => tutorial.sprintButton,
            Tutorial.TutorialStep.Jump => tutorial.jumpButton,
            Tutorial.TutorialStep.ViewAchievment => tutorial.viewAchievmentButton.Node,
            _ => tutorial.shopButton.Node,
        };
        switch (input)
        {
            case Use.LookRound or Use.Nudge:
                game.MoveMouse(new(input == Use.LookRound ? 300 : 20, 0), frames: 10);
                break;
            case Use.Walk or Use.Brush:
                game.Hold(KeyTable.Forward, input == Use.Walk ? 1 : 0.2f);
                break;
            case Use.Key:
                game.Tap(lifted.Require<Shortcut>().Key);
                break;
            case Use.Click:
                game.Click(lifted);
                break;
            case Use.Enter:
                game.Tap(KeyTable.Confirm);
                break;
            case Use.Wheel:
                game.Scroll(-1);
                break;
            case Use.Aim:
                game.Hold(KeyTable.Aim, 0.5f);
                break;
            case Use.Fire:
                game.Tap(KeyTable.Fire);
                break;
        }
        for (var frame = 0; frame < 20; frame++)
        {
            game.RunFrames();
            highest = MathF.Max(highest, game.HeroPosition.Y);
        }

        Assert.Equal(after, (Tutorial.TutorialStep)Tutorial.UserTutorialStep);
        // The control did its own work first.
        if (input == Use.Walk)
            Assert.True(Vector3.Distance(from, game.HeroPosition) > 1);
        if (step == Tutorial.TutorialStep.Jump && input == Use.Key)
            Assert.True(highest > from.Y + 0.3f, $"{from.Y} -> {highest}");
        if (input == Use.Wheel)
        {
            Assert.NotEqual(slot, game.Weapons.GetCurrentSlotIndex());
            // The choice that the next step lifts a slot of is open, and the slot ends it.
            Assert.True(game.Shows("Select Varrin"));
            game.Click(tutorial.selectWeaponButton);
            game.RunFrames();
            Assert.Equal(Tutorial.TutorialStep.Shoot, (Tutorial.TutorialStep)Tutorial.UserTutorialStep);
            Assert.Equal(2, game.Weapons.GetCurrentSlotIndex());
        }
        if (after == Tutorial.TutorialStep.OpenPistonsTab)
            Assert.True(ShopManager.IsOpen);
    }

    /// <summary>Play stands still under the second tutorial, so keys that would walk or fire seem dead without a word.</summary>
    [Fact]
    public void Each_step_of_the_second_tutorial_says_that_play_waits_and_which_key_goes_on()
    {
        using var game = Driver.InCity(arrange: () => InGameTutorial.UserInGameTutorialStep = 0);
        var stood = game.Hero.Node.Position;
        for (var step = 0; step < 7; step++)
        {
            Assert.True(game.Shows($"press {KeyTable.Confirm}"), string.Join(" | ", game.VisibleTexts));
            // The keys and the mouse of the lifted control go on as its key does, and play stays still meanwhile.
            switch ((InGameTutorial.InGameTutorialStep)step)
            {
                case InGameTutorial.InGameTutorialStep.LookAround:
                    Assert.True(game.Shows("Move the mouse to look around"));
                    // Play waits, but the mouse looks round as in play, and the next step keeps the new heading.
                    Assert.True(Mouse.IsCaptured);
                    var yaw = game.CameraYaw;
                    for (var move = 1; move <= 10 && InGameTutorial.UserInGameTutorialStep == step; move++)
                        game.MoveMouse(new(40, 0));
                    var turned = game.CameraYaw;
                    Assert.True(Math.Abs(Scalar.DeltaAngle(yaw, turned)) > 20, $"{yaw} -> {turned}");
                    game.RunFrames(30);
                    Assert.Equal(turned, game.CameraYaw, 2f);
                    break;
                case InGameTutorial.InGameTutorialStep.Move:
                    Assert.True(game.Shows("Walk with W A S D"));
                    game.Hold(KeyTable.Forward, 1);
                    break;
                case InGameTutorial.InGameTutorialStep.Attack:
                    game.Click(World.Find<InGameTutorial>()!.aimJoystick);
                    break;
                default:
                    game.Tap(KeyTable.Confirm);
                    break;
            }
            game.RunFrames();
            Assert.Equal(step + 1, InGameTutorial.UserInGameTutorialStep);
            Assert.True(Vector3.Distance(stood, game.Hero.Node.Position) < 0.01f, $"{game.Hero.Node.Position}");
        }
        Assert.False(InGameTutorial.IsOnTutorial);
        Assert.DoesNotContain(game.VisibleTexts, text => text.StartsWith("Play waits"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_tutorial_shows_in_a_challenge_level_or_to_a_robot(bool robot)
    {
        using var game = robot ? Driver.AsRobot(arrange: Forget) : Driver.InLevel(0, arrange: Forget);
        game.Wait(0.5f);
        Assert.Equal(1, Clock.Scale);
        Assert.False(game.Shows("Scroll the screen to look around"));
        Assert.DoesNotContain(
            World.FindAll<Image>(),
            image => image.Node.Get<TutorialGuide>() is not null && image.CatchesPointer
        );

        static void Forget()
        {
            Tutorial.UserTutorialStep = 0;
            InGameTutorial.UserInGameTutorialStep = 0;
        }
    }

    [Fact]
    public void The_shop_tutorial_waits_for_the_open_city_when_the_shop_is_opened_in_a_challenge_level()
    {
        using var game = Driver.InLevel(0, arrange: () => ShopTutorial.UserShopTutorialStep = 0);
        game.OpenShop();
        Assert.False(game.Shows("Use this button to switch to pistons tab and buy a gun"));
        Assert.False(World.Find<ShopTutorial>()!.alphaImage.CatchesPointer);
    }

    /// <summary>Each hand of the first two tutorials points at its control and leaves every text and key on it in view.</summary>
    [Fact]
    public void The_hand_hides_no_text_or_key_of_what_it_points_at()
    {
        using var game = Driver.InCity(arrange: () =>
        {
            Tutorial.UserTutorialStep = (int)Tutorial.TutorialStep.OpenShop;
            InGameTutorial.UserInGameTutorialStep = (int)InGameTutorial.InGameTutorialStep.Move;
        });
        var tutorial = World.Find<Tutorial>()!;
        Button[] steps =
        [
            tutorial.shopButton,
            tutorial.shopPistonsTab,
            tutorial.buyVarrinButton,
            tutorial.equipVarrinButton,
            tutorial.buyAmmoButton,
            tutorial.closeShopButton,
            tutorial.swapWeaponButton,
            tutorial.selectWeaponButton,
        ];
        foreach (var target in steps)
        {
            game.Wait(0.5f);
            AssertClearOfTexts(tutorial, tutorial.hand, target.Node);
            game.Click(target);
        }
        Assert.Equal((int)Tutorial.TutorialStep.Shoot, Tutorial.UserTutorialStep);

        Tutorial.UserTutorialStep = (int)Tutorial.TutorialStep.End + 1;
        game.RestartInCity();
        var inGame = World.Find<InGameTutorial>()!;
        foreach (var target in new[] { inGame.moveTouchPad, inGame.aimJoystick })
        {
            game.RunFrames(2);
            AssertClearOfTexts(inGame, inGame.hand, target);
            game.Tap(KeyTable.Confirm);
        }
    }

    /// <summary>
    /// The hand must touch the control, and may cover none of the words nor key pictures of what the step lifts.
    /// </summary>
    private static void AssertClearOfTexts(TutorialGuide guide, Node hand, Node target)
    {
        Assert.True(hand.IsLive, target.Name);
        var sheet = guide.Node.Widget;
        var tip = hand.LocalPosition.XY;
        var reach = TutorialOverlays
            .HandReach.Select(part => Rect.Between(sheet.ToScreen(tip + part.Min), sheet.ToScreen(tip + part.Max)))
            .ToList();
        Assert.True(target.Widget.ScreenRect.Grown(1).Contains(sheet.ToScreen(tip)), target.Name);

        var lifted = guide.Node.Children.Where(child => child != hand && child != guide.textBox);
        var words = lifted.SelectMany(control =>
            control
                .GetAllInChildren<Label>()
                .Where(label => label.Words.Length > 0)
                .Select(label => (label.Words, shown: label.WordsOnScreen))
                .Concat(
                    control
                        .GetAllInChildren<Image>()
                        .Where(image => image.Node.Name == "KeyCap")
                        .Select(image => ("a key", image.Widget.ScreenRect))
                )
        );
        foreach (var (text, shown) in words)
        foreach (var part in reach)
            Assert.False(
                part.Intersection(shown) is { Width: > 1, Height: > 1 },
                $"The hand on {target.Name} covers \"{text}\""
            );
    }

    /// <summary>A lifted slot keeps its place in its row, clear of its neighbours and their names.</summary>
    private static void AssertInItsOwnPlace(Node lifted)
    {
        var neighbours = World
            .FindAll<DialogWeaponSlotHelper>()
            .Select(slot => slot.Node)
            .Where(slot => slot != lifted && slot.IsLive)
            .ToList();
        Assert.Equal(5, neighbours.Count);
        Assert.DoesNotContain(neighbours, slot => slot.Widget.ScreenRect.Overlaps(lifted.Widget.ScreenRect));
    }

    public enum Use
    {
        LookRound,
        Nudge,
        Walk,
        Brush,
        Key,
        Click,
        Enter,
        Wheel,
        Aim,
        Fire,
    }
}
