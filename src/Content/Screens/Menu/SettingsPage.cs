/*
 * Builds the settings popup and two reusable quality controls. Add stacks the rows in a column,
 * keeps the sliders that SettingPopup needs, and fills the quality and distance rows through the
 * same extension methods that other pages can call on a field of their own. Those two controls
 * carry their own components, so SettingPopup gets no reference to them.
 */
using Content.Sdk;

namespace Content.Screens;

/// <summary>The menu's settings, and the quality controls that the pause menu has too.</summary>
public static class SettingsPage
{
    /// <param name="applyNow">Whether there is a game camera to move at once.</param>
    public static void AddQualityButtons(this Node field, bool applyNow)
    {
        // The buttons have no width of their own (0) and are flexible, so they share the row's
        // width however many levels the enum has.
        var row = field.Row("Levels", Dock.Fill(), gap: 5, stretch: true);
        foreach (var level in Enum.GetValues<QualityLvls>())
        {
            // The enum name is both the node's name and its caption. Invariant casing keeps the
            // letters the same under any system language, such as Turkish with its dotted capital
            // I.
            var caption = $"{level}".ToUpperInvariant();
            var button = row.Pressable(caption, Dock.Sized(0, 46), Tone.Quiet.Plate).Flexible().Node;
            // Goes in before the caption so that the caption is drawn over it. QualityButton
            // receives this node as the one that marks the current level.
            var chosen = button.Ornament(Tone.Reward.Plate, Dock.Fill()).Named("Chosen").Node;
            button.Captioned(caption, icon: null);
            button.Add(
                new QualityButton
                {
                    QualityLvl = level,
                    ApplyNow = applyNow,
                    OnStateObject = chosen,
                }
            );
        }
    }

    /// <inheritdoc cref="AddQualityButtons"/>
    public static void AddViewDistance(this Node field, bool applyNow) =>
        field.Add(new QualitySlider { slider = field.Slider("Distance", Dock.Fill()), ApplyNow = applyNow });

    internal static SettingPopup Add(Node parent)
    {
        var popup = parent.Popup("Settings", "SETTINGS", width: 720, height: 510);
        // The well stops 80 above the bottom of the body, which clears the RATE US button: 62 high
        // and raised by 2, it reaches 64.
        var rows = popup
            .Body.Panel("Well", Dock.Fill(new(0, 0, 0, 80)), Plates.Well)
            .Column("Rows", Dock.Fill(new(24, 24)), gap: 17, stretch: true);
        // Rows appear in the order of the SettingRow calls. Traffic is requested inside the
        // initializer below, after these four, and so comes last.
        var sound = rows.SettingRow("Sound", Icons.Sound).Slider("Volume", Dock.Fill());
        var music = rows.SettingRow("Music", Icons.Music).Slider("Volume", Dock.Fill());
        rows.SettingRow("Quality", Icons.Star).AddQualityButtons(applyNow: false);
        rows.SettingRow("View distance", Icons.Eye).AddViewDistance(applyNow: false);
        return popup
            .Node.Add(
                new SettingPopup
                {
                    boardInfo = popup.Board,
                    btnClose = popup.Close!.AsBack(),
                    btnRateUs = popup.Body.Button("RATE US", Tone.Secondary, Dock.Bottom(0, 2, 240, 62), Icons.Star),
                    ratingPopup = RatingPopups.Stars,
                    soundEffectValueSlider = sound,
                    musicValueSlider = music,
                    trafficDensityValueSlider = rows.SettingRow("Traffic", Icons.Car).Slider("Density", Dock.Fill()),
                }
            )
            .Hidden();
    }
}
