namespace Content.Screens;

/// <summary>Makes the panels that a <see cref="MenuPanelManager"/> switches between.</summary>
public static class HudPanels
{
    // A closing panel is switched off at once, so all there is to see is the opening. That plays whenever the panel
    // comes to life, also when it only comes back with the panel that it lies in.
    private static readonly AnimationMachine Opening = new(
        "Panel",
        machine =>
        {
            var fadeIn = new Clip("FadeIn", 0.14f).Set<Group>("", nameof(Group.Alpha), Ease.Out, (0, 0.2f), (1, 1f));
            machine.State(MenuPanelManager.AnimKey, fadeIn);
            machine.Parameters(MenuPanelManager.AnimKey);
        }
    );

    extension(Node node)
    {
        /// <summary>Turns this widget into a panel, closed unless told otherwise.</summary>
        public Animator AsMenuPanel(bool isOpen = false)
        {
            node.Active = isOpen;
            node.GetOrAdd<Group>();
            return node.Add(new Animator { Machine = Opening, UsesUnscaledTime = true });
        }
    }
}
