namespace Game.Ui;

/// <summary>What the play buttons call: an interstitial, and then the way into the game.</summary>
public sealed class LoadSceneController : Component
{
    public Constants.Scenes SceneToLoad = Constants.Scenes.Game;
    public AsyncSceneLoader? Loader;

    /// <summary>Seconds between the advertisement and the load.</summary>
    public float Delay;

    private bool isStarting;

    /// <summary>Further presses before the load has begun do nothing.</summary>
    public void Load()
    {
        if (isStarting)
            return;
        isStarting = true;
        AdsManager.ShowInterstitial("start_game", onDone: _ => CallAfter(Delay, DelayLoad));
    }

    /// <summary>A machine that has not been tested goes to the test first, which calls this again.</summary>
    public void DelayLoad()
    {
        isStarting = false;
        LoadThrough(Loader, PerformanceDetecting.IsDue ? Constants.Scenes.PerformanceDetecting : SceneToLoad);
        HostDevice.ReleaseUnusedAssets();
    }

    public void FakeLoad(Action? callback) => Loader?.FakeLoad(callback);

    internal static void LoadThrough(AsyncSceneLoader? loader, Constants.Scenes scene)
    {
        if (loader is null)
            Scene.Load($"{scene}");
        else
            loader.LoadScene($"{scene}");
    }
}
