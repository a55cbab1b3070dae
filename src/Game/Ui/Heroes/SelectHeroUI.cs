/*
 * Fills one hero's card from its data and, when the card's button is clicked, plays a sound and
 * raises onShowColor with that hero, leaving it to the listeners what the choice changes.
 */
namespace Game.Ui;

public sealed class SelectHeroUI : ShopCard
{
    public required Label nameHero;

    public Signal<TransformerData> onShowColor { get; } = new();

    [SetInPlay]
    public TransformerData currentData { get; private set; } = null!;

    public void Init(TransformerData hero, bool isSelected)
    {
        currentData = hero;
        icon.Sprite = hero.IconSelectTransformer;
        nameHero.Text = hero.Name;
        Node.Require<Button>().Clicked.Add(OnClickSelectHero);
        IsSelect(isSelected);
    }

    public void OnClickSelectHero()
    {
        AudioManager.Instance.PlayOneShot(MenuSounds.HeroSelect);
        onShowColor.Raise(currentData);
    }
}
