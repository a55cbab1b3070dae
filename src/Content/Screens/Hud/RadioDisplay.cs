namespace Content.Screens;

/// <summary>Shows the station while the radio is on.</summary>
public static class RadioDisplay
{
    public static void Add(Node region, RadioManager radio)
    {
        var panel = region.Panel("RadioPanel", Dock.Fill());
        panel.Active = false;
        panel.Text("ON THE AIR", Fonts.Small, Dock.TopLeft(84, 15, 164, 20), Anchor.Left);
        radio.RadioPanel = panel;
        radio.RadioLogoImage = panel.Icon(null, Dock.TopLeft(16, 12, 56, 56));
        radio.RadioNameText = panel.Text("", Fonts.Strong, Dock.TopLeft(84, 33, 158, 30), Anchor.Left);
    }
}
