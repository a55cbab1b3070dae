namespace Game.Character;

/// <summary>The hub between the hero and the vehicles, and where the rest of the game asks where the hero is.</summary>
public sealed partial class PlayerInteractionsManager : Component
{
    /// <summary>Seconds between two looks at whether the hero is free to be teleported.</summary>
    private const float TeleportRetryTime = 0.25f;

    /// <summary>In metres; farther than this from where he was sent, the hero is put there again.</summary>
    private const float TeleportTolerance = 5;

    /// <summary>Whether the hero sits in a vehicle or is getting in.</summary>
    public bool inVehicle;

    private Routine? teleport;

    public static PlayerInteractionsManager Instance => Sole<PlayerInteractionsManager>.Require();

    public Player Player => PlayerManager.Instance.Player;

    [Kept(Because.Offered)]
    public bool IsTransformerMode => PlayerManager.Instance.IsTransformerMode;

    public bool IsPlayerInMetro => Sole<MetroManager>.Registered is { InMetro: true };

    /// <summary>Where the hero is to be seen: on foot, at the wheel or lying as a ragdoll.</summary>
    public Vector3 GetPlayerPosition() =>
        (IsDrivingAVehicle() ? LastDrivableVehicle!.Node : Player.GetRagdollHips() ?? Player.Node).Position;

    public bool TeleportPlayerToPosition(Node target) => TeleportPlayerToPosition(target.Position, target.Rotation);

    public bool TeleportPlayerToPosition(Vector3 position) => TeleportPlayerToPosition(position, Quaternion.Identity);

    /// <summary>Moves the hero as soon as it stands on its own feet. A later call replaces one that still waits.</summary>
    public bool TeleportPlayerToPosition(Vector3 position, Quaternion rotation)
    {
        if (!Player.Exists())
            return false;
        teleport?.Stop();
        teleport = Run(Teleport(position, rotation));
        return true;
    }

    protected override void OnCreate() => Sole<PlayerInteractionsManager>.Registered = this;

    private IEnumerable<Wait> Teleport(Vector3 position, Quaternion rotation)
    {
        while (inVehicle || animationController.IsGettingInOrOut || Player.CurrentRagdoll is not null)
            yield return Wait.Seconds(TeleportRetryTime);
        Player.Node.Active = false;
        Player.Node.SetPose(position, rotation);
        // Whatever still moves the hero in this frame, a walk or a pull to a seat, may put him back.
        while (Vector3.Distance(Player.Node.Position, position) > TeleportTolerance)
        {
            Player.Node.SetPose(position, rotation);
            yield return Wait.NextFrame;
        }
        Player.Node.Active = true;
    }
}
