namespace Game.Missions;

/// <summary>Turns the quest nodes in its first child into the text that the <see cref="GameEventManager"/> reads.</summary>
public sealed class QwestMaker : Component
{
    /// <summary>Adds the follow-ups below a quest's node, each before its own.</summary>
    public static void QwestNodeBypass(List<Qwest> qwests, Node qwestNode, Qwest? qwest)
    {
        foreach (var child in qwestNode.Children)
        {
            if (!child.Active || child.Get<QwestNode>()?.ToPo() is not { } made)
                continue;
            (made.Name, made.ParentQwest) = (child.Name, qwest);
            qwests.Add(made);
            qwest?.QwestTree.Add(made);
            QwestNodeBypass(qwests, child, made);
        }
    }

    /// <summary>Replaces a file with the quests' text, a member a line so that a change to a quest can be reviewed.</summary>
    public void Rebuild(string path)
    {
        if (Serialize(indented: true) is { } text)
            File.WriteAllText(path, text);
    }

    /// <returns>The quests as JSON, on one line unless <paramref name="indented"/>; null, with an error logged, if the
    /// maker is not set up.</returns>
    public string? Serialize(bool indented = false)
    {
        if (Node.GetInParents<GameEventManager>() is null)
            return Fail("GameEventManager not found");
        if (Node.Children is not [var container, ..])
            return Fail("QwestContainer not found");

        var quests = new List<Qwest>();
        QwestNodeBypass(quests, container, null);
        return DunmoSerializier.JSONSerialize(quests, indented);
    }

    private static string? Fail(string reason)
    {
        Log.Error(reason);
        return null;
    }
}
