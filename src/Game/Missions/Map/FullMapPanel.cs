namespace Game.Missions;

/// <summary>Keeps the map in its full view for as long as this panel is open.</summary>
public sealed class FullMapPanel : Component
{
    public required MiniMap Map;

    protected override void OnEnable() => Map.ChangeMapSize(fullScreen: true);

    protected override void OnDisable()
    {
        if (Map.IsRunning)
            Map.ChangeMapSize(fullScreen: false);
    }
}
