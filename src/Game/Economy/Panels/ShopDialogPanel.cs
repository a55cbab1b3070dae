/*
 * Base for dialogs that place an item in a slot. UpdatePanel remembers the item and redraws the
 * slots from the subclass's answers on availability, picture and highlight; a slot's click then
 * comes back through ProceedSlot, or BuySlot if it is still to be bought.
 */
namespace Game.Economy;

/// <summary>Asks which slot an item is to go into.</summary>
public abstract class ShopDialogPanel : Component
{
    public required ItemsTypes[] DialogPanelTypes;
    public List<DialogSlotHelper> DialogHelpers = [];

    protected GameItem? currItem { get; private set; }

    /// <param name="item">Null keeps the item that is being placed.</param>
    public void UpdatePanel(GameItem? item = null)
    {
        currItem = item ?? currItem;
        foreach (var slot in DialogHelpers)
            slot.UpdateSlot(CheckAvailable(slot, currItem), GetImage(slot), CheckHighlighted(slot, currItem));
    }

    public void Deinit() => ShopManager.Instance.CloseDialogPanel();

    public abstract void ProceedSlot(DialogSlotHelper slot);

    /// <summary>
    /// Does nothing by default; a dialog whose slots can have BuyFirst set must override it for the
    /// click to have an effect.
    /// </summary>
    public virtual void BuySlot(DialogSlotHelper slot) { }

    protected abstract bool CheckAvailable(DialogSlotHelper slot, GameItem? item);

    protected virtual bool CheckHighlighted(DialogSlotHelper slot, GameItem? item) => false;

    protected abstract Sprite? GetImage(DialogSlotHelper slot);
}
