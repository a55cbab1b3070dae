using Content.Screens;
using Game.Traffic;
using Game.Vehicles;

namespace Dev.Bench;

/// <summary>
/// The scene that the budgets are measured on: cars driving, people on foot, wave enemies and three wanted stars, with
/// the hero running up and down a street and firing.
/// </summary>
internal sealed class BusyStreet : IDisposable
{
    private const int Cars = 20;
    private const int People = 20;
    private const int Enemies = 15;
    private const float ThreeStars = -6;
    private const float WarmUpSeconds = 60;
    private const float SecondsEachWay = 10;

    private readonly Driver game;
    private readonly float share;
    private readonly List<(int Cars, int People, int Enemies)> counts = [];
    private float nextUpkeep;
    private float nextTurn;

    /// <param name="share">How much of the crowd there is.</param>
    public BusyStreet(float share = 1)
    {
        this.share = share;
        game = Driver.InCity(arrange: () => QualityManager.ChangeQuality(QualityLvls.High, setNow: false), busy: true);
        game.SkipAds();
        game.Hero.Immortal = game.Hero.RDFullInvul = true;
        // Only the numbers are kept up from here; who comes, and where, is the game's own choice.
        Waves.Enabled = false;
        Traffic.MaxCountPedestrians = Part(People);
        game.StandAt(Driver.OpenRoad);
        for (var end = Clock.Time + WarmUpSeconds; Clock.Time < end; game.RunFrames())
            KeepUp();
        counts.Clear();
    }

    /// <summary>How many were really there, on average: cars with somebody at the wheel, the traffic's people on foot.</summary>
    public string Crowd =>
        $"{counts.Average(at => at.Cars):F1} cars driving, {counts.Average(at => at.People):F1} people on foot, {counts.Average(at => at.Enemies):F1} enemies";

    private static TrafficManager Traffic => TrafficManager.Instance;

    private static WaveSpawner Waves => Sole<WaveSpawner>.Require();

    /// <summary>Comes before every frame, and is no part of what is measured.</summary>
    public void KeepUp()
    {
        for (var tries = 0; Clock.Scale == 0 || game.World.IsSuspended; tries++)
            DismissPopup(tries);
        if (Clock.Time < nextUpkeep)
            return;
        nextUpkeep = Clock.Time + 1;
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, ThreeStars - game.PoliceRelation);
        KeepCarsDriving();
        if (Waves.CountEnemies() < Part(Enemies))
            Waves.SpawnEnemy(Part(Enemies) - Waves.CountEnemies());
        counts.Add(
            (
                World.FindAll<DrivableVehicle>().Count(car => car.CurrentDriver is not null),
                Traffic.People.Count,
                Waves.CountEnemies()
            )
        );

        InputDevices.Current.SetKey(KeyTable.Forward, isDown: true);
        InputDevices.Current.SetKey(KeyTable.Fire, isDown: true);
        if (Clock.Time < nextTurn)
            return;
        nextTurn = Clock.Time + SecondsEachWay;
        var isGoingOut = (int)(Clock.Time / SecondsEachWay) % 2 == 0;
        game.LookAlong(Driver.OpenRoad.Yaw + (isGoingOut ? 0 : 180), pitch: 5);
    }

    public void Dispose() => game.Dispose();

    private int Part(int whole) => Scalar.CeilToInt(whole * share);

    /// <summary>
    /// The traffic's limit counts every car that it has put on the road, those that stand empty as well: a police car
    /// whose officers have got out to chase the hero on foot, or any other that its driver has left, stays by the hero,
    /// who never leaves this street, and would keep four or five of the cars off the road. The limit is raised by those.
    /// </summary>
    private void KeepCarsDriving() =>
        Traffic.MaxCountVehicles = Part(Cars) + Traffic.Vehicles.Count(car => car.CurrentDriver is null);

    private void DismissPopup(int tries)
    {
        if (tries > 100)
            throw new PlayFailure($"The bench is stuck on: {string.Join(" | ", game.VisibleTexts)}");
        game.Release(KeyTable.Forward, KeyTable.Fire);
        game.Wait(0.5f);
        game.Tap(tries % 2 == 0 ? KeyTable.Back : KeyTable.Confirm);
    }
}
