/*
 * Fills a card with one colour's name and tint, and turns a click on its button into onSelectColor
 * carrying that colour.
 */
namespace Game.Ui;

public sealed class SelectColorUI : ShopCard
{
    public required Label nameColor;

    public Signal<ColorTransformer> onSelectColor { get; } = new();

    [SetInPlay]
    public ColorTransformer currentColorTransformer { get; private set; } = null!;

    public void Init(ColorTransformer color, bool isSelected)
    {
        currentColorTransformer = color;
        nameColor.Text = color.ColorName;
        nameColor.Color = icon.Color = color.Color;
        // Each call adds another handler, so Init belongs once to each new card.
        Node.Require<Button>().Clicked.Add(OnSelectColor);
        IsSelect(isSelected);
    }

    public void OnSelectColor() => onSelectColor.Raise(currentColorTransformer);
}
