namespace Game.Core;

/// <summary>What the props of a scene share: the values of an ordinary one, and a list of those to be looked after.</summary>
public sealed class PdoConfiguration
{
    public int BodyMass = 190;
    public float StayImpulse = 9000;

    private readonly HashSet<PseudoDynamicObject> m_UpdateList = [];

    [Kept(Because.Offered)]
    public IReadOnlyCollection<PseudoDynamicObject> UpdateList => m_UpdateList;

    [Kept(Because.Paired, "Beside Remove")]
    public void Add(PseudoDynamicObject prop) => m_UpdateList.Add(prop);

    public void Remove(PseudoDynamicObject prop) => m_UpdateList.Remove(prop);
}
