namespace Game.Inputs;

/// <summary>A panel made of several layouts. It remembers the one that shows while it is closed.</summary>
public sealed class SubPanelsController : ControlPanel
{
    public required Node[] ControlPanels;

    private int currentPanelIndex;

    public void OnOpen(int index)
    {
        if (index == currentPanelIndex || index >= ControlPanels.Length)
            return;
        var (closing, opening) = (ControlPanels[currentPanelIndex], ControlPanels[index]);
        closing.Active = false;
        closing.Get<ControlPanel>()?.OnClose();
        opening.Active = true;
        opening.Get<ControlPanel>()?.OnOpen();
        currentPanelIndex = index;
    }
}
