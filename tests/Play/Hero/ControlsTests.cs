/*
 * Plays the game through simulated keys, mouse and on-screen controls, then checks what the game
 * makes of them: named axes and buttons, pause, mouse capture, layout, weapon and advertisements.
 * Each test starts its own city with Driver.InCity and disposes of it at the end, but reads much
 * of the result from statics and singletons such as Controls and GameplayUtils. Press leaves a key
 * down until Release, so the later steps of a test often rest on keys held since an earlier one.
 * Checks that an input has ended first let a few frames run.
 */
using Content.Vehicles;

namespace Tests.Play;

public class ControlsTests
{
    [Fact]
    public void Keys_and_the_stick_run_the_hero_and_the_mouse_looks_round()
    {
        using var game = Driver.InCity();
        game.Wait(1.2f);
        var camera = CameraManager.Instance.MainCamera.Node;
        Assert.True(Mouse.IsCaptured);

        // Taken before the run, because the camera turns while the hero runs sideways, and its
        // right would no longer be the direction he set out in.
        var (start, right, facing) = (game.HeroPosition, camera.Right, game.CameraYaw);
        game.Press(Key.D);
        var eased = new List<float>();
        for (var frame = 0; frame < 10; frame++)
        {
            game.RunFrames();
            // Sampled after the frame, so eased[0] belongs to the second frame of the press and
            // eased[7] to the ninth, where the value must reach exactly 1.
            eased.Add(InputManager.Instance.GetInput(InputType.Move, Vector2.Zero).X);
        }
        // The press itself was the first of the nine frames.
        Assert.True(eased[0] is > 0.6f and < 0.7f && eased[6] < 1 && eased[7] == 1, string.Join(" ", eased));
        // Ten frames of a sixtieth of a second have gone by in the loop, so this brings the hold
        // to about one second.
        game.Wait(1 - 10 / 60f);
        game.Release(Key.D);
        Assert.True(Vector3.Dot(game.HeroPosition - start, right) > 1.5f);
        Assert.InRange(Scalar.DeltaAngle(facing, game.CameraYaw), 1, 15);

        game.Wait(0.5f);
        (start, var back) = (game.HeroPosition, -camera.Forward);
        // A pull of 60 down the screen must move the hero against the camera's forward. The axis
        // is back at zero afterwards, so the drag includes letting go.
        game.Drag(game.Control("MoveStick")!, new(0, -60));
        Assert.True(Vector3.Dot(game.HeroPosition - start, back) > 0.05f);
        Assert.Equal(0, Controls.GetAxis("Vertical"));

        game.Wait(0.5f);
        var (yaw, rise) = (camera.EulerAngles.Y, camera.Forward.Y);
        game.MoveMouse(new(200, 60), frames: 5);
        game.RunFrames(3);
        // 200 units of sideways movement must turn the view by 25 to 35 degrees, about 0.15 of a
        // degree per unit. A change of mouse sensitivity shows up here.
        Assert.InRange(Scalar.DeltaAngle(yaw, camera.EulerAngles.Y), 25, 35);
        Assert.True(camera.Forward.Y > rise);
        // The three frames since the movement must have used it up; a leftover would keep the view
        // turning with the mouse at rest.
        Assert.Equal(Vector2.Zero, ThirdPersonInput.LookMotion);
    }

    [Fact]
    public void Escape_pauses_and_goes_back_once_a_press_and_covered_controls_are_deaf()
    {
        using var game = Driver.InCity();
        // Neither key is released in this test. That is what lets the later checks tell an input
        // that is blocked from one that is simply not pressed.
        game.Press(Key.W, Key.Shift);
        game.Tap(Key.Escape);
        Assert.True(GameplayUtils.OnPause && game.Shows("PAUSED") && !Mouse.IsCaptured);
        game.Wait(0.3f);
        Assert.True(game.ShowsRectangle);

        // Opens a question on top of the pause menu. The next Escape must close that question
        // alone and leave the game paused, and the one after it resumes play.
        game.Click("RESET SAVES");
        game.Tap(Key.Escape);
        Assert.True(GameplayUtils.OnPause && game.Shows("PAUSED") && !game.Shows("Start over?"));

        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.True(!GameplayUtils.OnPause && Mouse.IsCaptured && !game.ShowsRectangle);
        Assert.True(Controls.GetAxis("Vertical") == 1 && Controls.GetButton("Sprint"), "Held keys carry on.");

        var answers = "";
        // The callback appends rather than assigns, so an answer delivered twice would read
        // "yesyes" and fail the comparison below.
        UniversalYesNoPanel.Instance.DisplayOffer("Need a hand?", () => answers += "yes");
        game.Press(Key.Space);
        // W is still down and Space has just been pressed, yet neither gets through to the hero
        // while the panel is up.
        Assert.False(Controls.GetButton("Jump") || Controls.GetAxis("Vertical") != 0 || Mouse.IsCaptured);
        game.Tap(Key.Enter);
        Assert.True(answers == "yes" && !GameplayUtils.OnPause);

        // Losing the window's focus must drop the held W and Shift although no release ever
        // arrives; the frames after it let the axis fall back to zero.
        InputDevices.Current.SetFocus(false);
        game.RunFrames(4);
        Assert.False(Controls.GetButton("Sprint") || Controls.GetAxis("Vertical") != 0);
    }

    [Fact]
    public void Only_the_captured_mouse_or_the_fire_button_fires()
    {
        using var game = Driver.InCity();
        game.Press(Key.MouseRight);
        Assert.True(Controls.GetButton("Aim") && !Controls.GetButton("Fire"));
        game.Press(Key.MouseLeft);
        // With the right button up, the left one alone has to keep Aim on as well as Fire.
        game.Release(Key.MouseRight);
        game.RunFrames(3);
        Assert.True(Controls.GetButton("Aim") && Controls.GetButton("Fire"));
        game.Release(Key.MouseLeft);

        // Holding Alt frees the pointer, so the left button presses the control under it.
        game.Press(Key.Alt);
        game.PointAt(game.Control("Crouch")!.Widget.ScreenRect.Center);
        game.Press(Key.MouseLeft);
        Assert.True(Controls.GetButton("Crouch"));
        // Alt goes up while the left button is still down. A press that began on a control must
        // not turn into a shot once the mouse is captured again.
        game.Release(Key.Alt);
        game.RunFrames(3);
        Assert.False(Controls.GetButton("Fire"));
        game.Release(Key.MouseLeft);

        game.Press(Key.Alt);
        game.PointAt(game.Control("AimPad")!.Widget.ScreenRect.Center);
        game.Press(Key.MouseLeft);
        // Slides the held press 64 to the left, which must give a look motion of -0.05 while the
        // pad goes on aiming and firing.
        game.PointAt(Mouse.Position - new Vector2(64, 0));
        Assert.True(Controls.GetButton("Aim") && Controls.GetButton("Fire"));
        Assert.Equal(-0.05f, ThirdPersonInput.LookMotion.X, 0.001f);
        game.Release(Key.MouseLeft);
        game.RunFrames(3);
        Assert.False(Controls.GetButton("Fire"));
        Assert.True(game.Control("LookPad")!.Require<TouchPad>().Enabled);
    }

    [Fact]
    public void Each_vehicle_has_its_layout_and_each_key_reaches_its_name()
    {
        using var game = Driver.InCity();
        (VehicleType Vehicle, ControlsType Layout, Key Key, string Name, float Value)[] rows =
        [
            (VehicleType.Car, ControlsType.Car, Key.S, "Vertical", -1),
            (VehicleType.Boat, ControlsType.Car, Key.A, "Horizontal", -1),
            (VehicleType.Motorbike, ControlsType.Moto, Key.Control, "Lean", -1),
            (VehicleType.Bicycle, ControlsType.Bike, Key.W, "Vertical", 1),
            (VehicleType.Bicycle, ControlsType.Bike, Key.Space, "Jump", 1),
            (VehicleType.Tank, ControlsType.Tank, Key.MouseLeft, "Fire", 1),
            (VehicleType.Copter, ControlsType.Copter, Key.Space, "Vertical_Heli", 1),
            (VehicleType.Copter, ControlsType.Copter, Key.MouseRight, "Fire2", 1),
            (VehicleType.Mech, ControlsType.Mech, Key.D, "Horizontal", 1),
            (VehicleType.HaskwingCar, ControlsType.CarRobot, Key.Up, "Vertical", 1),
            (VehicleType.MismatchPlane, ControlsType.PlaneRobot, Key.W, "Vertical", 1),
        ];
        // The rows share one game and run in order, so each has to fall back to zero before the
        // next vehicle's layout is set.
        Cases.Each(
            rows,
            row => $"{row.Key} in the {row.Vehicle}",
            row =>
            {
                var (vehicle, layout, key, name, value) = row;
                Controls.SetControlsByVehicle(vehicle);
                game.RunFrames();
                game.Press(key);
                // The name stands on both sides merely so that a failure prints which axis or
                // button was read.
                Assert.Equal((layout, name, value), (game.Layout, name, Read(name)));
                game.Release(key);
                game.RunFrames(3);
                Assert.Equal(0, Read(name));
            }
        );

        Controls.SetControlsSubPanel(ControlsType.Character, 1);
        Assert.NotNull(game.Control("FlyingControls"));
        // Boat has no layout under its own type, which is why the boat's row above expects the
        // car's.
        Assert.Throws<KeyNotFoundException>(() => Controls.SetControlsByType(ControlsType.Boat));
        game.Tap(Key.F8);
        Assert.Equal(ControlsType.Character, game.Layout);

        // A button that is down counts as 1; anything else is read as an axis, so one expected
        // number serves both kinds of row.
        static float Read(string name) => Controls.GetButton(name) ? 1 : Controls.GetAxis(name);
    }

    [Fact]
    public void The_way_out_of_the_helicopter_shows_five_seconds_after_the_latest_entry()
    {
        using var game = Driver.InCity();
        Controls.SetControlsByType(ControlsType.Copter);
        game.Wait(1);
        Controls.SetControlsByType(ControlsType.Character);
        Controls.SetControlsByType(ControlsType.Copter);
        // This is 5.8 seconds after the first entry but 4.8 after the second. A countdown left
        // over from the first would already have shown the button; at 5.1 seconds it must be
        // there.
        game.Wait(4.8f);
        Assert.Null(game.Control("GetOutButton"));
        game.Wait(0.3f);
        Assert.NotNull(game.Control("GetOutButton"));
    }

    [Fact]
    public void The_weapon_panel_pauses_and_brings_an_advertisement_from_its_fifth_opening()
    {
        using var game = Driver.InCity(arrange: Driver.OpenInterstitialGate);
        for (var opening = 1; opening <= 4; opening++)
        {
            game.Tap(Key.Tab);
            game.Wait(0.3f);
            Assert.True(game.Shows("WEAPONS") && GameplayUtils.OnPause && !game.IsAdUp);
            // Odd openings are closed with Escape and even ones with Tab, so both ways out are
            // tried twice and must end the pause at once.
            game.Tap(opening % 2 == 0 ? Key.Tab : Key.Escape);
            Assert.False(GameplayUtils.OnPause);
        }
        game.Tap(Key.Tab);
        Assert.Equal(AdKind.Interstitial, game.WatchAd());
        // Watching the advertisement must lead back to the open panel, with the game still paused.
        Assert.True(game.Shows("WEAPONS") && GameplayUtils.OnPause);
    }

    [Fact]
    public void The_wheel_and_the_arrows_change_weapon_but_not_in_a_car()
    {
        using var game = Driver.InCity();
        var switcher = UIGame.Instance.quickChangeWeapon;
        game.Wait(0.5f);
        var (first, next) = (switcher.GetCurrentWeaponSprite(), switcher.rightWeapon.Icon.Sprite);
        game.Scroll(-1);
        game.Wait(0.5f);
        // One notch moves the selection to the right: the weapon that was current becomes the left
        // neighbour, and the former right neighbour is now in hand.
        Assert.Equal((first, next), (switcher.leftWeapon.Icon.Sprite, game.Weapons.CurrentWeapon!.image));
        game.Click(switcher.changeLeft);
        Assert.Equal(first, game.Weapons.CurrentWeapon!.image);
        game.Lend(WeaponNameList.Varrin);
        Assert.Equal(game.Gun.AmmoCountText, game.AmmoText);
        Assert.True(switcher.currentWeapon.txtAmmoAmount.IsVisible);

        game.Board(Fleet.Civilian[0]);
        // The layout follows some time after boarding, and until it does Tab could still open the
        // weapon panel.
        game.WaitUntil(() => game.Layout == ControlsType.Car, seconds: 3);
        game.Tap(Key.Tab);
        Assert.False(GameplayUtils.OnPause);
        var station = RadioManager.Instance.Station;
        // In the car this key changes the radio station.
        game.Tap(Key.Period);
        Assert.NotEqual(station, RadioManager.Instance.Station);
    }

    [Fact]
    public void The_second_transformation_costs_an_advertisement_that_must_be_watched()
    {
        using var game = Driver.InCity();
        var button = ControlsPanelManager.Instance.Node.Require("Character/OnGroundControls/Transformation");
        // Switched on by hand, since the key acts through this button and lets go when it is
        // hidden.
        button.Active = true;
        game.Press(Key.T);
        // The first transformation goes through with no advertisement, and IsFree is false from
        // then on, so the next one has to be paid for.
        Assert.True(Controls.GetButton("Action") && !TransformerTransformAds.IsFree);
        button.Active = false;
        game.RunFrames(4);
        Assert.False(Controls.GetButton("Action"), "A hidden button lets go.");
        game.Release(Key.T);
        button.Active = true;

        game.Tap(Key.T);
        game.CloseAdEarly();
        Assert.True(GameplayUtils.OnPause && game.Shows("Watch the full video"));
        // The notice goes away by itself and ends the pause; an advertisement closed early earns
        // neither the action nor the free period.
        game.WaitUntil(() => !GameplayUtils.OnPause, seconds: 3);
        Assert.False(Controls.GetButton("Action") || TransformerTransformAds.IsFree);

        // The next rewarded advertisement has to be ready, and the mouse captured again, before
        // the key can bring it up.
        game.WaitUntil(() => Mouse.IsCaptured && AdsManager.GetRewardedByName()!.IsReadyToShow, seconds: 10);
        game.Tap(Key.T);
        game.WatchAd();
        Assert.True(Controls.GetButton("Action") && TransformerTransformAds.IsFree);
        // T was only tapped, so the action granted by the advertisement must end on its own, while
        // IsFree lasts longer and runs out within 15 seconds.
        game.Wait(0.7f);
        Assert.False(Controls.GetButton("Action"));
        game.WaitUntil(() => !TransformerTransformAds.IsFree, seconds: 15);
    }
}
