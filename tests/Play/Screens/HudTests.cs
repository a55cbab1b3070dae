/*
 * Checks that what the player reads in play and in the pause menu agrees with the state of the
 * game. Most tests start a city, change money, health, relations or kills directly, let frames run
 * so that the views catch up, and then read labels, colours, fills or rectangles. Tests of what is
 * saved restart the game and look their controls up again. The last test needs no city and lays
 * out the display's regions in a bare world.
 */
using Content.Characters;
using Content.Screens;

namespace Tests.Play;

public class HudTests
{
    [Fact]
    public void Counters_stars_and_the_log_follow_the_game()
    {
        using var game = Driver.InCity();
        game.Tap(Key.Escape);
        // The 12,000 is set under the pause menu and the 500 is added in play. The counter has to
        // show their sum, shortened to 12.5k, so neither change may be missed.
        PlayerInfoManager.Instance.SetInfoValue(PlayerInfoType.Money, 12000);
        game.Tap(Key.Escape);
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, 500);
        LevelManager.Instance.AddExperience(550);
        game.RunFrames();
        Assert.True(game.Shows("12.5k") && game.Shows("550/1100"));

        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -6);
        game.WaitUntil(() => game.LitStars == 3, seconds: 1.1f);
        FactionsManager.Instance.ResetPoliceRelations();
        game.WaitUntil(() => game.LitStars == 0, seconds: 1.1f);

        // More than the pool of lines could lend at once.
        for (var i = 1; i <= 40; i++)
            InGameLogManager.Instance.RegisterNewMessage(MessageType.Money, $"{i}");
        game.Wait(2.4f);
        // After 2.4 seconds the first two messages are gone and the sixth onwards are not yet
        // shown, so messages take their turn in order. Sorting by text works because these numbers
        // have one digit; "10" would sort before "3".
        var lines = World
            .FindAll<LogLine>()
            .ConvertAll(line => line.Node.Require<Label>())
            .OrderBy(line => line.Text)
            .ToList();
        Assert.Equal(["3 money", "4 money", "5 money"], lines.Select(line => line.Text));
        // Pairs each line with the next, here 3 with 4 and 4 with 5. Shrinking one rectangle by a
        // unit lets neighbours touch without counting as overlapping.
        Assert.All(
            lines.Zip(lines.Skip(1)),
            pair => Assert.False(pair.First.Widget.ScreenRect.Grown(-1).Overlaps(pair.Second.Widget.ScreenRect))
        );
    }

    /// <summary>
    /// Under the stars the hero reads that a first crime was seen and more brings the police, then how to lose the
    /// stars; the count is the police's own patience.
    /// </summary>
    [Fact]
    public void A_wanted_hero_is_told_how_the_stars_come_and_how_he_loses_them_by_lying_low()
    {
        using var game = Driver.InCity(seed: 3, unhurt: true);
        // The hero is passed as the one who killed, so the death counts as his crime.
        game.PlacePerson(People.Clerk, ahead: 4).Die(game.Hero);
        game.Wait(5.2f);
        Assert.Equal(0, game.LitStars);
        Assert.True(game.Shows("Seen by the police: more within 15 s brings a chase"));

        // The second crime comes 5.2 seconds after the first, well inside the 15 that the warning
        // names, and so lights a star.
        game.PlacePerson(People.Tourist, ahead: 4).Die(game.Hero);
        game.Wait(0.2f);
        Assert.Equal(1, game.LitStars);
        Assert.False(game.Shows("Seen by the police"));
        Assert.True(game.Shows("Lie low for 20 s or take the metro (E) to lose them"));

        // Some 10.2 of the 20 seconds have passed after this wait, so about 9.8 are left, which
        // the note shows as 10.
        game.Wait(10);
        Assert.True(game.Shows("Lie low for 10 s"));
        game.WaitUntil(() => game.Shows("The police are giving up the chase"), seconds: 11);
        // The note changes while the star is still lit; the star itself goes out a little later.
        Assert.Equal(1, game.LitStars);
        // The note goes with the last star.
        game.WaitUntil(() => game.LitStars == 0, seconds: 5);
        game.RunFrames(2);
        Assert.False(game.Shows("giving up"));
    }

    /// <summary>
    /// The stars sit over the sky and the street, so a lit star must stand apart from an unlit one over a cloud, the
    /// sky, a blue road sign and a brick wall alike.
    /// </summary>
    [Fact]
    public void A_lit_star_is_told_from_an_unlit_one_over_whatever_is_behind_them()
    {
        using var game = Driver.InCity();
        game.MakeWanted(stars: 1);
        game.RunFrames(2);
        var stars = World.Find<CurrentRelationsView>()!.m_RelationViews;
        // With one star wanted, the first is lit and the second is not, so both tints come from
        // the same moment of play.
        var (lit, unlit) = (stars[0].image.Color, stars[1].image.Color);
        Assert.Equal(stars[0].color, lit);
        Assert.NotEqual(stars[1].color, unlit);

        foreach (var behind in new[] { 0xFFFFFF, 0x5A9FE8, 0x2366D1, 0xA24B32 })
        {
            var (onLit, onUnlit) = (Seen(lit, behind), Seen(unlit, behind));
            // The difference is signed: the lit star must be the brighter one by more than 0.3 on
            // a scale from 0 to 1, not merely different.
            Assert.True(onLit - onUnlit > 0.3f, $"Over {behind:X6}: lit {onLit:F2}, unlit {onUnlit:F2}.");
        }

        // How bright the gold star looks with its tint, laid over that colour.
        static float Seen(Color tint, int behind)
        {
            var (star, back) = (Colors.Gold * tint, Color.Hex((uint)behind));
            // The star is made opaque because its alpha already serves as the weight of the mix.
            // With an alpha of 0.25, a quarter of the star's colour joins three quarters of the
            // background.
            var shown = Color.Mix(back, star.WithAlpha(1), star.A);
            // The usual luma weights for red, green and blue add up to 1, so white gives 1 and
            // black gives 0.
            return 0.299f * shown.R + 0.587f * shown.G + 0.114f * shown.B;
        }
    }

    /// <summary>The label gives way to the armour's, but the health itself stays in sight beside the armour.</summary>
    [Fact]
    public void Low_health_stays_in_sight_under_armour()
    {
        using var game = Driver.InCity();
        var bars = World.FindAll<StatBar>();
        var (health, armour) = (bars.Single(b => b.Node.Name == "Health"), bars.Single(b => b.Node.Name == "Armor"));
        game.Hero.Health.Set(game.Hero.Health.Max / 5);
        game.Hero.Armor.Set(58);
        game.Wait(0.2f);

        Assert.Equal("Armor 58/100", armour.displayText!.Text);
        Assert.Equal("", health.displayText!.Text);
        // The fills are measured and not the whole bars, since only the filled part tells how much
        // health is left.
        var (red, blue) = (Fill(health), Fill(armour));
        Assert.True(red.Width > 0 && red.Height > 0);
        var covered = red.Intersection(blue);
        // At least a quarter of the red must stay uncovered: of a fill 20 by 10, which is 200, the
        // armour may hide less than 150.
        Assert.True(covered.Width * covered.Height < 0.75f * red.Width * red.Height);

        static Rect Fill(StatBar bar) => bar.Node.Require<Slider>().Fill!.ScreenRect;
    }

    [Fact]
    public void Injury_and_danger_pulse_until_they_are_over()
    {
        using var game = Driver.InCity();
        var (blood, danger) = (UIGame.Instance.bloodSplash.img, DangerIndicator.Instance);
        game.Hero.Health.Set(game.Hero.Health.Max / 10);
        // The hero, who is not too high, says so in every step.
        danger.Activate(Danger.DeepWater);
        var (bloods, dangers) = (new List<float>(), new List<float>());
        game.Wait(0.9f);
        // Samples 80 frames in a row so that the lowest and highest alpha of the pulse are both
        // met.
        for (var i = 0; i < 80; i++)
        {
            game.RunFrames();
            Assert.True(danger.Panel.IsLive);
            bloods.Add(blood.RenderAlpha);
            dangers.Add(danger.Panel.Require<Image>().RenderAlpha);
        }
        // The blood swings between 80 and 200 of 255, about 0.31 and 0.78. It gets a tolerance
        // because a frame need not fall right on the turn, while the danger panel must reach its
        // two limits exactly.
        Assert.Equal(80 / 255f, bloods.Min(), 0.01f);
        Assert.Equal(200 / 255f, bloods.Max(), 0.01f);
        Assert.Equal((danger.MinAlpha, danger.MaxAlpha), (dangers.Min(), dangers.Max()));

        game.Hero.RestoreHP();
        danger.Deactivate(Danger.DeepWater);
        // Both are given 1.2 seconds to fade, as the end of the cause does not have to hide them
        // at once.
        game.Wait(1.2f);
        Assert.False(blood.IsVisible || danger.Panel.Active);
    }

    [Fact]
    public void Quick_kills_make_a_combo_whose_meter_drains()
    {
        using var game = Driver.InCity();
        var combo = ComboManager.Instance;
        // The test joins the weapon's combo to the meter itself, so that the text and the slider
        // follow each kill scored below.
        combo.WeaponComboEvent.Add(info => combo.UpdateComboMeter(info.ComboMultiplier, $"{info.WeaponNameInList}"));
        game.ScoreKill(WeaponNameList.Varrin);
        game.Wait(1);
        game.ScoreKill(WeaponNameList.Varrin);
        game.Wait(1);
        Assert.True(game.Shows("X2 COMBO with Varrin"));
        // The second kill fills the meter again, and one second has drained since. If four seconds
        // were allowed between kills, it would stand at 0.75.
        Assert.Equal(1 - 1 / combo.MaxTimeBetweenKills, combo.ComboMeterSlider.Value, 0.01f);

        game.ScoreKill(WeaponNameList.Varrin + 1);
        // A kill with another weapon carries the overall combo on to three but starts the weapon's
        // own count again at one.
        Assert.Equal((3, 1), (combo.OverallComboInfo.ComboMultiplier, combo.WeaponComboInfo.ComboMultiplier));
        game.Wait(combo.MaxTimeBetweenKills + 0.1f);
        Assert.False(game.Shows("COMBO") || combo.OverallComboInfo.ComboMultiplier > 0);
    }

    /// <summary>The pause menu's page of keys lists a key exactly where a button in play answers to it.</summary>
    [Theory]
    [InlineData(false, Key.B, "B", true)]
    [InlineData(true, Key.B, "B", false)]
    [InlineData(false, Key.K, "K", true)]
    [InlineData(true, Key.K, "K", false)]
    [InlineData(false, Key.Tab, "Tab", true)]
    [InlineData(true, Key.Tab, "Tab", false)]
    [InlineData(false, Key.Digit6, "6", true)]
    [InlineData(true, Key.Digit6, "6", false)]
    [InlineData(false, Key.T, "T", false)]
    [InlineData(true, Key.T, "T", true)]
    [InlineData(true, Key.I, "I", true)]
    [InlineData(true, Key.J, "J", true)]
    [InlineData(true, Key.G, "G", true)]
    [InlineData(true, Key.F, "F", false)]
    [InlineData(true, Key.O, "O", true)]
    public void The_keys_page_lists_the_keys_of_the_mode_played(bool robot, Key key, string legend, bool works)
    {
        using var game = Driver.InCity(robot: robot);
        game.Wait(1);
        // Read in play, before the menu opens. The same flag must hold here and for the page
        // below, so a key that works but is not listed fails, and so does one that is listed but
        // dead.
        Assert.Equal(works, World.FindAll<Shortcut>().Exists(shortcut => shortcut.Key == key && shortcut.Node.IsLive));

        game.Tap(KeyTable.Back);
        game.Click("CONTROLS");
        var page = World.FindNode("Pages/Well/Keys")!;
        Assert.True(page.IsLive);
        var listed = page.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal(works, listed.Contains(legend));
    }

    [Fact]
    public void The_pause_menu_keeps_its_settings_and_quits()
    {
        using var game = Driver.InCity();
        game.Tap(Key.Escape);
        // Noted before the click, so the check after the restart holds whichever way auto-aim was
        // set at first.
        var aimed = TargetManager.Instance.UseAutoAim;
        // The click lands in the middle of the slider, which is why half volume is expected after
        // the restart.
        game.Click(World.FindNode("Music/Field/Volume")!);
        game.Click(World.FindNode("Sound/Field/Switch")!);
        game.Click(World.FindNode("Auto-aim/Field/Switch")!);
        // Quitting asks first, as the main menu does, and Escape keeps the game.
        game.Click("QUIT GAME");
        Assert.True(game.Shows("Leave Backflow? Your progress is saved."));
        Assert.False(Application.IsQuitRequested);
        game.GoBack();
        Assert.False(game.Shows("Leave Backflow? Your progress is saved."));
        Assert.True(game.Shows("PAUSED"));
        game.Click("QUIT GAME");
        game.Click(UniversalYesNoPanel.Instance.YesButton);
        Assert.True(Application.IsQuitRequested);

        game.RestartInCity();
        game.Tap(Key.Escape);
        // The restart builds the menu anew, so the controls are looked up again and their values
        // can only come from what was saved.
        Assert.Equal(0.5f, World.FindNode("Music/Field/Volume")!.Require<Slider>().Value, 0.01f);
        Assert.False(World.FindNode("Sound/Field/Switch")!.Require<Toggle>().IsOn);
        Assert.Equal(!aimed, TargetManager.Instance.UseAutoAim);
    }

    [Fact]
    public void The_pause_menu_leaves_for_the_main_menu_by_the_key_on_its_button()
    {
        using var game = Driver.InCity();
        game.Tap(KeyTable.Back);
        game.Wait(0.2f);
        // Takes the live button of each name, as another of that name may exist unseen, and reads
        // the legend below it. The key itself is pressed afterwards, so both legend and effect are
        // covered.
        Assert.Equal(
            ["Esc", "M"],
            new[] { "RESUME", "MAIN MENU" }.Select(name =>
                World
                    .FindAll<Button>()
                    .Find(button => button.Node.Name == name && button.Node.IsLive)!
                    .Node.FindBelow("Key")!
                    .Require<Label>()
                    .Text
            )
        );
        game.Tap(KeyTable.MainMenu);
        game.WaitForMenu();
    }

    [Fact]
    public void Resetting_the_saves_asks_first_and_leaves_nothing_behind()
    {
        // Starts with money in the wallet, so that the zero at the end shows a reset and not an
        // empty start.
        using var game = Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.Money, 7000));
        var exits = 0;
        UIGame.Instance.OnExitInMenu.Add(() => exits++);
        game.Tap(Key.Escape);
        game.Click("RESET SAVES");
        game.Click("NO");
        Assert.Equal(7000, PlayerInfoManager.Money);

        game.Click("RESET SAVES");
        game.Click("YES");
        UIGame.Instance.ExitInMenu();
        // One exit in all may be announced: neither the refused question nor the accepted one may
        // add another to it.
        Assert.Equal(1, exits);
        game.RestartInCity();
        Assert.Equal(0, PlayerInfoManager.Money);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    public void No_two_regions_overlap_and_none_reaches_the_middle(int width, int height)
    {
        using var world = new TestWorld();
        // Set before the display is built, so the regions are laid out for this size from the
        // start.
        Screen.Size = new(width, height);
        var hud = new Hud(Scene.BuildDormant(new("Empty", _ => { })));
        hud.Game.Child("Stick", Hud.StickCorner);
        hud.Game.Child("Actions", Hud.ActionCorner);
        // The middle is added as a region of its own, so the one check for overlaps also proves
        // that nothing reaches into it.
        hud.Game.Area("Middle", Dock.Sized(440, 360));
        var regions = hud.Game.Children.Except([hud.Edges, hud.Controls, hud.Overlays]).ToList();
        // Comparing identities takes each pair once and leaves out a region with itself: 1, 2 and
        // 3 give 1-2, 1-3 and 2-3. A failure lists the names of the pairs that overlap.
        Assert.Empty(
            from one in regions
            from other in regions
            where one.Id < other.Id && one.Widget.ScreenRect.Overlaps(other.Widget.ScreenRect)
            select $"{one.Name} and {other.Name}"
        );
    }
}
