/*
 * Builds the radio panel once and hands its node, logo image and name label to the RadioManager,
 * which is left to fill them and to show the panel.
 */
namespace Content.Screens;

/// <summary>Shows the station, between the two buttons that change it, while the radio is on.</summary>
public static class RadioDisplay
{
    public static void Add(Node region, RadioManager radio)
    {
        var panel = region.Area("RadioPanel");
        // Set on the outer node, so the plate and both buttons, which are added to it too, go on
        // and off together.
        panel.Active = false;
        var plate = panel.Ornament(Plates.Glass, Dock.Center(0, 0, 184, 60)).Node;
        plate.Text("ON THE AIR", Fonts.Tag, Dock.TopLeft(58, 10, 118, 18), Anchor.Left, Colors.Muted);
        radio.RadioPanel = panel;
        radio.RadioLogoImage = plate.Icon(null, Dock.Left(8, 0, 44, 44));
        radio.RadioNameText = plate.Text("", Fonts.Outlined(17), Dock.TopLeft(58, 27, 120, 24), Anchor.Left);
        panel.AxisButtons(
            RadioManager.RadioAxis,
            new("NextStation", Icons.ArrowRight, Dock.Right(0, 6, 36, 36), KeyTable.NextStation),
            new("PreviousStation", Icons.ArrowLeft, Dock.Left(0, 6, 36, 36), KeyTable.PreviousStation)
        );
    }
}
