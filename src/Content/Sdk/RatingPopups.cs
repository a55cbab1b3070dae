/*
 * Builds two versions of the rating popup, one with a row of stars and one with two buttons. Both
 * start in Frame, which makes the canvas, the board and a PopupRating that is already on the root
 * when it is returned. The build method then adds its own pieces to the body and links them
 * through that reference. Fields that belong to the other version are left unset, and _typePopup
 * is set only for the two buttons.
 */
using Content.Screens;

namespace Content.Sdk;

/// <summary>Each carries a <see cref="PopupRating"/> on a canvas of its own, and destroys itself when it is done.</summary>
public static class RatingPopups
{
    private const int StarCount = 5;

    /// <summary>Where the board's top edge stands, clear of the title of the settings that it opens over.</summary>
    private const float BoardTop = 205;

    public static readonly Template Stars = new("PopupRating", BuildStars);
    public static readonly Template TwoButtons = new("PopupRatingTwoButtons", BuildTwoButtons);

    private static void BuildStars(Node root)
    {
        var (rating, body) = Frame(root, height: 350);
        var row = body.Row("Stars", Dock.TopStrip(84), gap: 6);
        rating._starButtons =
        [
            .. Enumerable.Range(1, StarCount).Select(n => row.Pressable($"Star {n}", Dock.Square(84), Icons.StarEmpty)),
        ];
        // Reads _starButtons, so it must come after it, and shares its order: index 0 is "Star 1".
        // The full star covers the empty one, so switching its node off leaves the empty star in
        // sight.
        rating._starImages = [.. rating._starButtons.Select(star => star.Node.Icon(Icons.Star, Dock.Fill()).Node)];
        rating._goodRateMessage = Message(body, "Glad you like it! Would you tell others in the store?").Node;
        rating._badRateMessage = Message(body, "Sorry to hear that. What should we do better?").Hidden().Node;
        // Field and button are placed from the bottom, so they move down as the board grows, while
        // the stars and messages stay. The field starts at 90, which is 20 above the button's top
        // at 4 + 66 = 70.
        rating._feedbackInput = body.TextField(
                "Feedback",
                "Tell us what you think",
                Dock.BottomStrip(54, y: 90, sides: 10)
            )
            .Hidden();
        rating._submitButton = body.Button("SUBMIT", Tone.Primary, Dock.Bottom(0, 4, 240, 66));
    }

    private static void BuildTwoButtons(Node root)
    {
        var (rating, body) = Frame(root, height: 350);
        body.Icon(Icons.Heart, Dock.Top(0, 0, 88, 88));
        rating._typePopup = PopupRating.Type.TwoButtons;
        rating._goodRateMessage = Message(body, "How many stars would you give the game?").Node;
        rating._button4Star = body.Button("1 TO 4", Tone.Secondary, Dock.Bottom(-124, 4, 228, 66), Icons.Star);
        rating._button5Star = body.Button("ALL 5", Tone.Primary, Dock.Bottom(124, 4, 228, 66), Icons.Star);
    }

    private static (PopupRating Rating, Node Body) Frame(Node root, float height)
    {
        root.Add(new Canvas { SortOrder = CanvasOrder.Rating });
        // The width of 560 is repeated in the Place below, which replaces the popup's own. The
        // close button is used without a null check, so closes: false must not be passed here.
        var popup = root.Popup("Rating", "RATE THE GAME", 560, height);
        // Hung from its top, the board grows downwards when the feedback field shows.
        popup.Board.Widget.Place = Dock.Top(0, BoardTop, 560, height).About(Anchor.Top);
        var rating = new PopupRating
        {
            _closeButton = popup.Close!.WithKey(Key.Escape),
            _panelRectTransform = popup.Board.Widget,
            _thankForFeedbackMessage = Message(popup.Body, "Thank you for your feedback!").Hidden().Node,
        };
        return (root.Add(rating), popup.Body);
    }

    /// <summary>
    /// Messages share one place, so no more than one may be shown at a time; those that wait are
    /// built hidden.
    /// </summary>
    private static Label Message(Node body, string text) => body.Paragraph(text, Dock.TopStrip(60, y: 100));
}
