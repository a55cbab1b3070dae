using Content.Characters;

namespace Dev.Tour;

internal static class PeopleMoments
{
    private static readonly Bounds Body = new(new(-0.5f, 0.05f, -0.1f), new(0.5f, 2.1f, 0.1f));
    private static readonly Bounds Head = Bounds.Around(new(0, 1.85f, 0), new(0.3f, 0.55f, 0.1f));

    [Moment("people-heroes")]
    private static void TheHeroes(Photographer photo) => Turnaround(photo, Heroes.All, isDressable: true);

    [Moment("people-robots")]
    private static void TheRobots(Photographer photo) => Turnaround(photo, Robots.All, isDressable: true);

    [Moment("people-civilians")]
    private static void TheCivilians(Photographer photo) => Turnaround(photo, People.Civilians, isDressable: false);

    [Moment("people-armed")]
    private static void TheArmed(Photographer photo) =>
        Turnaround(photo, [.. People.Police, .. People.Gang, People.Soldier], isDressable: false);

    [Moment("people-faces")]
    private static void TheFaces(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 7, tileWidth: 280, tileHeight: 280);
        foreach (var look in Heroes.All.Concat(Robots.All).Concat(People.All))
        {
            var figure = Stand(look, isDressable: !People.All.Contains(look));
            sheet.AddView(look.Name, Head, yaw: 20, pitch: 3);
            figure.Root.DestroyNow();
        }
    }

    private static void Turnaround(Photographer photo, IReadOnlyList<Look> looks, bool isDressable)
    {
        using var world = new TestWorld();
        var (columns, width) = isDressable ? (8, 250) : (12, 166);
        using var sheet = photo.Sheet(columns: columns, tileWidth: width, tileHeight: width * 2);
        foreach (var look in looks)
        {
            var figure = Stand(look, isDressable);
            var meshes = figure.Root.GetAllInChildren<SkinnedRenderer>().Select(renderer => renderer.Mesh);
            var triangles = meshes.Sum(mesh => mesh?.Indices.Length / 3);
            foreach (var yaw in new[] { 0, 35, 90, 165 })
                sheet.AddView(yaw == 0 ? $"{look.Name}, {triangles}" : "", Body, yaw, pitch: 8);
            figure.Root.DestroyNow();
        }
    }

    private static Figure Stand(Look look, bool isDressable)
    {
        var root = Scene.Active.Add(look.Name);
        var figure = isDressable ? look.BuildDressable(root) : look.Build(root);
        foreach (var side in Skeleton.Sides)
        {
            figure[side.UpperArm].LocalEulerAngles = new(6, 0, side.Sign * 12);
            figure[side.Forearm].LocalEulerAngles = new(-22, 0, 0);
            figure[side.Thigh].LocalEulerAngles = new(0, side.Sign * 8, side.Sign * 4);
        }
        return figure;
    }
}
