/*
 * Builds the strip of running power-ups in a region of the HUD. Add lays out a glass plate with a
 * row in it and adds a PowerUpTimeStatusPanel, which receives the row, its grid and the Status
 * template for single items, with a cap of 5 shown.
 */
namespace Content.Screens;

/// <summary>The running power-ups, each a picture with its timer.</summary>
public static class PowerUpDisplay
{
    private const float Side = 40;

    private static readonly Template Status = new(
        "PowerUpStatus",
        root =>
        {
            root.Add(new Widget { Place = Dock.Square(Side) });
            root.Add(new Image { Sprite = Plates.Disc, Color = Colors.Purple });
            // Initializers run in written order, so the picture is added first, the shade over it
            // and the timer text last; another order would change what covers what.
            var status = root.Add(
                new PowerUpTimeStatusItem
                {
                    ShowedImage = root.Icon(null, Dock.Fill(2)).With(picture => picture.CornerRadius = Side),
                    Filler = root.Ornament(Plates.Disc, Dock.Fill(), Colors.Ink.WithAlpha(0.6f))
                        .With(shade => shade.FillStyle = FillStyle.Clockwise),
                    TimerText = root.Text("", Fonts.Tag, Dock.Bottom(8, -4, Side, 20)),
                    ShowDescriptionOnClick = true,
                }
            );
            // Needs status to exist first, since the click runs a method of that very item.
            root.Add<Button>().OnClick(status.ShowDescription);
        }
    );

    public static void Add(Node region)
    {
        var plate = region.Ornament(Plates.Glass, Dock.LeftStrip(Side).About(Anchor.Left)).Named("Running").Node;
        var row = plate.Area("Items");
        plate.Add(
            new PowerUpTimeStatusPanel
            {
                ContentContainer = row,
                StatusItemTemplate = Status,
                RatioFitter = plate.Add(new AspectFitter { Rule = AspectRule.WidthFromHeight }),
                GridLayoutGroup = row.Add(
                    new GridLayout
                    {
                        Cell = new(Side),
                        Gap = new(2),
                        Align = Anchor.Center,
                    }
                ),
                MaxShowedItemsCount = 5,
            }
        );
    }
}
