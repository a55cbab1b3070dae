namespace Game.Missions;

/// <summary>Hides the teleport to a property: the screen is black while the streets there fill, and then clears.</summary>
public sealed class BlackScreenShow : Component
{
    private const float BlackSeconds = 2;
    private const float FadePerFrame = 0.006f;

    public required Image BlackScreen;

    protected override void OnFrame()
    {
        if (!InteractivePanelContainer.TeleportState)
            return;
        InteractivePanelContainer.TeleportState = false;
        StopRoutines();
        Run(BlackOut());
    }

    private IEnumerable<Wait> BlackOut()
    {
        (BlackScreen.RenderAlpha, BlackScreen.Node.Active) = (1, true);
        yield return Wait.Seconds(BlackSeconds);
        for (; BlackScreen.RenderAlpha > 0; BlackScreen.RenderAlpha -= FadePerFrame)
            yield return Wait.NextFrame;
        BlackScreen.Node.Active = false;
    }
}
