using Content.City;
using Content.Economy;
using Content.Kit;
using Content.Maps;
using Content.Screens;

namespace Content.SideQuests;

/// <summary>
/// Every quest, as the tree of nodes that the <see cref="QwestMaker"/> reads. The game plays the text that the maker
/// has written, so run <c>./dev quests</c> after any change here. Names are stored in profiles and must not change.
/// </summary>
public sealed partial class QuestBook
{
    private readonly Node container;
    private readonly Node mapMarks;
    private readonly Catalogue catalogue;
    private readonly bool isForRobots;

    /// <param name="mapMarks">Gets a child for each quest's mark on the map.</param>
    public QuestBook(QwestMaker maker, Node mapMarks, Catalogue catalogue, bool isForRobots)
    {
        (this.mapMarks, this.catalogue, this.isForRobots) = (mapMarks, catalogue, isForRobots);
        container = maker.Node.Child("QwestContainer");

        // The route line sends a new player to the first of them.
        AddStory();
        AddClimbs();
        AddBrawls();
        AddErrands();
        SpontaneousBranches = AddSalesPitches();
        ShowDebugMarkers();
    }

    public Node[] SpontaneousBranches { get; }

    /// <summary>The file beside this one that holds a mode's quests.</summary>
    public static string FileOf(bool isForRobots) => isForRobots ? "RobotQuests.json" : "Quests.json";

    public static string TextOf(bool isForRobots)
    {
        using var reader = new StreamReader(typeof(QuestBook).Assembly.GetManifestResourceStream(FileOf(isForRobots))!);
        return reader.ReadToEnd();
    }

    /// <summary>On the pavement outside the shop of that name that is nearest to a spot.</summary>
    private static Standpoint Shop(string name, Spot near = Spot.HeroStart) =>
        Places.Shops[name].NearestTo(At(near).Position);

    private static Standpoint At(Spot spot) => Places.At(spot);

    private static Standpoint Pavement(District district, float x, float z) =>
        Places.In(district).NearestTo(new(x, 0, z));

    private static Standpoint Bay(Standpoint near) => Places.ParkingBays.NearestTo(near.Position);

    private static Standpoint Road(float x, float z) =>
        new(CityPlan.Shared.RoadGraph.MinBy(point => Vector3.Distance(point.Position, new(x, 0, z)))!.Position, 0);

    private static Standpoint Roof(float x, float z) =>
        Places.Roofs.MinBy(roof => Vector2.Distance(roof.Position.XZ, new(x, z)));

    private int IdOf(WeaponNameList weapon) => catalogue.Item<GameItemWeapon>($"{weapon}").ID;

    /// <param name="after">The quest that opens this one.</param>
    private QuestScript Quest(string name, string title, Standpoint start, QuestScript? after = null)
    {
        var quest = new QwestNode
        {
            QwestTitle = title,
            ShowQwestCompletePanel = true,
            MMMark = mapMarks.Child(name).AddMapMark(MapMarks.Quest).Node,
        };
        (after?.Node ?? container).Child(name).Add(quest).Node.Position = start.Position;
        return new(quest);
    }

    /// <summary>A robot takes no cars but turns into one, which it does as soon as a dialog tells it to.</summary>
    private QuestScript GetACar(QuestScript quest, string text, VehicleList model = VehicleList.None)
    {
        var task = new StealAVehicleTaskNode
        {
            VehicleName = isForRobots ? VehicleList.None : model,
            MarksCount = 3,
            MarksType = TargetMarkers.Vehicle,
        };
        return quest.Step(isForRobots ? "Turn into a car" : text, task).IsWayBack();
    }

    private DialogReplica AsksForCar(Actor actor, string ofHuman) =>
        actor.Says(isForRobots ? "Hang on, you ARE one. Transform into car!" : ofHuman);

    private void ShowDebugMarkers()
    {
        foreach (var node in container.GetAllInChildren<AuthoringNode>())
        {
            if (node is not { IsDebug: true, Marker: { } marker })
                continue;
            var ball = node.Node.Child("DebugMarker");
            ball.Position = marker.Position;
            ball.Show(MeshBuilder.Make(m => m.Sphere(default, marker.Radius, marker.Color)), Material.Translucent);
        }
    }
}
