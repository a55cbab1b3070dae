namespace Game.Character;

// Lending the player another hero for a while.
public sealed partial class PlayerManager
{
    /// <param name="model">A whole hero, with its <see cref="PlayerSetuperHelper"/> and a loader that knows one model.</param>
    public void SwitchPlayer(Template model)
    {
        var (position, rotation) = PutHeroAway();
        temporary = model.Create(position, rotation, Node.Root).Require<PlayerSetuperHelper>();
        temporary.Node.Require<PlayerCharacterLoader>().SetPlunkoCharacter(0);
        playerRagdollInstance = MakeRagdoll();
        TakeOver();
    }

    /// <summary>Brings back the scene's own hero, where the temporary one stands.</summary>
    public void ResetPlayer()
    {
        if (IsOriginalPlayer)
            return;
        var (position, rotation) = PutHeroAway();
        (temporary, playerRagdollInstance) = (null, defaultRagdollInstance);
        Player.Node.SetPose(position, rotation);
        Player.Node.Active = true;
        TakeOver();
    }

    /// <returns>Where the hero stood, once on its own feet.</returns>
    private (Vector3, Quaternion) PutHeroAway()
    {
        PlayerInteractionsManager.Instance.PutOnFoot();
        Player.ResetRagdoll();
        var hero = Player.Node;
        hero.Active = false;
        PlayerRagdoll.Active = false;
        if (!IsOriginalPlayer)
        {
            WeaponManager.Instance.ResetShootSFX();
            hero.Destroy();
            PlayerRagdoll.Destroy();
        }
        return (hero.Position, hero.Rotation);
    }

    private void TakeOver()
    {
        PlayerSetuper.SetUpManagers(Current);
        PlayerSetuper.SetUpUI(Current, playerSetupHelper);
        Current.Initializer.Initialize();

        var camera = CameraManager.Instance;
        if (IsOriginalPlayer)
            camera.ActivateModeOnStart = defaultCameraMode;
        else if (camera.ActivateModeOnStart.Type != Current.CameraModeType)
            camera.ActivateModeOnStart = camera.GetCameraModeByType(Current.CameraModeType);
        CameraCollision.Instance.SetCollisionConfig(Current.CollisionConfigName);
        camera.ResetCameraMode();
        // The own hero's kick may have been half way when it was put away, and would keep him out of vehicles.
        DefaultPlayer.Node.GetInChildren<SuperKick>(includeInactive: true)?.Reset();
    }
}
