using Content.City;
using Content.Scenes;

namespace Dev;

public sealed partial class Driver
{
    public MiniMap Map => MiniMap.Instance!;

    public MetroManager Metro => MetroManager.Instance;

    private static Node? PlacedThings =>
        Sole<CollectionPickUpsManager>.Find()?.collectionsContainer.Root.Find(GameScene.PlacedThingsName);

    /// <summary>Puts the pick-ups, collectibles and standing people back into a quiet city.</summary>
    public void StockTheStreets() => PlacedThings!.Active = true;

    /// <summary>Clicks on a place of the city in the full map.</summary>
    public void ClickOnMap(Vector3 place)
    {
        var view = Map.FullView.Widget.ScreenRect;
        ClickAt(view.Min + Map.MiniMapCamera.WorldToViewport(place).XY * view.Size);
        RunFrames(2);
    }

    /// <summary>From the top of a station's stairs, walks halfway down: short of the station's own doorway.</summary>
    public void WalkHalfwayDown(MetroEntrance entrance)
    {
        Press(Key.W);
        WaitUntil(() => HeroPosition.Y < entrance.Top.Position.Y - MetroEntrance.Depth / 2, seconds: 4);
        Release(Key.W);
    }

    /// <summary>Walks down a station's stairs until its sequence takes over.</summary>
    public void WalkIntoMetro(MetroEntrance entrance)
    {
        StandAt(entrance.Top.Moved(ahead: -2));
        Press(Key.W);
        WaitUntil(() => Metro.InMetro, seconds: 6);
        Release(Key.W);
    }
}
