/*
 * Turns a click into a change of quality marked as the player's own, after which ApplyVerdict
 * leaves the level alone. OnStateObject is refreshed on enabling and at every updateQuality, so a
 * choice made on one button also updates the others that are listening.
 */
namespace Game.Quality;

/// <summary>Chooses a quality level, and shows whether that is the current one.</summary>
public sealed class QualityButton : Component
{
    public bool ApplyNow;
    public QualityLvls QualityLvl;
    public required Node OnStateObject;

    protected override void OnCreate()
    {
        Node.Require<Button>().Clicked.Add(Choose);
        QualityManager.updateQuality.Add(ShowState);
    }

    protected override void OnEnable() => ShowState();

    protected override void OnDestroy() => QualityManager.updateQuality.Remove(ShowState);

    private void Choose()
    {
        QualityManager.IsChosenByHand = true;
        QualityManager.ChangeQuality(QualityLvl, ApplyNow);
    }

    private void ShowState() => OnStateObject.Active = QualityLvl == QualityManager.QualityLvl;
}
