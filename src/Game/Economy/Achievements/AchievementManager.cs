namespace Game.Economy;

/// <summary>
/// Counts what the player does, announces each tier that is reached, and keeps a dot on the HUD's button while a reward
/// waits. Progress and claims are plain preferences, so a progress reset leaves them alone.
/// </summary>
[RunOrder(-680)]
public sealed class AchievementManager : Component
{
    private const string achievementQuestKey = "achievement_";
    private const string achievementClaimKey = "achievement_claim_";
    private const float BoxWidth = 250;
    private const float SlideSeconds = 0.5f;
    private const float ReadSeconds = 0.5f;
    private const float LetterSeconds = 0.05f;

    public required IReadOnlyList<AchievementDataGroup> data;
    public required Node achivenemtBtn;
    public required Node achievementNotification;

    /// <summary>Slides out by growing wider, and the <see cref="message"/> is typed into it.</summary>
    public Widget? box;
    public Label? message;
    public SoundSource? jingle;

    /// <summary>For each group, the highest tier that has been announced or was complete from the start.</summary>
    private int[] passedAchievements = [];
    private bool disable;
    private Routine? typing;

    public static AchievementManager Instance => Sole<AchievementManager>.Require();

    public bool isShowingNotification => achievementNotification.Active;

    /// <summary>Adds to a count, if the scene has a tracker.</summary>
    public static void Report(EAchievement type, int amount = 1) =>
        Sole<AchievementManager>.Registered?.AddAchievementProgress(type, amount, isAddValue: true);

    public static int GetAchievementProgress(EAchievement type) => Preferences.GetInt(achievementQuestKey + type);

    public static bool GetAchievementClaimState(EAchievement type, int index) => ClaimFlag(type, index);

    public static void SetAchievementClaimState(EAchievement type, int index) => ClaimFlag(type, index).Value = true;

    /// <param name="isAddValue">False replaces the stored count.</param>
    public void AddAchievementProgress(EAchievement type, int value, bool isAddValue)
    {
        if (disable)
            return;
        Preferences.SetInt(achievementQuestKey + type, value + (isAddValue ? GetAchievementProgress(type) : 0));
        CheckHasCompletedNewAchievement(type);
    }

    /// <summary>Shows the dot exactly if any listed tier waits to be claimed.</summary>
    public void CheckAllCompletedAchievement()
    {
        if (disable)
            return;
        if (data.Any(group => !group.notShow && group.achievements.Any(tier => tier.IsClaimable())))
            ShowNotification();
        else
            HideNotification();
    }

    public void ShowNotification() => achievementNotification.Active = true;

    public void HideNotification() => achievementNotification.Active = false;

    /// <summary>Switches achievements off for the rest of the scene.</summary>
    public void Disable()
    {
        disable = true;
        achivenemtBtn.Active = false;
    }

    protected override void OnCreate()
    {
        Sole<AchievementManager>.Registered = this;
        passedAchievements = [.. data.Select(group => group.HighestComplete)];
        CheckAllCompletedAchievement();
    }

    private static StoredFlag ClaimFlag(EAchievement type, int index) => new($"{achievementClaimKey}{type}_{index}");

    private void CheckHasCompletedNewAchievement(EAchievement type)
    {
        foreach (var (index, group) in data.Index())
        {
            if (group.eAchievement != type || group.notShow || group.HighestComplete <= passedAchievements[index])
                continue;
            passedAchievements[index] = group.HighestComplete;
            ShowTextNoti(group.achievements[group.HighestComplete].Description);
        }
        CheckAllCompletedAchievement();
    }

    private void ShowTextNoti(string text)
    {
        if (box is null || message is null)
            return;
        typing?.Stop();
        jingle?.Play();
        typing = Run(Announce(box, message, text + " Completed"));
    }

    /// <summary>Stands aside while play is paused, so that no popup covers it half typed, and goes on afterwards.</summary>
    private static IEnumerable<Wait> Announce(Widget box, Label message, string text)
    {
        box.Width = 0;
        message.Text = "";
        foreach (var wait in Steps())
        {
            if (GameplayUtils.OnPause)
            {
                box.Node.Active = false;
                yield return Wait.Until(() => !GameplayUtils.OnPause);
            }
            box.Node.Active = true;
            yield return wait;
        }
        box.Node.Active = false;

        IEnumerable<Wait> Steps()
        {
            Slide(box, BoxWidth);
            yield return Wait.RealSeconds(SlideSeconds);
            for (var length = 1; length <= text.Length; length++)
            {
                message.Write(text.AsSpan(0, length));
                yield return Wait.RealSeconds(LetterSeconds);
            }
            yield return Wait.RealSeconds(ReadSeconds);
            for (var length = text.Length - 1; length >= 0; length--)
            {
                message.Write(text.AsSpan(0, length));
                yield return Wait.RealSeconds(LetterSeconds);
            }
            Slide(box, 0);
            yield return Wait.RealSeconds(SlideSeconds);
        }
    }

    private static void Slide(Widget box, float width)
    {
        Tween.KillAll(box.Node);
        Tween.Number(box.Node, box.Width, width, SlideSeconds, now => box.Width = now).Unscaled();
    }
}
