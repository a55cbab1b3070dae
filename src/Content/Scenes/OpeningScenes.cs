using Content.Characters;
using Content.City;
using Content.Clips;
using Content.Economy;
using Content.Screens;
using Content.Sdk;
using Content.Sounds;

namespace Content.Scenes;

/// <summary>The scenes on the way from the start of the program to the city.</summary>
public static class OpeningScenes
{
    public static readonly ScenePlan Splash = new(nameof(Constants.Scenes.Splash), BuildSplash);
    public static readonly ScenePlan Menu = new(nameof(Constants.Scenes.Menu), BuildMenu);
    public static readonly ScenePlan PerformanceTest = new(
        nameof(Constants.Scenes.PerformanceDetecting),
        BuildPerformanceTest
    );

    /// <summary>Both modes play in the one game scene, so neither needs modules of its own.</summary>
    private static readonly Template EmptyRoot = new("RootModule", root => root.Add<RootModule>());

    public static readonly Template Master = new(
        "GameMaster",
        root =>
        {
            root.Add<DontDestroy>();
            root.Add<MainThreadExecuter>();
            root.Add(
                new GameMaster
                {
                    gameRoots = [.. Enum.GetValues<EGameMode>().Select(mode => new GameRoot(mode, EmptyRoot))],
                }
            );
        }
    );

    private static readonly Template Bystander = new(
        "Bystander",
        root => GroundClips.Idle.Pose(Dice.Pick(People.Civilians).Build(root).Root, 0)
    );

    private static void BuildSplash(Scene scene)
    {
        scene.Add(Master.Build());
        scene.Add(StudioServices.Template.Build());
        scene.Add(SoundSetup.MusicPlayer.Build());
        LoadingPages.AddSplash(scene.Add("Splash"), AgePopups.AgeConsent);
    }

    private static void BuildMenu(Scene scene)
    {
        if (Sole<PlayerInfoManager>.Registered is null)
            scene.Add(Wallet.Template.Build());
        var frontEnd = Sole<UIManager>.Registered?.Node ?? scene.Add(FrontEnd.Template.Build());
        var buttons = frontEnd.GetInChildren<MainMenuScreen>(includeInactive: true)!.buttons;
        var menu = scene.Add("Menu");
        menu.Add(new MenuScene { disableObjects = [buttons.btnMission.Node] });
        SoundSetup.AddToMenu(menu);
    }

    /// <summary>Draws the hero's first street with a crowd in it, behind a page, and then goes on to the game.</summary>
    private static void BuildPerformanceTest(Scene scene)
    {
        const float Seconds = 2;
        var street = scene.Add("Street");
        street.AddCityLooks();
        var eye = Places.HeroStart.Moved(up: 2.5f, ahead: -5);
        street.Child("Camera", eye.Position, eye.Angles).Add(new Camera { FarClip = 450 });
        street.Canvas(sortOrder: CanvasOrder.Curtain).LoadingPage("Page", "TUNING THE PICTURE FOR THIS MACHINE");

        var crowd = new InstantiateTest
        {
            InstantiateObjects = [Bystander],
            InstantiatePoints =
            [
                .. Enumerable
                    .Range(0, 16)
                    .Select(i => street.Child("Spot", eye.Moved(i % 4 * 2 - 3, -2.5f, 5 + 2 * i).Position)),
            ],
            InstantiateObjectsCount = 30,
            MaxObjectOnScene = 20,
            DetectingTime = Seconds,
            Result = 100,
            IsNotReturnResults = true,
        };
        // Next to every processor scores close to 100 and reports first, so 25 frames a second earn High and 54 Ultra.
        PerformanceTest[] tests =
        [
            crowd,
            new CPUTest { count = 20, DetectingTime = Seconds / 2 },
            new FpsTest { DetectingTime = Seconds },
        ];
        var bench = scene.Add("Benchmark");
        Array.ForEach(tests, test => bench.Add(test));
        var detecting = bench.Add(new PerformanceDetecting { TestGroups = [new("Street", tests)] });
        // The menu's screens last for the run, and would cover the test and spoil what it measures.
        detecting.Started.Add(() => Sole<UIManager>.Registered?.HideAllScreens());
        detecting.Finished.Add(() => UIManager.Instance.LoadSceneController.DelayLoad());
    }
}
