using Content.Npc;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private void AddFactions() =>
        AddManager(
            new FactionsManager
            {
                m_RelationManager = FactionTables.Fresh(),
                m_RelationChangeEvent = FactionTables.RelationChanged,
            }
        );
}
