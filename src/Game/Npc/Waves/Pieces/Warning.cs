namespace Game.Npc;

/// <summary>The HUD's banners that announce the waves. One shows at a time.</summary>
public sealed class Warning : Component
{
    public const int WaveBegins = 0;
    public const int Boss = 1;
    public const int AlliesArrive = 2;
    public const int WaveComplete = 3;

    private const float ShowSeconds = 2;

    public required Node[] panels;

    /// <summary>A line under the banners that tells a newcomer what a boss is about to do to him.</summary>
    public Label? bossHint;

    /// <summary>Said while a boss marks the ground under the hero with its red ring.</summary>
    public string ringHint = "";

    /// <summary>Said when a boss aims at the hero from outside his camera's view.</summary>
    public string behindHint = "";

    private float bossHintUntil;

    /// <summary>Whether what the shown hint says still holds; once it does not, the hint goes at once.</summary>
    private Func<bool>? bossHintHolds;

    public void SetPanel(int idPanel)
    {
        HideAll();
        panels[idPanel].Active = true;
        CallAfter(ShowSeconds, HideAll);
    }

    /// <param name="holds">Asked every frame while the hint shows: a hint on where a boss is must not outlast the
    /// player's turning to it.</param>
    public void ShowBossHint(string words, Func<bool>? holds = null)
    {
        if (bossHint is not { } line)
            return;
        line.Text = words;
        line.Node.Parent!.Active = true;
        bossHintHolds = holds;
        bossHintUntil = Clock.Time + ShowSeconds;
        CallAfter(ShowSeconds, () => line.Node.Parent!.Active = Clock.Time < bossHintUntil);
    }

    protected override void OnFrame()
    {
        if (bossHint?.Node.Parent is { Active: true } shown && bossHintHolds?.Invoke() == false)
        {
            shown.Active = false;
            bossHintHolds = null;
        }
    }

    private void HideAll()
    {
        foreach (var panel in panels)
            panel.Active = false;
    }
}
