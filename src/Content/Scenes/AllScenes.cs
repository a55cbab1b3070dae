using Content.Bosses;
using Content.Economy;

namespace Content.Scenes;

/// <summary>The game's scenes, which begin in the order of <see cref="Constants.Scenes"/>.</summary>
public static class AllScenes
{
    public static readonly IReadOnlyList<ScenePlan> InOrder =
    [
        OpeningScenes.Splash,
        OpeningScenes.Menu,
        GameScene.Plan,
        OpeningScenes.PerformanceTest,
        GameScene.Plan with
        {
            Name = nameof(Constants.Scenes.ToiletShooter),
        },
        .. BossMissions.Areas,
        ShopRoom.Plan,
    ];
}
