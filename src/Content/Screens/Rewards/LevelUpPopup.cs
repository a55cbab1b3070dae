/*
 * Assembles the level-up popup: a star with the level on it, a row of reward cards, and two
 * buttons, one for the plain claim and one for the advertisement. Texts and the bonus picture
 * start empty, and the LevelUpPanel on the popup's holder receives them to fill, along with the
 * ammunition list and the sounds.
 */
using Content.Economy;
using Content.Sounds;

namespace Content.Screens;

public static class LevelUpPopup
{
    /// <summary>
    /// Four cards with gaps of 16 take 4 * 150 + 3 * 16 = 648 of the popup's 760.
    /// </summary>
    private static readonly Vector2 Card = new(150, 164);

    public static LevelUpPanel Add(Hud hud, IReadOnlyList<GameItemAmmo> ammunition)
    {
        var popup = hud.Popups.RewardPopup("LevelUp", "LEVEL UP!", width: 760, height: 560, closes: false);
        var body = popup.Body;
        // Prize returns the picture, so its parent is the whole stage. The level text is added
        // there later and therefore lies over the star.
        var star = body.Prize(Icons.Star, Dock.Top(0, 12, 150, 150)).Node.Parent!;
        var cards = body.Row("Rewards", Dock.TopStrip(Card.Y, y: 186), gap: 16);
        var money = cards.PrizeCard("Money", Wares.Cash.Icon, Card);
        var gems = cards.PrizeCard("Gems", Icons.Gem, Card);
        var points = cards.PrizeCard("Points", Icons.Up, Card);
        // PrizeCard returns the label, so the caption is set first and only then does the chain
        // step up to the card, which the panel needs to show or hide as a whole.
        var bonus = cards
            .PrizeCard("Weapon", null, Card, Plates.GoldCard)
            .With(name => name.Text = "BONUS")
            .Node.Parent!;
        bonus.AdvertMark();

        // Spans -30 to 300 from the centre, and CLAIM spans -300 to -70, which leaves 40 between
        // them. The icon ends at 78, and the text begins at 86.
        var twice = body.Pressable("ClaimX2", Dock.Bottom(135, 4, 330, 100), Tone.Advert.Plate)
            .WithKey(KeyTable.Advert);
        twice.Node.Icon(Icons.Advert, Dock.Left(20, 3, 58, 58));
        twice.Node.Throbs();
        var claim = body.Button("CLAIM", Tone.Primary, Dock.Bottom(-185, 18, 230, 72)).WithKey(KeyTable.Confirm);
        // Escape leaves this popup as it leaves every screen: by taking the plain reward, never by dropping it.
        claim.Node.Add(new Shortcut { Key = KeyTable.Back });
        return popup.Holder.Add(
            new LevelUpPanel
            {
                panel = popup.Node,
                allAmmoTypes = ammunition,
                levelText = star.Text("", Fonts.Outlined(50), Dock.Center(0, -6, 100, 70)),
                moneyText = money,
                gemsText = gems,
                spText = points,
                weaponItem = bonus,
                weaponIcon = bonus.Require("Icon").Require<Image>(),
                claimBtn = claim,
                claimX2Btn = twice,
                x2RewardText = twice.Node.Text(
                    "",
                    Fonts.Title with
                    {
                        LineHeight = 1.05f,
                    },
                    Dock.Fill(new(86, 4, 16, 10))
                ),
                fx = popup.Board.Confetti(),
                audioSource = popup.AddSound(UiSounds.Claim),
                fanfare = popup.AddSound(UiSounds.LevelUp),
            }
        );
    }
}
