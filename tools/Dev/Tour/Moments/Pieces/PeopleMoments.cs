/*
 * Photographs the game's characters as turnarounds, faces, interface portraits and posed figures.
 * Most moments follow one cycle: Stand builds a figure from a Look and puts it in the idle pose,
 * the sheet adds its views, and the root is destroyed before the next figure takes the same spot.
 * Stand works in the active scene, so a TestWorld is opened before it is called. The portraits
 * differ: they hand Stand a root to build on and lay the results out on a canvas.
 */
using Content.Characters;
using Content.Clips;
using Content.Kit;
using Content.Screens;

namespace Dev.Tour;

internal static class PeopleMoments
{
    /// <summary>
    /// One unit wide and 2.15 high, close to the one-to-two shape of the tiles in Turnaround.
    /// </summary>
    private static readonly Bounds Body = new(new(-0.5f, 0.05f, -0.1f), new(0.5f, 2.2f, 0.1f));
    private static readonly Bounds Head = Bounds.Around(new(0, 1.85f, 0), new(0.3f, 0.62f, 0.1f));

    [Moment("people-heroes")]
    internal static void TheHeroes(Photographer photo) => Turnaround(photo, Heroes.All, isDressable: true);

    [Moment("people-robots")]
    internal static void TheRobots(Photographer photo) => Turnaround(photo, Robots.All, isDressable: true);

    [Moment("people-civilians")]
    internal static void TheCivilians(Photographer photo) => Turnaround(photo, People.Civilians, isDressable: false);

    [Moment("people-armed")]
    internal static void TheArmed(Photographer photo) =>
        Turnaround(photo, [.. People.Police, .. People.Gang, People.Soldier], isDressable: false);

    [Moment("people-faces")]
    internal static void TheFaces(Photographer photo)
    {
        using var world = new TestWorld();
        using var sheet = photo.Sheet(columns: 7, tileWidth: 280, tileHeight: 280);
        foreach (var look in Heroes.All.Concat(Robots.All).Concat(People.All))
        {
            // Heroes and robots are built dressable and anyone in People.All is not, the same
            // split that the turnaround moments pass in by hand.
            var figure = Stand(look, isDressable: !People.All.Contains(look));
            sheet.AddView(look.Name, Head, yaw: 20, pitch: 3);
            figure.Root.DestroyNow();
        }
    }

    [Moment("people-portraits")]
    internal static void ThePortraits(Photographer photo)
    {
        using var world = new TestWorld();
        var canvas = world.Add().Canvas("Portraits");
        canvas.Backdrop(Palette.Navy);
        foreach (var (index, look) in Heroes.All.Concat(Robots.All).Index())
        {
            // Columns are 156 apart, so busts 150 wide leave a gap of 6; the second column starts
            // at 176. The full figure is 220 wide and starts 35 further left, which centres it
            // under the bust and lets its area overlap the neighbours' by 64.
            var left = 20 + index * 156;
            canvas.Icon(
                Portrait.Bust.Of(look.Name, model => Stand(model, look, true)),
                Dock.TopLeft(left, 30, 150, 150)
            );
            canvas.Icon(
                Portrait.Person.Of(look.Name, model => Stand(model, look, true)),
                Dock.TopLeft(left - 35, 200, 220, 330)
            );
            canvas.Icon(
                Portrait.Item.Of("Shoes", new Lazy<Mesh>(look.SlotMeshes[Game.Economy.SkinSlot.Foots])),
                Dock.TopLeft(left, 550, 150, 150)
            );
        }
        // Frames have to run between filling the canvas and taking the picture.
        world.RunFrames();
        photo.Take();
    }

    [Moment("people-posed")]
    internal static void TheJoints(Photographer photo)
    {
        (Clip Clip, float Phase, float Yaw)[] poses =
        [
            (GroundClips.Walk, 0, 50),
            (GroundClips.Run, 0.4f, 60),
            (GroundClips.Sprint, 0.9f, 160),
            (GroundClips.CrouchIdle, 0, 40),
            (AirClips.HeroLand, 0.3f, 30),
            (AirClips.Glide, 0, 20),
            (ClimbClips.WallUp, 0.2f, 150),
            (GroundClips.Aim, 0, 60),
        ];
        using var world = new TestWorld();
        // With as many columns as poses, a row belongs to one look; adding a pose widens the sheet
        // and keeps the rows whole.
        using var sheet = photo.Sheet(columns: poses.Length, tileWidth: 240, tileHeight: 290);
        foreach (var look in new[] { Heroes.Veltrix, Heroes.LadyWolf, Robots.Durnhal, People.Shopper, People.Builder })
        foreach (var (clip, phase, yaw) in poses)
        {
            var figure = Stand(look, isDressable: !People.All.Contains(look));
            // Replaces the idle pose left by Stand. The figure is built anew for every tile, so no
            // joint carries over from the previous clip.
            clip.Pose(figure.Root, phase);
            sheet.AddModel(clip.Name, figure.Root, yaw);
            figure.Root.DestroyNow();
        }
    }

    private static void Turnaround(Photographer photo, IReadOnlyList<Look> looks, bool isDressable)
    {
        using var world = new TestWorld();
        // Four views are taken of a look, so 8 columns hold two looks a row and 12 hold three. The
        // widths keep both sheets about equally wide: 8 * 250 = 2000 and 12 * 166 = 1992.
        var (columns, width) = isDressable ? (8, 250) : (12, 166);
        using var sheet = photo.Sheet(columns: columns, tileWidth: width, tileHeight: width * 2);
        foreach (var look in looks)
        {
            var figure = Stand(look, isDressable);
            var meshes = figure.Root.GetAllInChildren<SkinnedRenderer>().Select(renderer => renderer.Mesh);
            // Three indices make a triangle. A renderer without a mesh yields null, which Sum
            // skips.
            var triangles = meshes.Sum(mesh => mesh?.Indices.Length / 3);
            // Only the front view carries the name and triangle count; the other three labels stay
            // empty.
            foreach (var yaw in new[] { 0, 35, 90, 165 })
                sheet.AddView(yaw == 0 ? $"{look.Name}, {triangles}" : "", Body, yaw, pitch: 8);
            figure.Root.DestroyNow();
        }
    }

    /// <summary>
    /// Adds the root to Scene.Active, so a scene must be active by the time of the call.
    /// </summary>
    private static Figure Stand(Look look, bool isDressable) => Stand(Scene.Active.Add(look.Name), look, isDressable);

    private static Figure Stand(Node root, Look look, bool isDressable)
    {
        var figure = isDressable ? look.BuildDressable(root) : look.Build(root);
        // The pose comes after the build, since it acts on the figure that was built under the
        // root.
        GroundClips.Idle.Pose(root, 0);
        return figure;
    }
}
