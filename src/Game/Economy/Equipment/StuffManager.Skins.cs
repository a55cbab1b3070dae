/*
 * Puts clothes and accessories into the loadout's skin slots and makes the hero's models show
 * them. Equipping first clears out whatever shares a slot, then fills the slots, brings along a
 * garment's own accessories, redraws and saves. Drawing only reads a loadout, so Dress works for
 * any helper and loadout, while the equipping methods change the live one. Skins and abilities can
 * pull each other off, and the withAbility and withSkin flags stop that from going round in
 * circles.
 */
namespace Game.Economy;

public sealed partial class StuffManager
{
    public static int IDInSkinSlot(SkinSlot slot) => Loadout.IDIn(slot);

    /// <summary>
    /// Null both for an empty slot and for an ID that does not resolve to a skin.
    /// </summary>
    public static GameItemSkin? ItemInSkinSlot(SkinSlot slot) =>
        ItemsManager.Instance.GetItem(IDInSkinSlot(slot)) as GameItemSkin;

    [Kept(Because.Offered)]
    public static bool SkinSlotIsEmpty(SkinSlot slot) => IDInSkinSlot(slot) == 0;

    /// <param name="withoutUpdate">Leaves dressing the models to the caller.</param>
    public void EquipSkin(GameItemSkin skin, bool withoutUpdate = false)
    {
        // The slot is read from the live loadout on each pass. This must come before the new skin
        // is filled in, since taking off the displaced one writes 0 to the loadout. A skin that is
        // worn already does not displace itself.
        foreach (var slot in skin.OccupiedSlots)
            if (ItemInSkinSlot(slot) is { } displaced && displaced != skin)
                UnequipSkin(displaced, withAbility: true, withoutUpdate: true);
        Loadout.Fill(skin, skin.ID);
        // Accessories have no accessories of their own, so this goes one level deep. The models
        // are left alone here, because the outer call dresses them once at the end.
        foreach (var accessory in AccessoriesOf(skin))
            EquipSkin(accessory, withoutUpdate: true);
        if (!withoutUpdate)
            DressPlayer();
        PlayerStoreProfile.SaveLoadout();
    }

    /// <inheritdoc cref="EquipSkin"/>
    public void UnequipSkin(GameItemSkin skin, bool withAbility, bool withoutUpdate = false)
    {
        // Cleared before the models are dressed, which draw what the loadout says.
        Loadout.Fill(skin, 0);
        foreach (var accessory in AccessoriesOf(skin).Where(AlredyEquiped))
            UnequipSkin(accessory, withAbility: true, withoutUpdate: true);
        if (!withoutUpdate)
            DressPlayer();
        // With withSkin false the ability does not come back to take off this skin.
        if (withAbility)
            Array.ForEach(skin.RelatedAbilitys, ability => UnequipAbility(ability, withSkin: false));
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>What is worn in the skin's further slots, and would come off for it.</summary>
    [Kept(Because.Offered)]
    public List<GameItemSkin> GetSkinConflicts(GameItem item)
    {
        // Slots after the first are searched, and a worn skin with the same main slot is left out
        // of the result.
        if (item is GameItemSkin skin)
            return
            [
                .. skin
                    .OccupiedSlots.Skip(1)
                    .Select(ItemInSkinSlot)
                    .OfType<GameItemSkin>()
                    .Where(worn => worn.MainSlot != skin.MainSlot),
            ];
        Log.Warning("Trying to proceed unknown item as skin or accessory.");
        return [];
    }

    /// <summary>Makes a model of the hero show a loadout's accessories and clothes.</summary>
    public void Dress(StuffHelper helper, Loadout loadout)
    {
        UpdateAllAccesories(helper, loadout);
        UpdateClothes(helper, loadout);
    }

    private static GameItemAccessory[] AccessoriesOf(GameItemSkin skin) =>
        (skin as GameItemClothes)?.RelatedAccesories ?? [];

    private static void UpdateAllAccesories(StuffHelper helper, Loadout loadout)
    {
        // Placeholders are emptied even where nothing is worn, so an accessory that was taken off
        // disappears. Slots for which the model has no placeholder are passed over.
        foreach (var slot in Loadout.KeyFromSkinSlot.Keys)
        {
            if (helper.GetPlaceholder(slot) is not { } placeholder)
                continue;
            placeholder.DestroyChildren();
            // An accessory that fills several slots is built only at its main one. One that holds
            // both bracelet slots with LeftBracelet as main slot gives one model, not two.
            if (
                ItemsManager.Instance.GetItem(loadout.IDIn(slot)) is GameItemAccessory accessory
                && accessory.MainSlot == slot
            )
                ClotheAnAccessory(accessory, placeholder);
        }
    }

    private static void ClotheAnAccessory(GameItemAccessory accessory, Node placeholder)
    {
        if (accessory.ModelTemplate is { } model)
            model.Create(placeholder).SetLayerOfTree(placeholder.Layer);
        else
            Log.Error("Accesorry model doesn't exist.");
    }

    private static void UpdateClothes(StuffHelper helper, Loadout loadout)
    {
        // Accessories among the worn IDs drop out here, as they are models on placeholders and not
        // meshes.
        foreach (
            var clothes in loadout.GetEquipedSkinIDs().Select(ItemsManager.Instance.GetItem).OfType<GameItemClothes>()
        )
            Show(helper, clothes, isHidden: false);
        // A default garment returns only when all its slots are free. One that covers Body and
        // Arms stays away as soon as something is worn on the Arms alone.
        foreach (var clothes in helper.DefaultClotheses)
            if (clothes.OccupiedSlots.All(slot => loadout.IDIn(slot) == 0))
                Show(helper, clothes, clothes.HideByDefault);
    }

    /// <summary>The whole garment is drawn by the renderer of its main slot.</summary>
    private static void Show(StuffHelper helper, GameItemClothes clothes, bool isHidden)
    {
        // Every covered slot is switched off first and the main one switched on last; the other
        // way round, a garment would hide itself.
        foreach (var slot in clothes.OccupiedSlots)
            ClearSkinSlot(slot, helper);
        if (isHidden || helper.SlotRenderers.GetRenderer(clothes.MainSlot) is not { } renderer)
            return;
        renderer.Mesh = clothes.SkinMesh(PlayerManager.Instance.HeroModel);
        renderer.Material = clothes.SkinMaterials;
        renderer.Node.Active = true;
    }

    private static void ClearSkinSlot(SkinSlot slot, StuffHelper helper) =>
        helper.SlotRenderers.GetRenderer(slot)?.Node.Active = false;

    private void ProceedSkin(GameItemSkin skin, bool equipOnly)
    {
        // Choosing a worn skin takes it off, unless equipOnly asks for it to stay on.
        if (!equipOnly && AlredyEquiped(skin))
            UnequipSkin(skin, withAbility: true);
        else
            EquipSkin(skin);
    }

    private void DressPlayer()
    {
        var players = PlayerManager.Instance;
        Dress(players.DefaultStuffHelper, Loadout);
        if (players.DefaultRagdollStuffHelper is { } ragdoll)
            Dress(ragdoll, Loadout);
    }
}
