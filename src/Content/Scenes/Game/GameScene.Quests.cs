/*
 * Sets up the quests: the event manager with its templates, the random side quests, the arrow and
 * line to the target, and the quest screens. AddQuests runs the private helpers, and needs the
 * catalogue for rewards and the camera for the target markers. The arrow and the line hang under
 * QuestGuides, so one switch on that node hides both, which AddBossMissions relies on.
 */
using Content.Kit;
using Content.Maps;
using Content.Screens;
using Content.SideQuests;

namespace Content.Scenes;

public sealed partial class GameScene
{
    private readonly Made<UIMarkManager> marks = new(nameof(AddQuests));

    // What the spontaneous quests may offer.
    private static readonly string[] WeaponsOnOffer = ["Shotgun", "M4A1", "DesertEagle", "SPAS", "Dovan", "Blaster"];
    /// <summary>
    /// Looked up as GameItemVehicle, so a name here must be a vehicle in the catalogue, as the
    /// names above must be weapons.
    /// </summary>
    private static readonly string[] CarsOnOffer = ["Universal", "Hammster", "Jeep", "SkyRay", "Arancione"];

    private void AddQuests()
    {
        // The quest text and the QuestBook below both take IsRobotMode and must agree, or the book
        // would not fit the loaded quests.
        var quests = AddManager(
            new GameEventManager
            {
                SerializedQwests = QuestBook.TextOf(IsRobotMode),
                QwestStartTemplate = QuestPoints.Start,
                QwestPointTemplate = QuestPoints.Reach,
                QwestVehiclePointTemplate = QuestPoints.DriveTo,
                qwestDefensePointTemplate = QuestPoints.Defense,
                questPickUps = QuestPoints.Items,
                Arrow = AddDirectionArrow(),
            }
        );
        // Set after the initializer, because these children hang under the manager's own node. The
        // QuestBook takes this node, so the line must come before it.
        quests.MapMarksListTransform = quests.Node.Child("MapMarks");
        quests.MMMark = quests.Node.Child("TargetMark").AddMapMark(MapMarks.Target);
        quests.MMMark.Node.Active = false;
        var book = new QuestBook(
            quests.Node.Child("QwestMaker").Add<QwestMaker>(),
            quests.MapMarksListTransform,
            catalogue,
            IsRobotMode
        );
        // Comes after the book, which supplies the branches to choose from.
        quests.startSpontaniousQuest = AddManager(
            new StartSpontaiousQuest
            {
                probability = 0.5f,
                timeBeforQuestRun = 120,
                spontaneousQuestBranches = book.SpontaneousBranches,
                bunchOfWeaponRewards = [.. WeaponsOnOffer.Select(catalogue.Item<GameItemWeapon>)],
                bunchOfVehicleRewards = [.. CarsOnOffer.Select(catalogue.Item<GameItemVehicle>)],
            }
        );
        AddManager(new questTimer());
        AddRouteLine();
        AddQuestScreens();
    }

    /// <summary>What shows the way to the tracked quest's target through the city, and is hidden where it does not lead.</summary>
    private Node QuestGuides => field ??= world.Child("QuestGuides");

    private DirectionArrow AddDirectionArrow()
    {
        var arrow = QuestGuides.Child("DirectionArrow");
        // Copies the lit material with shadows off, so the arrow floating in the air throws none
        // on the ground.
        arrow.Show(QuestModels.Compass.Value, Material.Lit with { CastsShadow = false });
        // Starts hidden. Its own flag is separate from that of QuestGuides: both must be on for
        // the arrow to show.
        arrow.Active = false;
        return arrow.Add(new DirectionArrow { Shift = Vector3.Up * 1.15f, AnimSpeed = 0.1f });
    }

    private void AddRouteLine()
    {
        var node = QuestGuides.Child("RouteLine");
        var line = new WorldLine
        {
            IsLevel = true,
            Width = 0.26f,
            Color = Colors.Cyan.WithAlpha(0.8f),
            Material = Material.Translucent,
        };
        // The inner Add runs first, so the line is already on the node when the manager receives
        // it.
        node.Add(new DirectTargetManager { _lineRenderer = node.Add(line) });
    }

    private void AddQuestScreens()
    {
        var countdown = hud.Objective.Area("QuestTimer", Dock.Sized(150, 48));
        // The counter is a child of this panel, so switching the panel off hides the text and its
        // icon too.
        countdown.Active = false;
        AddManager(
            new QwestTimerManager
            {
                TimerPanel = countdown,
                TimerText = countdown.Counter("Time", Icons.Clock, Dock.Sized(150, 48), text: ""),
            }
        );

        // The dialog screen is made while the arguments are worked out, so its panel exists before
        // the markers that take it. AddCamera must have run.
        marks.Set(TargetMarkers.Add(hud, cameras.Value.Node.Require<Camera>(), DialogScreen.Add(hud).DialogPanel.Node));
        QuestListScreen.Add(hud);
        QuestCompleteScreen.Add(hud);
    }
}
