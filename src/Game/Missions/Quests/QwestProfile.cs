namespace Game.Missions;

/// <summary>What the profile keeps of quests. Running ones are not kept: they start over with the scene.</summary>
public static class QwestProfile
{
    private enum QwestProfileList
    {
        QwestStatus,
        QwestArrow,
    }

    /// <summary>Has the name of every completed quest as a key. Changes count only once it is set again.</summary>
    public static Dictionary<string, bool> QwestStatus
    {
        get =>
            BaseProfile.ResolveValueWitoutDefault<Dictionary<string, bool>>(nameof(QwestProfileList.QwestStatus)) ?? [];
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestStatus));
    }

    /// <summary>Whether the HUD marks the tracked quest's target.</summary>
    public static bool QwestArrow
    {
        get => BaseProfile.ResolveValue(nameof(QwestProfileList.QwestArrow), true);
        set => BaseProfile.StoreValue(value, nameof(QwestProfileList.QwestArrow));
    }

    public static void RecordCompleted(Qwest quest)
    {
        var completed = QwestStatus;
        if (completed.TryAdd(quest.Name, true))
            QwestStatus = completed;
    }
}
