using Content.Economy;

namespace Content.Scenes;

/// <summary>The game's scenes. The first is where the game starts, and rules load some by their place in the list.</summary>
public static class AllScenes
{
    public static readonly IReadOnlyList<ScenePlan> InOrder = [CrateYard.Plan, ShopRoom.Plan];
}
