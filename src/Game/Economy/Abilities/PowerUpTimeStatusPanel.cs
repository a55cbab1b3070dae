/*
 * Keeps the list of shown items in step with StuffManager.ActivePowerUps. CheckActualPowerUp runs
 * when the panel is enabled and then periodically through slowUpdateProc. It first hands the items
 * of ended power-ups back to the pool, then lets FillContent add the missing ones, and last sizes
 * the plate.
 */
namespace Game.Economy;

/// <summary>Shows a status item for each running power-up, on a plate that grows with their number.</summary>
public sealed class PowerUpTimeStatusPanel : Component
{
    private const float CheckActualPowerUpPeriod = 2;

    public required Node ContentContainer;
    public required Template StatusItemTemplate;
    public required AspectFitter RatioFitter;
    public required GridLayout GridLayoutGroup;
    public float AdditionalAspectRatio = 0.5f;

    /// <summary>0 for no limit.</summary>
    public int MaxShowedItemsCount;

    /// <summary>Shows a power-up only once it has no more than this many seconds left; 0 shows it at once.</summary>
    public int MinRemainingDurationToShow;

    private readonly List<PowerUpTimeStatusItem> shown = [];
    private readonly SlowUpdateProc slowUpdateProc;

    public PowerUpTimeStatusPanel() => slowUpdateProc = new(CheckActualPowerUp, CheckActualPowerUpPeriod);

    public void CheckActualPowerUp()
    {
        // Goes backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].CurrentPowerUp.isActive)
                continue;
            PoolManager.Instance.ReturnToPool(shown[i]);
            shown.RemoveAt(i);
        }
        // Ended items are already gone, so equal counts mean that nothing is missing. While a
        // power-up is held back by the limit or by its remaining time, the counts differ and each
        // check tries it again.
        if (StuffManager.ActivePowerUps.Count != shown.Count)
            FillContent();
        Node.Require<Image>().Enabled = GridLayoutGroup.Enabled = RatioFitter.Enabled = shown.Count > 0;
        // The width grows by one unit of height for each item: three items and the default 0.5
        // give 3.5.
        RatioFitter.Aspect = AdditionalAspectRatio + shown.Count;
    }

    public void FillContent()
    {
        foreach (var powerUp in StuffManager.ActivePowerUps)
        {
            if (MaxShowedItemsCount > 0 && shown.Count >= MaxShowedItemsCount)
                return;
            var isTooEarly = MinRemainingDurationToShow > 0 && powerUp.RemainingDuration > MinRemainingDurationToShow;
            // FillContent walks the whole list of running power-ups, so those that already have an
            // item must be passed over.
            if (isTooEarly || shown.Exists(item => item.CurrentPowerUp == powerUp))
                continue;
            var status = PoolManager.Instance.GetFromPool<PowerUpTimeStatusItem>(StatusItemTemplate);
            status.Node.SetParent(ContentContainer, keepWorldPose: false);
            status.Node.LocalScale = Vector3.One;
            status.Init(powerUp);
            shown.Add(status);
        }
    }

    protected override void OnEnable() => CheckActualPowerUp();

    protected override void OnPhysicsStep() => slowUpdateProc.ProceedOnFixedUpdate();
}
