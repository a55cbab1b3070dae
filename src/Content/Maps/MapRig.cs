/*
 * Builds the part of the scene that the map shows: a flat sheet with the city's picture, the marks
 * of the hero and the waypoint, the metro captions, and a camera looking straight down on them.
 * Add makes these first and hands them, with the views from MapScreens, to the MiniMap that it
 * returns. The MapScreens must therefore exist before Add is called, and its FillMapPanel can only
 * follow, as it needs that MiniMap.
 */
using Content.City;
using Content.Kit;
using Content.Screens;

namespace Content.Maps;

/// <summary>The map's camera and the sheet that it looks down on.</summary>
public static class MapRig
{
    private const float CameraHeight = 60;

    private static readonly Lazy<Mesh> Sheet = MeshBuilder.Lazy(mesh =>
    {
        // The picture's outermost pixels are drawn out, so that the sea has no edge however far the view strays.
        const float margin = 3;
        // Position and texture coordinates both grow by three widths, so 0 to 1 still falls on the
        // city itself. That holds while the area is as deep as it is wide, and the drawn-out edge
        // needs a texture that does not repeat.
        var sea = CityMap.Area.Grown(margin * CityMap.Area.Width);
        var (min, max, uv) = (sea.Min, sea.Max, Rect.Unit.Grown(margin));
        mesh.Quad(min.AtHeight(0), new(min.X, 0, max.Y), max.AtHeight(0), new(max.X, 0, min.Y), Color.White, uv);
    });

    public static MiniMap Add(Scene scene, MapScreens screens, Node hero, Node gameCamera)
    {
        var root = scene.Add("Map");
        // Set before any child is made, since the camera sees this layer alone and no child here
        // is given one of its own.
        root.Layer = Layers.MiniMap;
        var eye = root.Child("MiniMap");
        var waypoint = root.Child("UserMark").AddMapMark(MapMarks.Waypoint).Node;
        var heroMark = root.Child("PlayerMark").AddMapMark(MapMarks.Hero);
        var captions = root.Child("Captions", Vector3.Up);
        // These are handed to the MiniMap switched off; nothing here turns them on.
        waypoint.Active = heroMark.Node.Active = captions.Active = false;
        foreach (var station in Places.Metros)
            AddCaption(captions, station.Name, station.Top.Position + Vector3.Back * 36);

        return eye.Add(
            new MiniMap
            {
                Target = hero,
                GameCamera = gameCamera,
                MiniMapCamera = eye.Child("Camera", Vector3.Up * CameraHeight, new(90, 0, 0)).Add(Camera()),
                WorldSpace = root.Child("WorldSpace")
                    .Add(new WorldSpaceForMiniMap { Size = CityMap.Area.Size, Sheet = Sheet.Value }),
                SmallView = screens.SmallView,
                FullView = screens.FullView,
                Captions = captions,
                PlayerIcon = screens.Arrow,
                VisibleAreaImage = screens.Cone,
                PlayerMark = heroMark,
                UserMark = waypoint,
                MapTexture = CityPlan.Shared.Map,
                tintColor = new(0.8f, 0.82f, 0.88f, 1),
                FullMapOrthographicSize = 340,
                m_HighLightTemplate = MapMarks.Pulse,
            }
        );
    }

    /// <summary>
    /// From a height of 60 the far clip of 70 reaches down to -10, so the sheet at 0 is well
    /// inside. Without perspective, height does not alter the size of anything on the map.
    /// </summary>
    private static Camera Camera() =>
        new()
        {
            IsOrthographic = true,
            FarClip = CameraHeight + 10,
            Mask = Layers.MiniMap,
            Clear = ClearMode.SolidColor,
            Atmosphere = new() { HasFog = false, HasShadows = false },
        };

    /// <summary>
    /// Turned by the same 90 degrees as the camera, so the text lies flat and reads from above;
    /// facing the camera is off to keep it so.
    /// </summary>
    private static void AddCaption(Node parent, string text, Vector3 at) =>
        parent
            .Child(text, at, new(90, 0, 0))
            .Add(
                new WorldText
                {
                    Text = text,
                    Style = Fonts.Heading,
                    Height = 18,
                    SortOrder = 20,
                    FacesCamera = false,
                }
            );
}
