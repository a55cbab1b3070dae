namespace Game.Ui;

/// <summary>Lights a row of pictures as the player's standing with a faction falls: the wanted stars.</summary>
public sealed class CurrentRelationsView : Component
{
    public required RelationManager m_RelationManager;
    public Faction m_ObservedFaction = Faction.Police;
    public Color m_NormalColor = Color.Clear;
    public required RelationImage[] m_RelationViews;

    public void Refresh()
    {
        var value = m_RelationManager.GetPlayerRelations(m_ObservedFaction).RelationValue;
        foreach (var view in m_RelationViews)
            view.image.Color = value < view.relation ? view.color : m_NormalColor;
    }

    protected override void OnEnable() => Refresh();

    /// <param name="relation">The picture is lit while the standing is below this.</param>
    public sealed record RelationImage(Image image, float relation, Color color);
}
