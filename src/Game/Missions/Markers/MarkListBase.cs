namespace Game.Missions;

/// <summary>Every type of marker that a task may ask for.</summary>
public sealed class MarkListBase : BaseListScriptable<MarkDetails>
{
    public const string Kill = "Kill";
    public const string Pickup = "Pickup";

    public int GetIndexByType(string type) => m_Details.FindIndex(details => details.markType == type);

    /// <summary>An unknown type is reported, and looks like the first.</summary>
    public MarkDetails GetMarkByType(string type)
    {
        var index = GetIndexByType(type);
        if (index < 0)
            Log.Missing("marker type", type, this);
        return this[Math.Max(index, 0)];
    }
}
