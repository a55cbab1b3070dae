/*
 * Builds the dialog panel and connects it to a DialogManager. Add lays a sheet over the whole
 * screen, puts the box with portrait, speaker and text above it, and creates the manager from
 * those parts. The click handlers come last because they are the manager's methods.
 */
using Content.SideQuests;

namespace Content.Screens;

/// <summary>The box at the foot of the screen in which people talk. A click anywhere goes on.</summary>
public static class DialogScreen
{
    public static DialogManager Add(Hud hud)
    {
        var panel = hud.AddPanel("Dialog");
        // Made before the box so that the box's own buttons lie above it. It doesn't react visibly
        // to the pointer, since a tint would flash across the whole screen.
        var anywhere = panel.Node.Backdrop(Colors.Ink.WithAlpha(0.2f)).Node.Add(new Button { ShowsState = false });

        var box = panel.Node.Ornament(Plates.Panel, Dock.Bottom(0, 28, 960, 180)).Named("Box").Node;
        // The frame starts 26 up and is 190 high in a box of 180, so it stands 36 above the box's
        // top edge.
        var frame = box.Ornament(Plates.PaperCard, Dock.BottomLeft(20, 26, 170, 190)).Named("Frame").Node;
        // At -26 with a height of 52, the plate straddles the top edge of the box.
        var plate = box.Ornament(Tone.Reward.Plate, Dock.TopLeft(208, -26, 290, 52)).Named("Speaker").Node;
        // The text's left inset of 214 clears the portrait frame, which ends at 190, and the right
        // inset of 140 clears the arrow button, which reaches 118 in from the edge.
        var dialogs = hud.Service(
            new DialogManager
            {
                DialogPanel = panel,
                MenuManager = hud.Panels,
                Portraits = Actor.Faces,
                ActorPortrait = frame.Icon(null, Dock.Bottom(0, 10, 160, 160)),
                ActorText = plate.Text("", Fonts.Heading, Dock.Fill(new(14, 0, 14, Buttons.Lip))),
                DialogText = box.Paragraph(
                    "",
                    Dock.Fill(new(214, 40, 140, 24)),
                    Anchor.TopLeft,
                    Fonts.Body with
                    {
                        Size = 25,
                    }
                ),
            }
        );

        anywhere.OnClick(dialogs.Continue);
        box.IconButton(Icons.ArrowRight, Tone.Primary, Dock.BottomRight(26, 36, 92, 64))
            .WithKey(KeyTable.Confirm)
            .OnClick(dialogs.Continue);
        // Back leaves the whole conversation, while Confirm and clicks on the sheet go on by one
        // step.
        box.CloseButton().WithKey(KeyTable.Back).OnClick(dialogs.ExitFromDialog);
        return dialogs;
    }
}
