namespace Game.Missions;

// The mission's area and boss, and the hero's way there and back.
public sealed partial class MissionManager
{
    /// <summary>Something to stand on at the arrival point while the area is not there.</summary>
    public required Node m_TeleportPlatform;

    private Scene? m_CurrenScene;

    public void TeleportPlayerToMission()
    {
        m_TeleportPlatform.Position = Mission.teleportPosition.position;
        m_TeleportPlatform.Active = true;
        Run(Teleport(Mission.teleportPosition));
    }

    public void TeleportPlayerToCity() => Run(Teleport(Mission.exitPosition));

    private static IEnumerable<Wait> Teleport(MissionPoint to)
    {
        while (!PlayerInteractionsManager.Instance.TeleportPlayerToPosition(to.position, to.rotation))
            yield return Wait.NextFrame;
        // The view would otherwise keep the direction that it had in the other place.
        CameraManager.Instance.MainCamera.Node.Rotation = to.rotation;
    }

    private void LoadMissionItems()
    {
        if (m_CurrenScene?.Name == Mission.sceneName)
            Log.Error("Last Mission level not unload!!! Fix TI!!!!!");
        else
            Scene.Load(Mission.sceneName, additive: true);

        m_Variables.m_CurrentBoss?.Node.Destroy();
        var (position, rotation) = Mission.bossSpawnPosition;
        var boss = m_Variables.m_CurrentBoss = Mission
            .bossObject.Create(position, rotation, Node)
            .Require<BossManager>();
        boss.Setup(Mission.m_LevelPoints);
        boss.m_HitEntity.m_DieEvent.Add(MissionComplete);
        m_TeleportPlatform.Active = false;
    }

    private void UnloadMissionItems()
    {
        m_Variables.m_CurrentBoss?.Node.DestroyNow();
        if (m_CurrenScene is not null)
            Scene.Unload(m_CurrenScene.Name);
        (m_Variables.m_CurrentBoss, m_CurrenScene) = (null, null);
    }

    private void RecogniseArea(Scene loaded)
    {
        if (!MissionInactive() && loaded.Name == Mission.sceneName)
            m_CurrenScene = loaded;
    }
}
