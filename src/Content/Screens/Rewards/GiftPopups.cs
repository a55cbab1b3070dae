/*
 * Builds two reward popups: one deals three cards to pick a free gift from, the other shows what
 * was received and lets the player claim it. Both draw on the Gifts table, the first for its full
 * entries and the second for the pictures alone. The components sit on the popups' holders and get
 * blank labels and pictures to fill in. The dealing animation reaches the cards by node name, so
 * AddCard and the Dealing clip have to agree on "Gift0" to "Gift2".
 */
using Content.Economy;
using Content.Sounds;
using static Game.Economy.FreeGiftsUI;

namespace Content.Screens;

/// <summary>The choice of three free gifts, and the popup that hands over a gift or the checklist's reward.</summary>
public static class GiftPopups
{
    /// <summary>
    /// Sets how many cards the Dealing clip animates, and must match the number of plates in
    /// AddChoice. Key times are fractions of the clip: card 2 grows from 0.1 + 0.4 = 0.5 to 0.95,
    /// while a fourth card would end at 1.15, beyond the clip.
    /// </summary>
    private const int Cards = 3;

    /// <summary>
    /// The order matters: PopupReceive gets only the icons, in this same order, so an index into
    /// its pictures means the entry at that index here. Only cash and gems have a {0} for an
    /// amount.
    /// </summary>
    private static readonly GiftData[] Gifts =
    [
        new(GiftType.Gold, Wares.Cash.Icon, "Cash", "{0} to spend as you please."),
        new(GiftType.Gems, Icons.Gem, "Gems", "{0} gems, freshly polished."),
        new(GiftType.FirstAidKit, Wares.FirstAidKit.Icon, "First Aid", "Patches you up on the spot."),
        new(GiftType.EnergyDrink, Wares.Drink.Icon, "Energy Drink", "Fills your stamina to the brim."),
        new(GiftType.RepairKit, Wares.Toolbox.Icon, "Repair Kit", "Mends the vehicle that you are in."),
        new(GiftType.Armor, Wares.Vest.Icon, "Armor", "A vest that takes the hits for you."),
    ];

    /// <summary>The cards are dealt one after another.</summary>
    private static readonly AnimationMachine Dealing = AnimationMachine.Of(
        Enumerable
            .Range(0, Cards)
            .Aggregate(
                new Clip(IntroState, 0.7f),
                (clip, card) =>
                    clip.Scale($"Gift{card}", Ease.OutBack, (0.1f + card * 0.2f, 0), (0.55f + card * 0.2f, 1))
            )
    );

    public static FreeGiftsUI AddChoice(Hud hud)
    {
        var popup = hud.Popups.RewardPopup("FreeGifts", "FREE GIFT", width: 860, height: 500, closes: false);
        popup.Body.Text("Take a breather, and pick one!", Fonts.Heading, Dock.TopStrip(40));
        // Three cards of 244 with two gaps of 22 take 776 of the popup's 860.
        var row = popup.Body.Row("Cards", Dock.BottomStrip(352, y: 6), gap: 22);
        // The animator goes on the row because the clip's paths are relative to it. Unscaled time
        // lets the cards be dealt even while the game's time stands still.
        return popup.Holder.Add(
            new FreeGiftsUI
            {
                panel = popup.Node,
                data = Gifts,
                gifts =
                [
                    .. new[] { Plates.GoldCard, Plates.GreenCard, Plates.PurpleCard }.Select(
                        (plate, index) => AddCard(row, plate, index)
                    ),
                ],
                animator = row.Add(new Animator { Machine = Dealing, UsesUnscaledTime = true }),
                audioSource = popup.AddSound(),
                openingClip = UiSounds.GiftsOpen,
                pickClip = UiSounds.GiftPick,
            }
        );
    }

    /// <summary>
    /// One popup serves two kinds of content: a row of money and gem cards, and a single gift with
    /// a caption. They occupy the same part of the body, so PopupReceive gets both containers to
    /// switch between them.
    /// </summary>
    public static PopupReceive AddReceipt(Hud hud)
    {
        var popup = hud.Popups.RewardPopup("Receive", "YOU GOT", width: 600, height: 430, closes: false);
        var amounts = popup.Body.Row("Amounts", Dock.TopStrip(210, y: 14), gap: 24);
        var giftArea = popup.Body.Area("Gift", Dock.Fill());
        var gift = giftArea.Prize(null, Dock.Top(0, 30, 180, 180));
        var buttons = popup.Body.Row("Buttons", Dock.BottomStrip(70, y: 8), gap: 20);
        popup.Board.Confetti();
        var claim = buttons.Button("CLAIM", Tone.Primary, Dock.Sized(230, 70)).WithKey(KeyTable.Confirm);
        // Escape leaves this popup as it leaves every screen: by taking the reward, never by dropping it.
        claim.Node.Add(new Shortcut { Key = KeyTable.Back });
        return popup.Holder.Add(
            new PopupReceive
            {
                panel = popup.Node,
                amounts = amounts,
                txtGold = amounts.PrizeCard("Money", Wares.Cash.Icon, new(190, 210), Plates.GoldCard),
                txtGems = amounts.PrizeCard("Gems", Icons.Gem, new(190, 210), Plates.PurpleCard),
                giftHolder = giftArea,
                gift = gift,
                giftCaption = giftArea.Text("", Fonts.Heading, Dock.TopStrip(44, y: 222)),
                giftPictures = [.. Gifts.Select(data => data.icon)],
                claimBtn = claim,
                claimX2Btn = buttons.Button("CLAIM x2", Tone.Reward, Dock.Sized(230, 70)),
            }
        );
    }

    private static FreeGift AddCard(Node row, Sprite plate, int index)
    {
        // The index gives both the node name that the Dealing clip looks for and the key that
        // picks the card, so the skill keys must number at least as many as the cards.
        var button = row.Pressable($"Gift{index}", Dock.Sized(244, 352), plate).WithKey(KeyTable.Skills[index]);
        var card = button.Node;
        var picture = card.Prize(null, Dock.Top(0, 78, 140, 140), Color.White);
        var note = card.Ornament(Plates.Rounded, Dock.BottomStrip(78, y: 24, sides: 16), Colors.Ink.WithAlpha(0.7f));
        return new(
            button,
            card.Text("", Fonts.Heading, Dock.TopStrip(40, y: 14, sides: 12)),
            picture,
            note.Node.Paragraph("", Dock.Fill(8))
        );
    }
}
