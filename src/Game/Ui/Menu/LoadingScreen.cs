namespace Game.Ui;

/// <summary>Stands in for the mission map from the moment a level is started.</summary>
public sealed class LoadingScreen : ScreenBase
{
    [Kept(Because.Offered)]
    public void SetActive(bool value) => Node.Active = value;
}
