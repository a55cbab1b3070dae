namespace Game.Missions;

/// <summary>Opens the panel that takes the HUD's place during a sequence.</summary>
public sealed class CutscenePanel : Component
{
    public required Animator CutsceneAnimator;
    public required Animator mainAnimator;
    public required MenuPanelManager MenuManager;

    /// <summary>Covers the screen, and is transparent except during a fade.</summary>
    public required Image Veil;

    public static CutscenePanel Instance => Sole<CutscenePanel>.Require();

    public void Open() => MenuManager.OpenPanel(CutsceneAnimator);

    public void Close() => MenuManager.OpenPanel(mainAnimator);
}
