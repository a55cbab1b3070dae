/*
 * Builds two refill offers, each with a choice between paying money and watching an advertisement.
 * AddStamina places its buttons directly on the body, while AddAmmo uses the AddChoice helper for
 * two cards that show how many rounds each option gives. The managers sit on the popups' holders,
 * and only the ammunition panel is returned to the caller.
 */
using Content.Economy;
using Content.Sounds;

namespace Content.Screens;

/// <summary>
/// The offers of stamina and ammunition. They come in the thick of a fight, so no button lies in the middle of the
/// screen, where the freed cursor appears under a finger that is still firing.
/// </summary>
public static class RefillPopups
{
    public static void AddStamina(Hud hud)
    {
        var popup = hud.Popups.RewardPopup("RefillStamina", "OUT OF BREATH", width: 620, height: 480, closes: false);
        var body = popup.Body;
        body.Prize(Wares.Drink.Icon, Dock.Top(0, 24, 160, 160), Colors.Cyan);
        body.Paragraph("Fill your stamina to the brim and keep going!", Dock.TopStrip(40, y: 206));
        // The caption is handed over as txtBuyPrice, so the 8000 is just what the button says
        // until the manager writes a price. The two offers span -260 to -10 and 10 to 260 from the
        // centre.
        var buy = body.Button("8000", Tone.Primary, Dock.Bottom(-135, 74, 250, 70), Icons.Money).Named("BuyStamina");
        popup.Holder.Add(
            new RefillStaminaManager
            {
                panel = popup.Node,
                btnBuy = buy,
                txtBuyPrice = buy.Caption,
                btnWatchAd = body.Button("FREE", Tone.Advert, Dock.Bottom(135, 74, 250, 70)).WithKey(KeyTable.Advert),
                btnNoThanks = body.Button("NO THANKS", Tone.Quiet, Dock.Bottom(0, 6, 220, 52)).WithKey(KeyTable.Back),
            }
        );
    }

    public static BuyAmmoPanel AddAmmo(Hud hud, IReadOnlyList<GameItemAmmo> ammunition)
    {
        var popup = hud.Popups.RewardPopup("RefillAmmo", "", width: 640, height: 520, closes: true);
        var body = popup.Body;
        // The title is created empty and given to the panel to fill, in a smaller style that
        // leaves room for a longer text.
        popup.Title.Style = Fonts.Outlined(29);
        var gun = body.Prize(null, Dock.Top(-70, 20, 170, 170), Colors.Cyan);
        // Only the picture is widened, to 250, so that a long gun has room. The stage with its
        // glow and rays stays 170 square.
        gun.Widget.Place = Dock.Sized(250, 170);
        // AddChoice returns the card, on which the button is then built, and passes out the rounds
        // label that the panel fills through txtResultAmmo.
        var buy = AddChoice(body, -145, Plates.Card, out var bought)
            .Pressable("BuyAmmo", Dock.BottomStrip(64, y: 16, sides: 16), Tone.Paper.Plate);
        // The bottom inset keeps the price on the button's face, clear of the lip along its lower
        // edge.
        var price = buy.Node.Row("Price", Dock.Fill(new(0, 0, 0, Buttons.Lip)), gap: 8);
        price.Icon(Icons.Money, Dock.Square(40));
        return popup.Holder.Add(
            new BuyAmmoPanel
            {
                panel = popup.Node,
                allAmmoTypes = ammunition,
                titleTxt = popup.Title,
                weaponImage = gun,
                ammoTxt = body.Counter("Rounds", Icons.Ammo, Dock.Top(170, 80, 150, 52))
                    .With(count => count.Style = Fonts.Heading),
                txtRequireMoney = price.Word("", Fonts.KeyCap with { Size = 26 }),
                txtResultAmmo = bought,
                buyButton = buy,
                watchAdButton = AddChoice(body, 145, Plates.PurpleCard, out var watched)
                    .Button("FREE", Tone.Advert, Dock.BottomStrip(64, y: 16, sides: 16))
                    .WithKey(KeyTable.Advert),
                txtResultAmmoWatchAd = watched,
                closeButton = popup.Close!,
                audioSource = popup.AddSound(PickupSounds.Ammo),
            }
        );
    }

    /// <summary>
    /// The x is the offset of the card's centre from the middle of the body. With a width of 270,
    /// offsets of -145 and 145 give -280 to -10 and 10 to 280, so a gap of 20 stays free between
    /// the cards.
    /// </summary>
    private static Node AddChoice(Node body, float x, Sprite plate, out Label rounds)
    {
        var card = body.Ornament(plate, Dock.Bottom(x, 0, 270, 176)).Node;
        var row = card.Row("Rounds", Dock.TopStrip(72, y: 14), gap: 8);
        row.Icon(Icons.Ammo, Dock.Square(64));
        rounds = row.Word("", Fonts.Title);
        return card;
    }
}
