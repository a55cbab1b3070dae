namespace Game.Ui;

/// <summary>Shows one of the wallet's counters, and follows it for as long as it is enabled.</summary>
public abstract class PlayerInfoDisplayBase : Component
{
    protected int InfoValue { get; private set; }

    protected abstract PlayerInfoType GetInfoType();

    protected abstract void Display();

    protected override void OnEnable()
    {
        Follow();
        // The wallet drops every listener with a scene, also those of a screen that outlasts it.
        Scene.Loaded.Add(OnSceneLoaded);
    }

    protected override void OnStart() => Follow();

    protected override void OnDisable()
    {
        Scene.Loaded.Remove(OnSceneLoaded);
        Sole<PlayerInfoManager>.Registered?.RemoveOnValueChangedEvent(GetInfoType(), Show);
    }

    private void OnSceneLoaded(Scene scene) => Follow();

    private void Follow()
    {
        var wallet = PlayerInfoManager.Instance;
        wallet.RemoveOnValueChangedEvent(GetInfoType(), Show);
        wallet.AddOnValueChangedEvent(GetInfoType(), Show);
        Show(wallet.GetInfoValue(GetInfoType()));
    }

    private void Show(int value)
    {
        InfoValue = value;
        Display();
    }
}
