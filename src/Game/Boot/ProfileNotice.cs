namespace Game.Boot;

/// <summary>Tells the player, once, of each thing that goes wrong with the saved game on disk.</summary>
public sealed class ProfileNotice : Component
{
    private string? told;

    protected override void OnFrame()
    {
        if (Preferences.Problem is not { } problem || problem == told || Sole<SplashScene>.Registered is not null)
            return;
        told = problem;
        GlobalManager.ShowNotication(problem, timeHide: 0);
    }
}
