namespace Game.Core;

/// <summary>Keeps the city's fixtures active only while the sector they started in is.</summary>
public sealed class StashManager : Component
{
    /// <summary>The fixtures are looked for in this node's whole hierarchy.</summary>
    public required Node RootCity;

    public List<Node> ObjectsToManage = [];

    private ILookup<int, Node> objectsMap = null!;

    [Kept(Because.Offered)]
    public static StashManager Instance => Sole<StashManager>.Require();

    /// <summary>Adds every fixture that is not listed yet. Called once the scene has been built.</summary>
    public void UpdateObjects()
    {
        var found = RootCity.Root.GetAllInChildren<IStashed>(includeInactive: true).ConvertAll(fixture => fixture.Node);
        var added = found.Except(ObjectsToManage).ToList();
        ObjectsToManage.AddRange(added);
        Log.Info(
            $"Added {added.Count}/{found.Count} Managing objects found. \nManaging objects: {ObjectsToManage.Count}"
        );
    }

    protected override void OnStart()
    {
        var sectors = SectorManager.Instance;
        var active = sectors.GetAllActiveSectors();
        objectsMap = ObjectsToManage.Where(node => node.Exists()).ToLookup(node => sectors.GetSector(node.Position));
        foreach (var group in objectsMap)
            Switch([group.Key], active.Contains(group.Key));
        sectors.AddOnActivateListener(activated => Switch(activated, on: true));
        sectors.AddOnDeactivateListener(deactivated => Switch(deactivated, on: false));
        ObjectsToManage.Clear();
    }

    private void Switch(int[] sectors, bool on)
    {
        foreach (var sector in sectors)
        foreach (var node in objectsMap[sector])
            node.Active = on;
    }
}
