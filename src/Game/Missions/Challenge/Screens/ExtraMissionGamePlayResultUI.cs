/*
 * Shows one popup at a time over the paused game and carries out the player's answer.
 * ExtraMissionGamePlay opens the popups; offers that let play go on return to it through PlayOn.
 * The reward is set by Initialize, cleared by a loss, doubled by an advertisement and paid in
 * Leave, which every way out of the level passes first.
 */
namespace Game.Missions;

/// <summary>The popups that stop a challenge level: won, lost, a second chance, and more time.</summary>
public sealed class ExtraMissionGamePlayResultUI : PausingPopup
{
    private const float ImmortalSeconds = 5;
    private const float CountUpSeconds = 1;

    /// <summary>Played on leaving for the menu.</summary>
    public required SoundSource audioSource;
    public required PopupWin popupWin;
    public required Node popupLose;
    public required CountdownOffer popupSecondChance;
    public required CountdownOffer popupAddMoreTime;

    /// <summary>The advertisement beside the second chance.</summary>
    public required ShowMrecAds showMrecAds;

    private int gold;
    private int gems;
    private bool isLeaving;
    /// <summary>
    /// The open popup, or null; ShowsOutcome is derived from it.
    /// </summary>
    private Node? shown;

    /// <summary>Whether the level has been declared won or lost.</summary>
    public bool ShowsOutcome => shown == popupWin.Root || shown == popupLose;

    public void Initialize() =>
        (gold, gems) = (ExtraMissionsManager.Instance.GetGoldsReward(), ExtraMissionsManager.Instance.GetGemsReward());

    public void ShowPopupWin()
    {
        // The next level is unlocked on winning, not on leaving, so progress doesn't depend on
        // which button follows.
        Sole<ExtraMissionsManager>.Find()?.CompleteLevel();
        Open(popupWin.Root);
        ShowRewards(share: 1);
    }

    /// <summary>
    /// Clearing the reward lets Leave run the same way after a loss and pay nothing.
    /// </summary>
    public void ShowPopupLose()
    {
        (gold, gems) = (0, 0);
        Open(popupLose);
    }

    public void ShowPopupSecondChance(Action triggerDie)
    {
        Open(popupSecondChance.Node);
        // Declining runs triggerDie and then Close. It avoids PlayOn, whose Continue would set the
        // level playing again.
        popupSecondChance.Begin(earned: SecondChance, declined: triggerDie + Close);
    }

    public void ShowPopupAddMoreTime(int seconds)
    {
        Open(popupAddMoreTime.Node);
        popupAddMoreTime.txtTitle.Text = $"Add {seconds} seconds";
        popupAddMoreTime.Begin(earned: AddMoreTime, declined: PlayOn);
    }

    public void X2Reward() => RewardedOffer.Watch("mission_x2_reward", popupWin.btnX2Reward, DoubleRewards);

    public void ReturnHome()
    {
        if (!Leave())
            return;
        audioSource.Play();
        UIGame.Instance.ExitInMenu();
    }

    public void NextLevel()
    {
        if (!Leave())
            return;
        // The selection must move before the reload, since the new scene reads its mission from
        // it.
        Sole<ExtraMissionsManager>.Find()?.NextLevel();
        Reload("extra_miss_next");
    }

    public void RetryLevel()
    {
        if (Leave())
            Reload("extra_miss_retry");
    }

    private static void Reload(string placement)
    {
        AdsManager.ShowInterstitial(placement);
        Scene.Load(Scene.Active.Name);
    }

    /// <summary>Pays out. Only the first press that leaves counts.</summary>
    private bool Leave()
    {
        if (isLeaving)
            return false;
        // Set before paying, so a second press while the scene changes can't pay twice.
        isLeaving = true;
        PlayerInfoManager.Money += gold;
        PlayerInfoManager.Gems += gems;
        return true;
    }

    private void Open(Node popup)
    {
        OpenAndPause();
        // A popup still open gives way to the new one.
        shown?.Active = false;
        shown = popup;
        popup.Active = true;
    }

    private void Close()
    {
        shown?.Active = false;
        shown = null;
        CloseAndResume();
    }

    private void PlayOn()
    {
        // Clears the open offer, without which later deaths would be ignored, and resumes the
        // level's clock unless the outcome is decided.
        ExtraMissionGamePlay.Instance.Continue();
        Close();
    }

    private void AddMoreTime()
    {
        ExtraMissionGamePlay.Instance.AddMoreTime();
        PlayOn();
    }

    private void SecondChance()
    {
        showMrecAds.IsAutoHideAdOnDisable = true;
        // The local keeps the same hero for the delayed call that ends the immortality.
        var revived = Player;
        revived.ResetRagdoll();
        revived.RestoreHP();
        revived.Immortal = true;
        CallAfter(ImmortalSeconds, () => revived.Immortal = false);
        PlayOn();
    }

    private void DoubleRewards()
    {
        (gold, gems) = (2 * gold, 2 * gems);
        popupWin.btnX2Reward.Interactable = false;
        // The amounts are already doubled, so counting from share 0.5 starts at the old figure:
        // 2000 gold becomes 4000 and runs from 2000 up. Leaving midway still pays in full.
        // Unscaled time keeps it moving while the game is paused.
        Tween.Number(popupWin.Root, 0.5f, 1, CountUpSeconds, ShowRewards).Eased(Ease.Linear).Unscaled();
    }

    private void ShowRewards(float share)
    {
        popupWin.txtGold.Write($"{(int)(gold * share)}");
        popupWin.txtGems.Write($"{(int)(gems * share)}");
    }

    public sealed record PopupWin(Node Root, Label txtGold, Label txtGems, Button btnX2Reward);
}
