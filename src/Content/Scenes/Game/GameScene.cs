using System.Runtime;
using Content.City;
using Content.Screens;

namespace Content.Scenes;

/// <summary>
/// The city with everything that plays in it, in both modes. Each area of the game adds its part in the partial file
/// named after it. No hook runs until all is built, so a step may link to whatever an earlier one made: what is linked to is
/// kept in a <see cref="Made{T}"/> field, declared beside the step that makes it.
/// </summary>
public sealed partial class GameScene
{
    public static readonly ScenePlan Plan = Named(Constants.Scenes.Game);

    private readonly Scene scene;

    /// <summary>The one root of the city, the managers, the hero and everything that the pools lend out.</summary>
    private readonly Node world;
    private readonly Node managers;
    private readonly Hud hud;
    private readonly HudControls controls;
    private readonly HudVitals vitals;
    private readonly WeaponSwitcher weaponSwitcher;
    private readonly PauseMenu pauseMenu;

    private GameScene(Scene scene)
    {
        this.scene = scene;
        world = scene.Add("World");
        managers = world.Child("Managers");
        hud = new Hud(scene);
        controls = new HudControls(hud);
        vitals = new HudVitals(hud);
        weaponSwitcher = new WeaponSwitcher(hud, controls.Character);
        pauseMenu = new PauseMenu(hud);
    }

    private static bool IsRobotMode => GameMaster.GameMode == EGameMode.Transformer;

    private static ScenePlan Named(Constants.Scenes name) =>
        new(
            $"{name}",
            scene =>
            {
                WarmUp.Begin(WaveFightersOfMode);
                new GameScene(scene).Build();
            }
        );

    private void Build()
    {
        AddLastingServices();
        AddCoreServices();
        AddFactions();
        AddHud();
        AddCatalogue();

        // The place, and the hero in it.
        world.AddCity();
        AddHero();
        ConnectHudToHero();
        AddCamera();
        AddWeapons();

        // Who else is about.
        AddVehicles();
        AddTraffic();
        AddWaves();

        // What there is to do and to earn.
        AddEconomy();
        AddPowers();
        AddMapAndMetro();
        AddPickUps();
        AddRewards();
        AddQuests();
        AddChallenges();
        AddBossMissions();
        AddTutorials();

        // What looks over all the rest.
        AddRobotMode();
        AddQuality();
        AddDeveloperAids();
        AddSound();
        AddStash();
        LetGoOfTheBuildsScraps();
    }

    /// <summary>
    /// The city's build leaves its scratch arrays strewn between the meshes and colliders that stay, and the graphics
    /// driver's copies come on top of them with the first pictures. One compacting collection while the loading screen
    /// still shows (under a tenth of a second) hands those pages back before play, some 40 MB of the game's peak.
    /// </summary>
    /// <remarks>Play's own garbage is then collected as it piles up (<see cref="GarbageCheck"/>).</remarks>
    private static void LetGoOfTheBuildsScraps()
    {
        if (World.SharesProcess)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _ = World.Service<GarbageCheck>();
    }

    /// <summary>Puts a manager on a node of its own, named after it.</summary>
    private T AddManager<T>(T manager)
        where T : Component => managers.Child(typeof(T).Name).Add(manager);

    /// <summary>
    /// A thing that one step of <see cref="Build"/> makes and later steps link to. The step that makes it sets it, so
    /// its field's declaration says which step that is; a later step that is moved before it fails at once, naming it.
    /// </summary>
    private sealed class Made<T>(string step)
        where T : class
    {
        private T? made;

        public T Value =>
            made
            ?? throw new InvalidOperationException(
                $"The {typeof(T).Name} is made by {step}, which has not run yet: move the step that asked for it after {step} in Build()."
            );

        public T Set(T value)
        {
            if (made is not null)
                throw new InvalidOperationException($"{step} has made a second {typeof(T).Name}.");
            return made = value;
        }
    }
}
