using Content.Economy;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>Made before the hero, so that any step may link to an item.</summary>
    private Catalogue catalogue = null!;

    private void AddCatalogue()
    {
        if (Sole<PlayerInfoManager>.Registered is null)
            Wallet.Template.PlaceIn(managers);
        catalogue = new(AddManager(new ItemsManager()));
        AddManager(new AmmoManager());
        AddManager(new SalesManager { SalesText = ["-10%", "-20%", "-30%"] });
        AddManager(new ShopManager());
        AddManager(
            new LevelManager
            {
                fixedGoldPerLevel = 500,
                scaleGoldPerLevel = 250,
                fixedGemPerLevel = 1,
                scaleGemPerLevel = 1,
            }
        );
    }
}
