namespace Content.Screens;

/// <summary>The pause button and its menu. The board stands to the left, clear of the advertisement at the right edge.</summary>
public sealed class PauseMenu
{
    private readonly Hud hud;

    public PauseMenu(Hud hud)
    {
        this.hud = hud;
        var panel = hud.AddPanel("Pause");
        Panel = panel.Node;
        Button = hud
            .Wallet.RoundButton(Icons.Pause, Dock.Square(48))
            .WithKey(KeyTable.Back)
            .OnClick(() => hud.PauseInto(panel))
            .Named("PauseButton");
        hud.Root.showMrecAdsPauseMenu = panel.Node.Add(new ShowMrecAds { _positionName = "pause" });

        var popup = panel.Node.Popup("Menu", "PAUSED", width: 920, height: 580, closes: false);
        popup.Board.Widget.Place = Dock.Center(-150, -14, 920, 580);
        AddButtons(popup.Body.Column("Buttons", Dock.LeftStrip(240), gap: 14));

        var pages = popup.Body.Area("Pages", Dock.Fill(new(264, 0, 0, 0)));
        var tabs = pages.Tabs("Tabs", Dock.TopStrip(50), "SETTINGS", "CONTROLS");
        var well = pages.Panel("Well", Dock.Fill(new(0, 58, 0, 0)), Plates.Well);
        Settings = well.Column("Settings", Dock.Fill(new(22, 16)), gap: 12, stretch: true);
        var mode = GameMaster.GameMode == EGameMode.Transformer ? KeyReference.Modes.Robot : KeyReference.Modes.Waves;
        var keys = KeyReference.Add(well, mode);
        keys.Active = false;
        tabs.Changed.Add(tab => (Settings.Active, keys.Active) = (tab == 0, tab == 1));

        AddVolume("Sound", Icons.Sound, SoundManager.SoundType.Sound);
        AddVolume("Music", Icons.Music, SoundManager.SoundType.Music);
    }

    /// <summary>The button on the HUD that pauses, which Escape presses during play.</summary>
    public Button Button { get; }

    /// <summary>The panel that pausing opens.</summary>
    public Node Panel { get; }

    /// <summary>A column with room for seven rows.</summary>
    public Node Settings { get; }

    /// <summary>Adds a captioned row to the settings, and returns the room to the right of its caption.</summary>
    public Node AddRow(string caption, Sprite icon) => Settings.SettingRow(caption, icon);

    public void AddAutoAim(TargetManager targeting)
    {
        targeting.AutoAimToggle = SwitchIn(AddRow("Auto-aim", Icons.Target));
        targeting.AutoAimToggle.Changed.Add(isOn =>
        {
            // The switch also reports being set from the stored choice.
            if (isOn != targeting.UseAutoAim)
                targeting.ChangeAutoAim();
        });
    }

    private static Toggle SwitchIn(Node field) => field.Switch("Switch", Dock.Right(0, 0, 84, 40), isOn: true);

    private void AddButtons(Node column)
    {
        var size = Dock.Sized(240, 58);
        column
            .Button("RESUME", Tone.Primary, Dock.Sized(240, 78), Icons.Play)
            .WithKey(KeyTable.Back)
            .OnClick(hud.BackToPlay);
        column.Area("Gap", Dock.Sized(0, 0));
        column
            .Button("MAIN MENU", Tone.Secondary, size, Icons.Home)
            .WithKey(KeyTable.MainMenu)
            .OnClick(hud.Root.PauseExitInMenu);
        column.Area("Room", Dock.Sized(0, 0)).Widget.Flex = 1;
        column.Button("RESET SAVES", Tone.Quiet, size, Icons.Trash).OnClick(AskToReset);
        column.Button("QUIT GAME", Tone.Danger, size, Icons.Exit).OnClick(AskToQuit);
    }

    /// <summary>As the main menu does: a slip of the mouse on the way to RESUME must not end the program.</summary>
    private void AskToQuit() =>
        UniversalYesNoPanel.Instance.DisplayOffer(
            "Quit",
            "Leave Backflow? Your progress is saved.",
            hud.Panels.ExitApplication,
            revertButtonsColor: true,
            isMrecDisable: true
        );

    private void AskToReset() =>
        UniversalYesNoPanel.Instance.DisplayOffer(
            "Reset saves",
            "Your money, level, upgrades and items will be lost. Start over?",
            () =>
            {
                hud.Panels.ResetSaves();
                hud.Root.PauseExitInMenu();
            },
            revertButtonsColor: true,
            isMrecDisable: true
        );

    private void AddVolume(string caption, Sprite icon, SoundManager.SoundType channel)
    {
        var field = AddRow(caption, icon);
        var slider = field.Slider("Volume", Dock.Fill(new(0, 0, 96, 0)));
        slider.Node.Add(new SoundSliderController { SoundType = channel });
        slider.Changed.Add(volume => SoundManager.instance.SetValueByType(volume, channel));
        var toggle = SwitchIn(field);
        toggle.Changed.Add(
            toggle.Node.Add(new SoundButtonToggle { Type = channel, ValueSlider = slider }).ToggleAction
        );
    }
}
