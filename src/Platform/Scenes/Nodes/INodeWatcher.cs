namespace Platform.Scenes;

/// <summary>
/// For services that keep a copy of a node's state. The calls come in the middle of a change, so a watcher only notes
/// that it has work to do.
/// </summary>
internal interface INodeWatcher
{
    /// <summary>The node or an ancestor moved. Not called again until the node's world pose has been read.</summary>
    void OnMoved();

    /// <summary>The node or an ancestor was given another parent.</summary>
    void OnAncestryChanged() { }

    /// <summary>The node itself was given another parent.</summary>
    void OnReparented(bool keptWorldPose) { }

    /// <summary>A child came, went, changed its place in the order, or was switched on or off.</summary>
    void OnChildrenChanged() { }

    void OnLayerChanged() { }
}
