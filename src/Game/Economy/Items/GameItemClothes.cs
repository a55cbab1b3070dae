namespace Game.Economy;

public sealed class GameItemClothes : GameItemSkin
{
    /// <summary>The garment as cut for a hero's model; null where that hero has nothing to show.</summary>
    public required Func<Template, Mesh?> SkinMesh;
    public Material SkinMaterials = Material.Lit;
    public GameItemAccessory[] RelatedAccesories = [];

    /// <summary>For a model's default clothes: the slot is bare until something is put in it.</summary>
    public bool HideByDefault;
}
