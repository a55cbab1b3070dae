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

    public void SetPanel(int idPanel)
    {
        HideAll();
        panels[idPanel].Active = true;
        CallAfter(ShowSeconds, HideAll);
    }

    private void HideAll()
    {
        foreach (var panel in panels)
            panel.Active = false;
    }
}
