namespace Game.Economy;

/// <summary>The HUD's helper items: two weapons lent for one cartridge, two vehicles and flight lent for a minute, and an ally.</summary>
public sealed class HelperItemManager : Component
{
    public required HelperButton miniGun;
    public required HelperButton flash;
    public required HelperButton spawnTank;
    public required HelperButton spawnHelicopter;
    public required HelperButton suportBtn;
    public required HelperButton fly;
    public required GameItemWeapon miniGunGameItem;
    public required GameItemWeapon flashGameItem;
    public required SupportVehicle tank;
    public required SupportVehicle helicopter;
    public required Image vehicleImage;
    public required LoanCountdown vehicleCountdown;
    public required LoanCountdown flyCountdown;

    /// <summary>Plays when an item arrives.</summary>
    public required SoundSource delivery;

    private bool disalbe;

    /// <summary>The hero to whom flight is lent, who may have been swapped for another by the time it ends.</summary>
    private Player? flier;

    public static HelperItemManager Instance => Sole<HelperItemManager>.Require();

    private static Player Player => PlayerManager.Instance.Player;

    public void OnClickMiniGun() => miniGun.Use(CanTakeWeapon(), GiveTemporaryMinigun);

    public void OnClickRocketLauncher() => flash.Use(CanTakeWeapon(), GiveTemporaryRocketLauncher);

    public void OnClickSpawnTank() => spawnTank.Use(CanTakeVehicle(), SpawnTank);

    public void OnClickSpawnHelicopter() => spawnHelicopter.Use(CanTakeVehicle(), SpawnHelicopter);

    public void OnClickSpawnAllies() => suportBtn.Use(!Player.IsDead, SpawnAllies);

    public void OnClickFly() => fly.Use(IsOnFoot(), TemporaryFly);

    public void GiveTemporaryMinigun() => LendWeapon(miniGunGameItem, ESubMission.UseMiniGun);

    public void GiveTemporaryRocketLauncher() => LendWeapon(flashGameItem, ESubMission.UseRocketLauncher);

    public void SpawnTank() => LendVehicle(tank, ESubMission.CallTanks);

    public void SpawnHelicopter() => LendVehicle(helicopter, ESubMission.CallHelicopters);

    public void SpawnAllies()
    {
        ToiletSpawnerManager.Instance?.AddCameraMan();
        SubMissionsManager.Report(ESubMission.UseMuturalSupport);
    }

    public void TemporaryFly()
    {
        if (flier != Player)
            TakeFlightBack();
        flier = Player;
        flier.animController.LendFlight(true);
        flyCountdown.Start();
        delivery.Play();
        if (flier.IsFlying)
            return;
        // One tap, which lasts until a physics step has read it. Held down, it would toggle flight again and again.
        VirtualInput.Press(ThirdPersonInput.FlyName);
        VirtualInput.Release(ThirdPersonInput.FlyName);
    }

    /// <summary>Takes back a lent weapon whose cartridge is empty.</summary>
    public void UnEquipWeapon()
    {
        if (disalbe)
            return;
        Player.WeaponController.UnEquipWeapon(WeaponSet.HelperSlot);
        Player.WeaponController.ChooseSlot(WeaponSet.FistsSlot);
        Player.animController.Reset();
    }

    public void SetActiveCallAllies(bool isShown) => suportBtn.Button.Node.Active = isShown && !disalbe;

    /// <summary>Switches all items but flight off for the rest of the scene.</summary>
    public void Disable()
    {
        disalbe = true;
        foreach (var item in new[] { miniGun, flash, spawnTank, spawnHelicopter, suportBtn })
            item.Button.Node.Active = false;
    }

    protected override void OnCreate()
    {
        Sole<HelperItemManager>.Registered = this;
        miniGun.Bind(OnClickMiniGun);
        flash.Bind(OnClickRocketLauncher);
        spawnTank.Bind(OnClickSpawnTank);
        spawnHelicopter.Bind(OnClickSpawnHelicopter);
        suportBtn.Bind(OnClickSpawnAllies);
        fly.Bind(OnClickFly);
    }

    protected override void OnFrame()
    {
        // A wrecked vehicle is not lent any longer, and a countdown that ran on would promise the player one.
        if (vehicleCountdown.Remaining > 0 && Player.Summoned is null)
            vehicleCountdown.Stop();
        vehicleCountdown.Advance();
        if (flyCountdown.Advance())
            TakeFlightBack();
    }

    private static bool IsOnFoot() =>
        Player is { IsRunning: true, IsDead: false } && !PlayerInteractionsManager.Instance.inVehicle;

    private static bool CanTakeWeapon() => IsOnFoot() && !Player.WeaponController.WeaponSet.Locked;

    private static bool CanTakeVehicle() =>
        IsOnFoot() && Player is { IsFlying: false, IsSwimming: false, animController.AnimOnGround: true };

    private void LendWeapon(GameItemWeapon item, ESubMission task)
    {
        SubMissionsManager.Report(task);
        var weapons = Player.WeaponController;
        weapons.EquipWeapon(item, WeaponSet.HelperSlot, temporary: true);
        weapons.ChooseSlot(WeaponSet.HelperSlot);
        weapons.WeaponSet.Slots[WeaponSet.HelperSlot].WeaponInstance?.IsTemporary = true;
        delivery.Play();
    }

    private void LendVehicle(SupportVehicle vehicle, ESubMission task)
    {
        SubMissionsManager.Report(task);
        vehicleImage.Sprite = vehicle.Picture;
        vehicleCountdown.Start();
        Player.SpawnVehicle(vehicle.Template);
        delivery.Play();
    }

    private void TakeFlightBack()
    {
        if (flier.OrNull() is { } hero)
        {
            hero.animController.LendFlight(false);
            hero.ResetMoveState();
        }
        flier = null;
    }

    public sealed record SupportVehicle(Template Template, Sprite Picture);
}
