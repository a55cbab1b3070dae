namespace Game.Economy;

/// <summary>A slot's button in a dialog.</summary>
public abstract class DialogSlotHelper : Component
{
    public ShopDialogPanel DialogPanel = null!;
    public int SlotIndex;
    public Image ItemIcon = null!;
    public Color AvailavleColor = Color.White;
    public Color NotAvailavleColor = Color.White;
    public Color HighlightedColor = Color.White;

    /// <summary>The slot is locked, and a click offers it for sale.</summary>
    public bool BuyFirst { get; set; }

    public void OnClick()
    {
        if (BuyFirst)
            DialogPanel.BuySlot(this);
        else
            DialogPanel.ProceedSlot(this);
    }

    public void UpdateSlot(bool IsAvailable, Sprite? sprite, bool highlighted)
    {
        var button = Node.Require<Button>();
        button.Interactable = IsAvailable;
        // A slot still to be bought takes a click, which offers it for sale, but is not drawn as one to put the item in.
        button.LooksLocked = IsAvailable && BuyFirst;
        Node.Require<Image>().Color =
            highlighted ? HighlightedColor
            : IsAvailable ? AvailavleColor
            : NotAvailavleColor;
        ItemIcon.Sprite = sprite;
        ItemIcon.Node.Active = sprite is not null;
    }
}

public sealed class DialogWeaponSlotHelper : DialogSlotHelper
{
    public WeaponSlot RelatedSlot => PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots[SlotIndex];
}

public sealed class DialogSuperpowerSlotHelper : DialogSlotHelper
{
    /// <summary>Whether it is one of the slots for abilities with a button.</summary>
    public bool Active;
}
