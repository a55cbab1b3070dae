namespace Game.Economy;

/// <summary>A button of the shop that stands for an item.</summary>
public abstract class ShopElement : Component
{
    [SetInPlay]
    public GameItem GameItem = null!;
    public required Image Back;
    public required Image Icon;

    public abstract void OnClick();

    public virtual void SetUP() => Icon.Sprite = GameItem.ShopVariables.ItemIcon;

    public abstract void ShowChosen(bool isChosen, ShopIcons look);
}
