namespace Game.Economy;

/// <summary>Anything that can be bought, given or equipped. Items hang below the <see cref="ItemsManager"/>.</summary>
public class GameItem : Component
{
    /// <summary>Stored in profiles, so it must never change. 0 stands for an empty slot.</summary>
    public int ID;
    public ItemsTypes Type = ItemsTypes.None;
    public ShopVariables ShopVariables = new();
    public PreviewVariables PreviewVariables = new();

    public virtual bool CanBeBought => true;

    public virtual bool CanBeEquiped => true;

    public virtual void Init() { }

    /// <summary>Runs whenever the item is selected in the shop.</summary>
    public virtual void UpdateItem() { }

    /// <summary>Runs after the item was given.</summary>
    public virtual void OnBuy() { }

    [Kept(Because.Offered)]
    public virtual void OnEquip() { }

    [Kept(Because.Offered)]
    public virtual void OnUnequip() { }

    /// <summary>Whether this is the item for a weapon template, an ammunition type and the like.</summary>
    public virtual bool SameParametrWithOther(object[] parametrs) => false;
}
