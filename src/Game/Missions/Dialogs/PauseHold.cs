namespace Game.Missions;

/// <summary>Keeps play paused while a panel is open, and lifts no pause but its own.</summary>
internal sealed class PauseHold
{
    private bool isWanted;
    private bool timeWasFreezed;

    public void Set(bool pause)
    {
        isWanted = pause;
        if (pause)
            Keep();
        else if (timeWasFreezed)
        {
            timeWasFreezed = false;
            GameplayUtils.ResumeGame();
        }
    }

    /// <summary>Call every frame: it takes the pause over when whoever had it lets play go on.</summary>
    public void Keep()
    {
        if (!isWanted || GameplayUtils.OnPause)
            return;
        GameplayUtils.PauseGame();
        timeWasFreezed = true;
    }
}
