/*
 * Builds a working metro station on a flight of stairs: triggers, a map mark, and one cutscene for
 * going in and one for coming out. Add makes the station node at the top of the stairs and hangs
 * everything under it. Place makes the markers that the walks end at; Watch, Walk and Fade each
 * put one action on a cutscene's node; Sequence gathers the frames into a manager on that same
 * node. Both managers and the landing marker are then handed to the Metro component, which the map
 * mark refers to in turn.
 */
using Content.Cameras;
using Content.City;
using Frame = Game.Missions.CutsceneManager.Frame;

namespace Content.Maps;

/// <summary>What makes a flight of stairs a metro station. Its node faces down the stairs.</summary>
public static class Stations
{
    /// <summary>
    /// The trigger box is centred 0.6 above this depth and is 1.6 high, so it reaches from 0.2
    /// below that level to 1.4 above it.
    /// </summary>
    private const float Depth = MetroEntrance.Depth;

    /// <summary>
    /// Black with no opacity, not merely any transparent colour, so that a fade changes the opacity
    /// and leaves the hue alone.
    /// </summary>
    private static readonly Color Clear = Color.Black.WithAlpha(0);

    public static void Add(Node parent, MetroEntrance entrance)
    {
        var station = parent.Child(entrance.Name, entrance.Top.Position, entrance.Top.Angles);
        station.Layer = Layers.Goal;
        // It begins where the stairs have come down far enough to count as going in.
        station.Add(
            new BoxCollider
            {
                Center = new(0, 0.6f - Depth, 8),
                Size = new(MetroEntrance.Width, 1.6f, 4.4f),
                IsTrigger = true,
            }
        );
        station.Child("Entrance").Add(new SphereCollider { Radius = 2, IsTrigger = true });

        var landing = Place(station, "Landing", entrance.Bottom);
        var street = Place(station, "Street", entrance.Outside);
        // Positive z runs down the stairs. This camera therefore stands 5 behind the top step, on
        // the street side, and the next one 10 along the flight, looking back at whoever comes up.
        var fromStreet = station.Child("StreetView", new(1.2f, 2.4f, -5));
        var fromCanopy = station.Child("CanopyView", new(0.8f, 2.2f, 10));
        // Each cutscene has a node of its own, so its actions stay apart from the other's.
        var (down, up) = (station.Child("GoingIn"), station.Child("ComingOut"));
        var metro = station.Add(
            new Metro
            {
                EnterPoint = landing,
                MainEnterCutsceneManager = Sequence(
                    down,
                    new("Down the stairs", Watch(down, fromStreet), Walk(down, landing)),
                    new("Fade out", Watch(down, fromStreet), Fade(down, Clear, Color.Black, isMain: true))
                ),
                MainExitCutsceneManager = Sequence(
                    up,
                    new Frame("Up the stairs", Watch(up, fromCanopy), Walk(up, street), Fade(up, Color.Black, Clear))
                ),
            }
        );
        station.AddMapMark(new MetroMarkForMiniMap { MainMetro = metro }, MapMarks.Station);
    }

    private static Node Place(Node station, string name, Standpoint place)
    {
        var node = station.Child(name);
        node.SetPose(place.Position, place.Rotation);
        return node;
    }

    /// <summary>
    /// Copies each frame with EndMainAction set, so callers need not say it. Every frame passed in
    /// should hold one action marked as main: the walk where there is one, otherwise the fade.
    /// </summary>
    private static CutsceneManager Sequence(Node node, params Frame[] frames) =>
        node.Add(new CutsceneManager { Scenes = [.. frames.Select(frame => frame with { EndMainAction = true })] });

    private static CustscenCameraControl Watch(Node node, Node from) =>
        node.Add(new CustscenCameraControl { CameraMode = CameraRig.LookAtMode, CameraPosition = from });

    private static CutscenePlayerMoveToPoint Walk(Node node, Node to) =>
        node.Add(
            new CutscenePlayerMoveToPoint
            {
                EndPosition = to,
                MoveSpeed = 0.75f,
                DistanceToPoint = 0.7f,
                IsMainAction = true,
            }
        );

    /// <summary>
    /// Leave isMain false where a Walk shares the frame, as on the way up, since the walk is main
    /// already. Going in, the fade has a frame to itself and must be main.
    /// </summary>
    private static AnimatePanel Fade(Node node, Color from, Color to, bool isMain = false) =>
        node.Add(
            new AnimatePanel
            {
                StartColor = from,
                EndColor = to,
                TimeOut = 0.8f,
                Speed = 14,
                IsMainAction = isMain,
            }
        );
}
