/*
 * Adds wallet labels to any node: the two named counters pass their type and icon to
 * WalletCounter, which puts a PlayerIntInfoDisplay on the label's own node and links it to that
 * label.
 */
namespace Content.Screens;

/// <summary>Read-outs that follow the wallet, for any screen.</summary>
public static class WalletCounters
{
    extension(Node parent)
    {
        public Label MoneyCounter(Place place) => parent.WalletCounter(PlayerInfoType.Money, Icons.Money, place);

        public Label GemCounter(Place place) => parent.WalletCounter(PlayerInfoType.Gems, Icons.Gem, place);

        public Label WalletCounter(PlayerInfoType counter, Sprite icon, Place place)
        {
            var label = parent.Counter($"{counter}", icon, place);
            label.Node.Add(new PlayerIntInfoDisplay { InfoType = counter, TextLink = label });
            return label;
        }
    }
}
