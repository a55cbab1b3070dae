using Content.Sounds;

namespace Content.Screens;

/// <summary>What the reward screens have in common.</summary>
public static class PrizePieces
{
    private static readonly Clip PopIn = new Clip("PopIn", 0.28f).Scale("", Ease.OutBack, (0, 0.7f), (1, 1));

    private static readonly Clip Spin = new Clip("Spin", 18) { Loops = true }.Turn(
        "",
        phase => Quaternion.Euler(new Vector3(0, 0, -360 * phase))
    );

    private static readonly Clip Throb = new Clip("Throb", 1.1f) { Loops = true }.Scale(
        "",
        Ease.InOut,
        (0, 1),
        (0.5f, 1.07f),
        (1, 1)
    );

    extension(Node parent)
    {
        /// <summary>A closed popup that pops in. It lies in a holder that stays active, for the popup's component.</summary>
        public Frame RewardPopup(string name, string title, float width, float height, bool closes, Tone? tone = null)
        {
            var popup = parent.Area(name).Popup("Panel", title, width, height, closes, tone);
            popup.Node.Active = false;
            popup.Board.PopsIn();
            popup.Close?.WithKey(KeyTable.Back);
            return popup;
        }

        /// <summary>A picture in front of a slowly turning sunburst.</summary>
        public Image Prize(Sprite? picture, Place place, Color? light = null)
        {
            var stage = parent.Area("Prize", place);
            stage.Ornament(Plates.Glow, Dock.Share(-0.3f, -0.3f, 1.3f, 1.3f), (light ?? Colors.Gold).WithAlpha(0.5f));
            stage.Ornament(Plates.Rays, Dock.Share(-0.3f, -0.3f, 1.3f, 1.3f), light ?? Colors.Gold).Node.Plays(Spin);
            var image = stage.Icon(picture, Dock.Fill());
            stage.Glints(4);
            return image;
        }

        /// <summary>A card with a picture over an amount or a name. The picture is the label's sibling "Icon".</summary>
        public Label PrizeCard(string name, Sprite? picture, Vector2 size, Sprite? plate = null)
        {
            var card = parent.Ornament(plate ?? Plates.Card, Dock.Sized(size.X, size.Y)).Named(name).Node;
            card.Ornament(Plates.Glow, Dock.Share(0.02f, 0.2f, 0.98f, 1), Color.White.WithAlpha(0.45f));
            card.Icon(picture, Dock.Fill(new(14, 12, 14, 52)));
            return card.Text("", Fonts.Heading, Dock.BottomStrip(34, y: 14, sides: 8));
        }

        public void PopsIn() => parent.Plays(PopIn);

        public void Throbs() => parent.Plays(Throb);

        private void Plays(Clip clip) =>
            parent.Add(
                new ClipPlayer
                {
                    Clips = [clip],
                    PlaysOnEnable = true,
                    UsesUnscaledTime = true,
                }
            );
    }

    extension(Frame popup)
    {
        /// <summary>Of a <c>RewardPopup</c>: where its component and its sounds go.</summary>
        public Node Holder => popup.Node.Parent!;

        public SoundSource AddSound(Sound? sound = null) => popup.Holder.Child("Sound").AddUiSource(sound);
    }
}
