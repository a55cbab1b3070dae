/*
 * Shows the selected item on the dummy, in its hand or on a stand. ShowItem places dummy and
 * camera, clears the last model and the trial loadout, lets SetNewItem add the item, and then has
 * the dummy dressed from PreviewLoadout and animated. currentPreviewObject holds the one model on
 * show, which has to be removed before the next is made. Init ties the room to the opening and
 * closing of the shop and of the upgrade screen.
 */
namespace Game.Economy;

/// <summary>Runs the room behind the shop and the upgrade screen, where a dummy of the hero tries things on.</summary>
public sealed partial class PreviewManager : Component
{
    public const string SceneName = "ShopRoom";

    private const float DepthShown = 1;
    private const float DepthHidden = -2;

    /// <summary>
    /// Init copies the hero's local pose and scale at these slots to the dummy, so that accessories
    /// sit alike on both.
    /// </summary>
    private static readonly SkinSlot[] PointsLikeTheHeros =
    [
        SkinSlot.LeftBracelet,
        SkinSlot.RightBracelet,
        SkinSlot.LeftHuckle,
        SkinSlot.RightHuckle,
        SkinSlot.Glass,
        SkinSlot.Hat,
        SkinSlot.Mask,
    ];

    /// <summary>The whole room.</summary>
    public required Node ShopObject;
    public required Node PreviewDummy;
    public required Dictionary<PreviewDummyPositions, Node> DummyPositionsToTransforms;
    public required Dictionary<PreviewItemPositions, Node> ItemPositionsToTransforms;

    private readonly Loadout PreviewLoadout = new();

    [Kept(Because.Observed)]
    public static PreviewManager Instance => Sole<PreviewManager>.Require();

    public Node? currentPreviewObject { get; private set; }

    private PreviewStuffHelper PreviewHelper => PreviewDummy.Require<PreviewStuffHelper>();

    /// <summary>
    /// Copies local values, so each node keeps its own parent and the result is relative to that.
    /// </summary>
    public static void CopyTransform(Node from, Node to)
    {
        to.SetLocalPose(from.LocalPosition, from.LocalRotation);
        to.LocalScale = from.LocalScale;
    }

    /// <param name="showOrigin">Shows the player's own look in place of the item.</param>
    public void ShowItem(ShopItem entry, bool showOrigin)
    {
        var view = entry.GameItem.PreviewVariables;
        MoveDummyTo(view.DummyPosition, view.PositionOffset);
        MoveCameraTo(view.CameraPosition, view.AdditionalCameraDistance);
        // Has to come before SetNewItem, which overwrites currentPreviewObject; the old model
        // would otherwise stay in the room with nothing left to remove it by.
        RemoveCurrentPrevieObject();
        // Starts from the player's current skin again, so that things tried on earlier do not pile
        // up.
        ResetPreviewLoadout();
        if (!showOrigin)
            SetNewItem(entry.GameItem);
        // Comes after SetNewItem, because the loadout that it fills is what the dummy is dressed
        // from.
        StuffManager.Instance.Dress(PreviewHelper, PreviewLoadout);
        AnimateDummy(entry.GameItem);
    }

    public void SetNewItem(GameItem? item)
    {
        switch (item?.Type)
        {
            case null:
                break;
            case ItemsTypes.Weapon:
                As<GameItemWeapon>(item, "weapon", SetNewWeapon);
                break;
            case ItemsTypes.Clothes:
                As<GameItemClothes>(item, "skin", TryOn);
                break;
            case ItemsTypes.Accessory:
                As<GameItemAccessory>(item, "accessory", TryOn);
                break;
            case ItemsTypes.Ability:
                As<GameItemAbility>(item, "ability", SetNewAbility);
                break;
            // Reached by types without a case of their own. Weapons and abilities accept a missing
            // model, since their branches create it with a null check.
            case not null when item.PreviewVariables.PreviewModel is null:
                Log.Info("Невозможно отобразить предмет, т.к не задана превью модель!");
                break;
            default:
                ShowDefaultPreview(item.PreviewVariables);
                break;
        }
    }

    public void AnimateDummy(GameItem item) =>
        PreviewDummy.Require<PrevewAnimationController>().SetPreviewAnimation(item.PreviewVariables.PreviewAnimation);

    public void RemoveCurrentPrevieObject()
    {
        // Clearing the field as well lets this be called again, or with nothing on show, without
        // effect.
        currentPreviewObject?.DestroyNow();
        currentPreviewObject = null;
    }

    public void ResetRotators() => Node.Require<PreviewRotator>().ResetRotators();

    public void ResetPreviewLoadout() => PreviewLoadout.Skin = new(PlayerStoreProfile.CurrentLoadout.Skin);

    /// <summary>A dummy that is on that stand already stays as it is, whatever the offset.</summary>
    public void MoveDummyTo(PreviewDummyPositions position, Vector3 offset)
    {
        // A position without a stand is logged by GetTransform, and the dummy stays where it is.
        if (GetTransform(DummyPositionsToTransforms, position) is not { } stand || stand == PreviewDummy.Parent)
            return;
        PreviewDummy.SetParent(stand);
        // Posed after the change of parent, because the offset is relative to the new stand.
        PreviewDummy.SetLocalPose(offset, Quaternion.Identity);
    }

    /// <summary>
    /// The room stays hidden until an opening event. In the transformer mode Init is skipped, so
    /// this object does not register itself and hears no shop events.
    /// </summary>
    protected override void OnCreate()
    {
        ShopObject.Active = false;
        if (ABTestConfigure.IsTransformerGameMode)
            Node.Active = false;
        else
            Init();
    }

    /// <summary>
    /// Gives null for a position that has no entry. The two move methods then return early, while
    /// ShowDefaultPreview passes the null on as the parent.
    /// </summary>
    private static Node? GetTransform<T>(Dictionary<T, Node> places, T position)
        where T : struct
    {
        if (!places.TryGetValue(position, out var place))
            Log.Error("Для выбранной позиции не задан соответствующий трансформ!");
        return place;
    }

    /// <summary>
    /// An item's Type and its class are set apart from each other, so a mismatch is logged here
    /// instead of failing on a cast.
    /// </summary>
    private static void As<T>(GameItem item, string kind, Action<T> show)
        where T : GameItem
    {
        if (item is T ofKind)
            show(ofKind);
        else
            Log.Warning($"Trying to preview unknown item as {kind}.");
    }

    private void Init()
    {
        Sole<PreviewManager>.Registered = this;
        var hero = PlayerManager.Instance.DefaultStuffHelper;
        PreviewHelper.DefaultClotheses = hero.DefaultClotheses;
        foreach (var slot in PointsLikeTheHeros)
            CopyTransform(hero.GetPlaceholder(slot)!, PreviewHelper.GetPlaceholder(slot)!);
        ShopManager.Instance.ShopOpeningEvent.Add(OnShopOpening);
        ShopManager.Instance.ShopCloseningEvent.Add(HideRoom);
        // The shop's events take added listeners, but these two are assigned, so a later
        // assignment elsewhere would replace the room's handlers.
        UpgradeCharacterManager.Instance.UpgradeMenuOpeningEvent = OpUpgradeOpening;
        UpgradeCharacterManager.Instance.UpgradeMenuClosingEvent = HideRoom;
    }

    private void OnShopOpening()
    {
        ShowRoom(true);
        ResetRotators();
    }

    private void OpUpgradeOpening()
    {
        ShowRoom(true);
        // No item is chosen on this screen, so it sets its own stand and viewpoint and dresses the
        // dummy in the player's current skin.
        MoveDummyTo(PreviewDummyPositions.Upgrade, Vector3.Zero);
        MoveCameraTo(PreviewCameraPositions.Upgrade, 0);
        ResetPreviewLoadout();
        StuffManager.Instance.Dress(PreviewHelper, PreviewLoadout);
    }

    private void HideRoom() => ShowRoom(false);

    /// <summary>
    /// The preview camera and the game's camera are switched in opposite directions together with
    /// the room.
    /// </summary>
    private void ShowRoom(bool isShown)
    {
        ShopObject.Active = isShown;
        PreviewCamera.Depth = isShown ? DepthShown : DepthHidden;
        CameraManager.Instance.SetCameraStatus(!isShown);
    }

    private void SetNewWeapon(GameItemWeapon weapon) =>
        currentPreviewObject = weapon.PreviewVariables.PreviewModel?.Create(PreviewHelper.PreviewWeaponPlaceholder);

    /// <summary>
    /// The skins go into the loadout, which ShowItem applies afterwards, while the ability's model
    /// stands apart at its item position.
    /// </summary>
    private void SetNewAbility(GameItemAbility ability)
    {
        Array.ForEach(ability.RelatedSkins, TryOn);
        ShowDefaultPreview(ability.PreviewVariables);
    }

    /// <summary>
    /// Looks up what StuffManager holds in the skin's slots and fills those items with 0 before
    /// writing the new ID. In the reverse order, a worn item that shares a slot could wipe the new
    /// one.
    /// </summary>
    private void TryOn(GameItemSkin skin)
    {
        foreach (var worn in skin.OccupiedSlots.Select(StuffManager.ItemInSkinSlot).OfType<GameItemSkin>())
            PreviewLoadout.Fill(worn, 0);
        PreviewLoadout.Fill(skin, skin.ID);
        // Related accessories follow the garment by the same rule, so they have the last word in a
        // slot that both use.
        foreach (var accessory in (skin as GameItemClothes)?.RelatedAccesories ?? [])
            TryOn(accessory);
    }

    private void ShowDefaultPreview(PreviewVariables view)
    {
        // Without a model the field becomes null and the pose below is skipped.
        currentPreviewObject = view.PreviewModel?.Create(GetTransform(ItemPositionsToTransforms, view.ItemPosition));
        currentPreviewObject?.SetLocalPose(view.PositionOffset, Quaternion.Identity);
    }
}
