namespace Game.Missions;

/// <summary>A task whose goal is in no one place, and which marks the nearest candidates on the screen instead.</summary>
public abstract class SearchTask : BaseTask
{
    private Node? searchGo;

    public override void Finished()
    {
        searchGo?.Destroy();
        searchGo = null;
        base.Finished();
    }

    protected void Mark<T>(int count, string markType, Predicate<T>? condition = null)
        where T : Component
    {
        searchGo ??= Quests.Node.Child($"SearchProcessing_{GetType().Name}");
        var search = new SearchProcess<T>(condition) { countMarks = count, markType = markType };
        searchGo.Add(new SearchProcessing { process = search }).Init();
    }
}
