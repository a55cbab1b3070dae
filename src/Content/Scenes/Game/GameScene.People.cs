/*
 * Adds the faction manager with relations from FactionTables.Fresh; it must run before AddHud,
 * which reads them.
 */
using Content.Npc;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private readonly Made<FactionsManager> factions = new(nameof(AddFactions));

    private void AddFactions() =>
        factions.Set(
            AddManager(
                new FactionsManager
                {
                    m_RelationManager = FactionTables.Fresh(),
                    m_RelationChangeEvent = FactionTables.RelationChanged,
                }
            )
        );
}
