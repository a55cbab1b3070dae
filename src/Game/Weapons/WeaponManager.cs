/*
 * Emits the effect that matches a shot's type and keeps a timed flashing state beside it.
 * StartShootSFX sets that state and its countdown, and OnFrame runs the countdown and ends the
 * state. OnCreate registers the component with Sole, through which WeaponController finds it for
 * each shot.
 */
namespace Game.Weapons;

/// <summary>Shows the flashes and traces of every shooter in the scene.</summary>
public sealed class WeaponManager : Component
{
    public required GunSFX GunShotSfx;
    public required GunSFX LaserShotSfx;
    public required GunSFX AlternativeLaserShotSfx;

    /// <summary>The dust where a shot meets something that cannot be hurt.</summary>
    public required GunSFX MissSfx;
    /// <summary>
    /// While false, the countdown stands still, so a flashing state lasts until StopShootSFX is
    /// called.
    /// </summary>
    public bool DoFlash = true;

    /// <summary>In seconds.</summary>
    public float FlashDuration = 0.1f;
    public Node? chooseWeaponPanel;

    private float flashTimeout;

    public static WeaponManager Instance => Sole<WeaponManager>.Require();

    public bool isFlashing { get; private set; }

    /// <summary>
    /// Each shot restarts the full countdown, so shots closer together than FlashDuration keep
    /// isFlashing true throughout.
    /// </summary>
    public void StartShootSFX(Vector3 position, Vector3 direction, ShotSFXType type)
    {
        (isFlashing, flashTimeout) = (true, FlashDuration);
        GetShotSFX(type).Emit(position, direction);
    }

    public void StopShootSFX() => isFlashing = false;

    public GunSFX GetShotSFX(ShotSFXType type) =>
        type switch
        {
            ShotSFXType.AlternativeLaser => AlternativeLaserShotSfx,
            ShotSFXType.Laser => LaserShotSfx,
            _ => GunShotSfx,
        };

    public void StartTraceSfx(Node parent, Vector3 shootDirection) =>
        Tracers.Instance.Shoot(parent.Position, shootDirection);

    /// <summary>
    /// The direction is reversed so that the dust flies back towards the shooter.
    /// </summary>
    public void ShowMiss(Vector3 point, Vector3 shootDirection) => MissSfx.Emit(point, -shootDirection);

    /// <summary>Takes the flashes back from a model that is about to be replaced.</summary>
    public void ResetShootSFX()
    {
        StopShootSFX();
        foreach (var flash in (ReadOnlySpan<GunSFX>)[GunShotSfx, LaserShotSfx, AlternativeLaserShotSfx])
            flash.Node.SetParent(Node);
    }

    public void CloseWeaponPanel()
    {
        chooseWeaponPanel?.Active = false;
        UIGame.Instance.Resume();
    }

    protected override void OnCreate() => Sole<WeaponManager>.Registered = this;

    protected override void OnFrame()
    {
        // Time is subtracted only while flashing. With 0.1 s and frames of 0.04 s, 0.06, 0.02 and
        // then -0.02 remain, so the third frame ends it.
        if (DoFlash && isFlashing && (flashTimeout -= Clock.Delta) < 0)
            StopShootSFX();
    }
}
