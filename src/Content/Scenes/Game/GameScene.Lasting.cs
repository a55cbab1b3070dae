using Content.Economy;
using Content.Screens;
using Content.Sdk;

namespace Content.Scenes;

public sealed partial class GameScene
{
    /// <summary>Brings what the splash and the menu would have, for a start that goes straight into the city.</summary>
    private void AddLastingServices()
    {
        Keep<GameMaster>(OpeningScenes.Master);
        Keep<KestSDK>(StudioServices.Template);
        Keep<UIManager>(FrontEnd.Template);
        Keep<PlayerInfoManager>(Wallet.Template);
    }

    /// <summary>Adds a service that outlasts scenes, unless the run already has its <typeparamref name="T"/>.</summary>
    private void Keep<T>(Template service)
        where T : Component
    {
        if (Sole<T>.Registered is null)
            scene.Add(service.Build());
    }
}
