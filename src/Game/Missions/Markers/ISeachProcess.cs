namespace Game.Missions;

/// <summary>A search that a <see cref="SearchProcessing"/> sets up, repeats and ends.</summary>
public interface ISeachProcess
{
    void Initialize();
    void Processing();
    void Release();
}
