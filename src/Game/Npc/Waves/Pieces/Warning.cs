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

    public void SetPanel(int idPanel)
    {
        HideAll();
        panels[idPanel].Active = true;
        CallAfter(ShowSeconds, HideAll);
    }

    public void ShowBossHint(string words)
    {
        if (bossHint is not { } line)
            return;
        line.Text = words;
        line.Node.Parent!.Active = true;
        bossHintUntil = Clock.Time + ShowSeconds;
        CallAfter(ShowSeconds, () => line.Node.Parent!.Active = Clock.Time < bossHintUntil);
    }

    private void HideAll()
    {
        foreach (var panel in panels)
            panel.Active = false;
    }
}
