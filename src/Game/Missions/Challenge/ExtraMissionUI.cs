/*
 * Draws a level's number, lock and selection border, and reports a press on it. LevelMap hands
 * over the callback once, then reuses the node for another level each time a page is laid out. A
 * press goes back through that callback with the order to start the level.
 */
namespace Game.Missions;

/// <summary>One level on the <see cref="LevelMap"/>.</summary>
public sealed class ExtraMissionUI : Component
{
    public const string SelectedState = "MissionUI";

    private const float FadeSeconds = 0.2f;

    public required Animator animator;
    public required Image selectedBorder;
    public required Label levelNumber;
    public required Button btn;
    public required Node lockMark;

    private Action<int, bool>? showInfo;

    public int Level { get; private set; }

    /// <param name="callback">Takes the level, and whether to start it.</param>
    public void SetShowInfo(Action<int, bool> callback) => showInfo = callback;

    /// <summary>
    /// Levels count from 0 in code and from 1 on screen.
    /// </summary>
    public void SetLevel(int level) => (Level, levelNumber.Text) = (level, $"{level + 1}");

    public void SetEmptyBorderColor()
    {
        animator.Enabled = false;
        DisSelect();
    }

    /// <summary>
    /// Zero alpha here lets the next ShowSelect fade in from nothing.
    /// </summary>
    public void DisSelect() => (selectedBorder.RenderAlpha, selectedBorder.Node.Active) = (0, false);

    public void ShowSelect()
    {
        selectedBorder.Node.Active = animator.Enabled = true;
        animator.Play(SelectedState);
        selectedBorder.CrossFade(1, FadeSeconds);
    }

    /// <summary>
    /// Also turns btn.Enabled back on, which StartLevel switched off.
    /// </summary>
    public void SetEnableButton(bool on) => (btn.Enabled, btn.Interactable, lockMark.Active) = (true, on, !on);

    protected override void OnCreate() => btn.Clicked.Add(StartLevel);

    private void StartLevel()
    {
        // Stops a second press from starting the level again; laying out the page enables it anew.
        btn.Enabled = false;
        showInfo?.Invoke(Level, true);
    }
}
