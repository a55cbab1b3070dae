namespace Game.Ui;

/// <summary>The panel with a button for every weapon slot. Play stands while it is open.</summary>
public sealed class ChooseWeaponPanel : Component
{
    private const int OpeningsWithoutAd = 4;

    private int counter;

    public void OpenPanel()
    {
        if (PlayerInteractionsManager.Instance.inVehicle || PlayerManager.Instance.Player.CurrentRagdoll is not null)
            return;
        Node.Active = true;
        if (++counter > OpeningsWithoutAd)
            AdsManager.ShowInterstitial("choose_weapon");
        UIGame.Instance.Pause();
    }

    public void ClosePanel()
    {
        Node.Active = false;
        UIGame.Instance.Resume();
    }
}
