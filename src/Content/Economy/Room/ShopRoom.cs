/*
 * Builds the scene in which the shop and the upgrade screen show their goods. Plan hands Build to
 * the scene system; Build shows the hall's mesh, puts a node on each stand, works out the
 * viewpoints, and then gives PreviewManager the dummy, the camera and tables from position enums
 * to nodes. Stands, viewpoints and camera are children of the same room node, so their local
 * positions can be compared and copied directly. The viewpoints have to exist before the camera,
 * which starts at one of them.
 */
using Content.Characters;
using Content.Hero;
using Content.Kit;
using static Content.Economy.ShopHall;

namespace Content.Economy;

/// <summary>The scene behind the shop and the upgrade screen: a hall of stands, far above the city and seen along +z.</summary>
public static class ShopRoom
{
    public static readonly ScenePlan Plan = new(PreviewManager.SceneName, Build);

    private const float FieldOfView = 32;

    /// <summary>Where the panels leave room for the subject, in screen heights from the middle, and how high that is.</summary>
    private static readonly Vector2 ShopWindow = new(-0.09f, 0.06f);
    /// <summary>
    /// The upgrade screen's subject sits about half a screen height left of the middle, against
    /// 0.09 in the shop.
    /// </summary>
    private static readonly Vector2 UpgradeWindow = new(-0.52f, -0.03f);
    private const float WindowHeight = 0.64f;

    private static void Build(Scene scene)
    {
        var root = scene.Add("ShopRoom", new(0, 600, 0));
        var room = root.Child("Room");
        room.Show(Interior.Value);
        // At a yaw of 180 a figure looks straight at the cameras, which face +z. So 195 and 165
        // turn it slightly to one side or the other, while 118 shows it nearly from the side, with
        // the weapon in profile.
        var (weaponry, wardrobe) = (Stand(room, Weaponry, yaw: 118), Stand(room, Wardrobe, yaw: 195));
        var (counter, garage, upgrade) = (
            Stand(room, Counter, yaw: 195),
            Stand(room, Garage, yaw: 215),
            Stand(room, Upgrade, yaw: 165)
        );
        // Three units behind the wall's face, where the wall hides it from the viewpoints. The
        // dummy is built here, and None in both tables leads back here, so what is not on show is
        // put out of sight.
        var backstage = room.Child("Backstage", new(0, 0, WallZ + 3));
        var viewpoints = Viewpoints(room);

        // The upgrade stand is not in this list, so the rotator leaves it alone.
        root.Add(new PreviewRotator { RotatableTransforms = [weaponry, wardrobe, counter, garage] });
        root.Add(
            new PreviewManager
            {
                ShopObject = room,
                PreviewDummy = AddDummy(backstage),
                PreviewCamera = AddCamera(room, viewpoints[PreviewCameraPositions.Weaponry]),
                CameraLerpMult = 6,
                FadeOutSpeedMultipler = 10,
                CamPositionsToTransforms = viewpoints,
                DummyPositionsToTransforms = new()
                {
                    [PreviewDummyPositions.None] = backstage,
                    [PreviewDummyPositions.Wardrobe] = wardrobe,
                    [PreviewDummyPositions.Weaponry] = weaponry,
                    [PreviewDummyPositions.Garage] = Stand(
                        room,
                        Garage with { Y = 0 } + new Vector3(-3.6f, 0, 3),
                        yaw: 160
                    ),
                    [PreviewDummyPositions.Upgrade] = upgrade,
                },
                ItemPositionsToTransforms = new()
                {
                    [PreviewItemPositions.None] = backstage,
                    [PreviewItemPositions.Counter] = counter,
                    [PreviewItemPositions.Garage] = garage,
                },
            }
        );
    }

    private static Node Stand(Node room, Vector3 at, float yaw) => room.Child("Stand", at, new(0, yaw, 0));

    /// <summary>
    /// Middle is the height above the stand's top that the camera aims at, and height is how many
    /// metres have to fit in the window; a smaller height therefore brings the camera closer.
    /// </summary>
    private static Dictionary<PreviewCameraPositions, Node> Viewpoints(Node room)
    {
        // Shifting the point sideways, as the two Weaponry views do, moves the subject the other
        // way on screen: aiming 0.15 to the right sets the dummy further left.
        return new()
        {
            [PreviewCameraPositions.Counter] = View(Counter, middle: 0.26f, height: 1.05f, pitch: 12),
            [PreviewCameraPositions.CounterHigh] = View(Counter, middle: 0.5f, height: 1.7f, pitch: 12),
            [PreviewCameraPositions.Wardrobe] = View(Wardrobe, middle: 1.02f, height: 2.35f),
            [PreviewCameraPositions.WardrobeHead] = View(Wardrobe, middle: 1.88f, height: 0.95f, pitch: 2),
            [PreviewCameraPositions.WardrobeLegs] = View(Wardrobe, middle: 0.58f, height: 1.45f, pitch: 10),
            [PreviewCameraPositions.WardrobeHands] = View(Wardrobe, middle: 1.3f, height: 1, pitch: 3),
            [PreviewCameraPositions.Weaponry] = View(Weaponry + Vector3.Right * 0.15f, middle: 1.32f, height: 1.7f),
            [PreviewCameraPositions.WeaponryWaist] = View(
                Weaponry + Vector3.Left * 0.12f,
                middle: 0.92f,
                height: 0.8f,
                pitch: 5
            ),
            [PreviewCameraPositions.Garage] = View(Garage, middle: 0.7f, height: 3.9f, pitch: 14),
            [PreviewCameraPositions.GarageRobot] = View(Garage, middle: 1.1f, height: 2.6f),
            [PreviewCameraPositions.Upgrade] = View(Upgrade, middle: 1, height: 2, window: UpgradeWindow),
        };

        // Fits so many metres, about a point above a stand, into the window.
        Node View(Vector3 stand, float middle, float height, float pitch = 5, Vector2? window = null)
        {
            var turn = Quaternion.Euler(pitch, 0, 0);
            // The wanted metres fill only 0.64 of the screen, so the whole screen is taller: a
            // height of 2 gives 2 / 0.64 = 3.125. Half of that over the tangent of half the field
            // of view, 16 degrees, gives a distance of about 5.45.
            var screenHeight = height / WindowHeight;
            var distance = screenHeight / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
            // The offset is where the subject lies as seen from the camera, turned into the room's
            // axes, and so it is subtracted from the subject's position. For Upgrade, -0.52 *
            // 3.125 = -1.625: the camera stands 1.625 to the right, and the subject appears left
            // of the middle.
            var offset = turn * new Vector3((window ?? ShopWindow) * screenHeight, distance);
            return room.Child("Viewpoint", stand + Vector3.Up * middle - offset, turn.EulerAngles);
        }
    }

    /// <summary>
    /// Both nodes hang from the room, so copying the local position and angles puts the camera
    /// exactly on the viewpoint.
    /// </summary>
    private static Camera AddCamera(Node room, Node start) =>
        room.Child("Camera", start.LocalPosition, start.LocalEulerAngles)
            .Add(
                new Camera
                {
                    FieldOfView = FieldOfView,
                    FarClip = 45,
                    Clear = ClearMode.SolidColor,
                    Background = Palette.Ink,
                    Atmosphere = new()
                    {
                        SunDirection = Quaternion.Euler(38, 28, 0).Forward,
                        HasFog = false,
                        ShadowReach = 9,
                    },
                }
            );

    /// <summary>The room is loaded after the hero, so the dummy can be built as the same one.</summary>
    private static Node AddDummy(Node stand)
    {
        // The dummy hangs from the stand it is given, with no offset of its own.
        var dummy = stand.Child("Dummy");
        // Without a PlayerManager there is no chosen hero to copy, and the dummy is built as
        // Veltrix.
        var look = Sole<PlayerManager>.Find() is { } players ? HeroModels.LookOf(players.HeroModel) : Heroes.Veltrix;
        var figure = look.BuildDressable(dummy);
        dummy.Add(
            new PreviewStuffHelper
            {
                Points = HeroModels.PointsOf(figure),
                PreviewWeaponPlaceholder = figure.RightGrip.Child("Weapon"),
            }
        );
        // Unscaled time keeps the dummy moving while the game's clock is slowed or stopped. The
        // machine's clips send their events to the PreviewIKHandler that is added to this same
        // node below.
        dummy.Add(new Animator { Machine = DummyClips.Machine, UsesUnscaledTime = true });
        dummy.Add<PrevewAnimationController>();
        dummy.Add(
            new PreviewIKHandler
            {
                leftIKHandTarget = figure.RightGrip.Child("ForeGrip", new(-0.07f, -0.03f, 0.17f)),
                leftIKHandHint = dummy.Child("LeftElbow", new(-0.5f, 0.8f, 0.3f)),
            }
        );
        return dummy;
    }
}
