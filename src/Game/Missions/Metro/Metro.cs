namespace Game.Missions;

/// <summary>A station. Its node is at street level, and its own trigger lies down the stairs.</summary>
public sealed class Metro : Component, ITriggerListener
{
    /// <summary>The hero has gone in once lower than this, counted from the street.</summary>
    private const float MetroHight = -2;

    /// <summary>Where the hero is put on arriving here.</summary>
    public required Node EnterPoint;
    public required CutsceneManager MainEnterCutsceneManager;
    public required CutsceneManager MainExitCutsceneManager;

    public MetroMarkForMiniMap MetroMark => field ??= Node.GetInChildren<MetroMarkForMiniMap>()!;

    public void EnterInMetro(Action callback)
    {
        MetroManager.Instance.CurrentMetro = this;
        MainEnterCutsceneManager.Init(callback, ExitMetroCallback);
    }

    public void ExitFromMetro()
    {
        MetroManager.Instance.CurrentMetro = this;
        MetroManager.Instance.SetTerminus(null);
        PlayerInteractionsManager.Instance.TeleportPlayerToPosition(EnterPoint);
        MainExitCutsceneManager.Init(ExitMetroCallback, ExitMetroCallback);
    }

    public void ExitMetroCallback() => MetroManager.Instance.InMetro = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParents<Player>() is not { IsFlying: false } player)
            return;
        if (!PlayerInteractionsManager.Instance.inVehicle && player.Node.Position.Y - Node.Position.Y < MetroHight)
            MetroManager.Instance.GetInMetro();
    }

    protected override void OnStart() => MetroManager.Instance.RegisterMetro(this);
}
