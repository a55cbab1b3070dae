using Content.Scenes;

namespace Dev;

/// <summary>
/// Plays the real game, on a profile of its own, as a player would: through keys and the pointer. What it knows about
/// each area of the game (arranging a situation, reading its outcome) is in the partial files beside this one.
/// </summary>
public sealed partial class Driver : TestWorld
{
    private Driver(WorldOptions options)
        : base(options) { }

    public string ProfileFolder => World.Options.ProfileFolder!;

    /// <summary>Whether the city starts with its cars, walkers and enemies about, or waits for a test to place some.</summary>
    public bool IsBusy { get; private init; }

    /// <summary>Whether the popups that come by themselves (level-up, refills) may stop play, as they do for a player.</summary>
    public bool AllowsOffers { get; private init; }

    /// <summary>Whether the profile folder was made for this driver, and goes with it.</summary>
    private bool OwnsProfile { get; init; }

    /// <summary>Starts the program on a fresh profile.</summary>
    /// <param name="arrange">Stores whatever the profile should hold before the first scene loads.</param>
    /// <param name="scene">Where to start; the program's own first scene if null.</param>
    /// <param name="profile">A profile folder that outlasts the driver, instead of a fresh one.</param>
    public static Driver Start(
        int seed = 1,
        Action? arrange = null,
        ScenePlan? scene = null,
        bool dev = false,
        DateTimeOffset? date = null,
        bool busy = true,
        bool offers = true,
        string? profile = null
    )
    {
        var options = new WorldOptions
        {
            Scenes = AllScenes.InOrder,
            Seed = seed,
            IsDevelopment = dev,
            ProfileFolder = profile ?? Directory.CreateTempSubdirectory("backflow-").FullName,
        };
        var driver = new Driver(options with { StartDate = date ?? options.StartDate })
        {
            IsBusy = busy,
            AllowsOffers = offers,
            OwnsProfile = profile is null,
        };
        return driver.Prepared(() =>
        {
            arrange?.Invoke();
            driver.Boot(scene);
        });
    }

    /// <summary>Quits, and starts again on the same profile some time later.</summary>
    /// <param name="whileClosed">Does something to the profile's files in between.</param>
    public void Restart(TimeSpan later = default, ScenePlan? scene = null, Action? whileClosed = null)
    {
        var options = World.Options with
        {
            StartDate = World.Options.StartDate + TimeSpan.FromSeconds(Clock.RealTime) + later,
        };
        World.Dispose();
        whileClosed?.Invoke();
        Begin(options);
        Boot(scene);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (OwnsProfile && Directory.Exists(ProfileFolder))
                Directory.Delete(ProfileFolder, recursive: true);
        }
    }

    /// <summary>Runs the steps that lead to a starting point. If they fail, nobody else can dispose the driver.</summary>
    private Driver Prepared(Action steps)
    {
        try
        {
            steps();
            return this;
        }
        catch
        {
            World.Dispose();
            if (OwnsProfile)
                Directory.Delete(ProfileFolder, recursive: true);
            throw;
        }
    }

    private void Boot(ScenePlan? scene)
    {
        if (scene == GameScene.Plan)
            StartServices();
        Enter(scene ?? AllScenes.InOrder[0]);
    }

    private void Enter(ScenePlan scene)
    {
        Scene.Load(scene);
        RunFrames();
        if (!IsBusy)
            QuietTheStreets();
        if (!AllowsOffers)
            HoldOffersBack();
    }
}
