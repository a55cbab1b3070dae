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
    private const float SlideSeconds = 0.5f;
    private const float ReadSeconds = 0.5f;
    private const float LetterSeconds = 0.05f;

    public required IReadOnlyList<AchievementDataGroup> data;
    public required Node achivenemtBtn;
    public required Node achievementNotification;

    /// <summary>Slides out by growing wider, and the <see cref="message"/> is typed into it.</summary>
    public Widget? box;
    public Label? message;

    /// <summary>The widest that the box grows; it takes the width of its text and <see cref="boxMargin"/>.</summary>
    public float boxWidth = 250;

    /// <summary>What the box holds beside its text: the trophy and the edges.</summary>
    public float boxMargin;
    public SoundSource? jingle;

    /// <summary>For each group, the highest tier that has been announced or was complete from the start.</summary>
    private int[] passedAchievements = [];
    private bool disable;
    private Routine? typing;

    public static AchievementManager Instance => Sole<AchievementManager>.Require();

    [Kept(Because.Observed)]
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
        var announcement = text + " Completed";
        message.Text = announcement;
        var width = MathF.Min(boxWidth, message.TextSize.X + boxMargin);
        typing = Run(Announce(box, message, announcement, width));
    }

    /// <summary>
    /// Stands aside while play is paused, so that no popup or panel hides it half typed, and goes on afterwards from
    /// the step it stood at: a box that has not slid out yet slides out then, rather than wait there empty.
    /// </summary>
    private static IEnumerable<Wait> Announce(Widget box, Label message, string text, float width)
    {
        box.Width = 0;
        message.Text = "";
        foreach (var step in Steps())
        {
            if (GameplayUtils.OnPause)
            {
                box.Node.Active = false;
                yield return Wait.Until(() => !GameplayUtils.OnPause);
            }
            box.Node.Active = true;
            yield return step();
        }
        box.Node.Active = false;

        IEnumerable<Func<Wait>> Steps()
        {
            yield return () => Slide(box, width);
            for (var length = 1; length <= text.Length; length++)
                yield return Show(length);
            yield return () => Wait.RealSeconds(ReadSeconds);
            for (var length = text.Length - 1; length > 0; length--)
                yield return Show(length);
            // The last letter goes as the box begins to close, so that it is never seen open and empty.
            yield return () =>
            {
                message.Text = "";
                return Slide(box, 0);
            };
        }

        Func<Wait> Show(int length) =>
            () =>
            {
                message.Write(text.AsSpan(0, length));
                return Wait.RealSeconds(LetterSeconds);
            };
    }

    /// <summary>Starts the box growing or shrinking, and waits while it does.</summary>
    private static Wait Slide(Widget box, float width)
    {
        Tween.KillAll(box.Node);
        Tween.Number(box.Node, box.Width, width, SlideSeconds, now => box.Width = now).Unscaled();
        return Wait.RealSeconds(SlideSeconds);
    }
}
