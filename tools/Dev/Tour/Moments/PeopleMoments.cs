/*
 * Pictures the characters on contact sheets: turnarounds of each group, faces, interface portraits
 * and ragdolls. Apart from the ragdolls, figures come from Stand, which builds a look, dressable
 * or plain, and gives it a relaxed pose. The sheets of single figures destroy each one before
 * building the next, since they share the same spot. The ragdoll moment has a world per figure,
 * because it runs physics on it.
 */
using Content.Characters;
using Content.Kit;
using Content.Screens;

namespace Dev.Tour;

internal static class PeopleMoments
{
    /// <summary>
    /// One fixed frame for the whole figure, shared by the turnarounds, so that differences in
    /// height between characters stay visible.
    /// </summary>
    private static readonly Bounds Body = new(new(-0.5f, 0.05f, -0.1f), new(0.5f, 2.2f, 0.1f));
    private static readonly Bounds Head = Bounds.Around(new(0, 1.85f, 0), new(0.3f, 0.62f, 0.1f));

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
            // Civilians and other members of People.All are built plain; heroes and robots are
            // built dressable.
            var figure = Stand(look, isDressable: !People.All.Contains(look));
            sheet.AddView(look.Name, Head, yaw: 20, pitch: 3);
            figure.Root.DestroyNow();
        }
    }

    [Moment("people-portraits")]
    private static void ThePortraits(Photographer photo)
    {
        using var world = new TestWorld();
        var canvas = world.Add().Canvas("Portraits");
        canvas.Node.Backdrop(Palette.Navy);
        foreach (var (index, look) in Heroes.All.Concat(Robots.All).Index())
        {
            // Columns are 156 apart, which leaves 6 between the icons of 150.
            var left = 20 + index * 156;
            canvas.Node.Icon(Portrait.Bust.Of(look.Name, model => Stand(model, look, true)), Dock.TopLeft(left, 30, 150, 150));
            // This icon is 220 wide, 70 more than the one above, so moving it 35 to the left
            // centres it under the bust.
            canvas.Node.Icon(Portrait.Person.Of(look.Name, model => Stand(model, look, true)), Dock.TopLeft(left - 35, 200, 220, 330));
            canvas.Node.Icon(Portrait.Item.Of("Shoes", new Lazy<Mesh>(look.SlotMeshes[Game.Economy.SkinSlot.Foots])), Dock.TopLeft(left, 550, 150, 150));
        }
        // The canvas has to be given frames to run before it is photographed.
        world.RunFrames();
        photo.Take();
    }

    [Moment("people-ragdolls")]
    private static void TheRagdolls(Photographer photo)
    {
        using var sheet = photo.Sheet(columns: 6);
        foreach (var (look, push) in new[] { (Heroes.Veltrix, Vector3.Back), (People.Manager, Vector3.Forward), (People.Tourist, Vector3.Right) })
        {
            using var world = new TestWorld();
            // The box is 2 high and centred at -1, so its top, the ground, lies at 0.
            world.Add("Ground", Vector3.Down).Add(new BoxCollider { Size = new(50, 2, 50) });
            var figure = look.Build(world.Add(look.Name));
            var hips = Ragdoll.AddTo(figure, Layers.Ragdoll);
            // Sets the chest alone moving at a speed of 9, so that the rest of the body is dragged
            // along and the figure topples.
            figure[Skeleton.Chest].Require<Body>().Velocity = push * 9;
            // The waits add up: the pictures show 0.15, 0.35, 0.55, 0.8, 1.3 and 5.3 seconds after
            // the push. Six of them fill one row.
            foreach (var seconds in new[] { 0.15f, 0.2f, 0.2f, 0.25f, 0.5f, 4 })
            {
                world.Wait(seconds);
                // The frame follows the hips over the ground but keeps its height at 0.8, so the
                // fall shows as a drop within the picture.
                sheet.AddView(look.Name, Bounds.Around(hips.Node.Position with { Y = 0.8f }, new(1.5f)), yaw: 60, pitch: 25);
            }
        }
    }

    private static void Turnaround(Photographer photo, IReadOnlyList<Look> looks, bool isDressable)
    {
        using var world = new TestWorld();
        // Each figure takes four views, so a row holds two dressable figures or three plain ones.
        // The widths keep both kinds of sheet nearly alike: 8 * 250 = 2000 and 12 * 166 = 1992.
        var (columns, width) = isDressable ? (8, 250) : (12, 166);
        using var sheet = photo.Sheet(columns: columns, tileWidth: width, tileHeight: width * 2);
        foreach (var look in looks)
        {
            var figure = Stand(look, isDressable);
            var meshes = figure.Root.GetAllInChildren<SkinnedRenderer>().Select(renderer => renderer.Mesh);
            // Three indices make a triangle. A renderer without a mesh yields null, which Sum
            // passes over.
            var triangles = meshes.Sum(mesh => mesh?.Indices.Length / 3);
            foreach (var yaw in new[] { 0, 35, 90, 165 })
                sheet.AddView(yaw == 0 ? $"{look.Name}, {triangles}" : "", Body, yaw, pitch: 8);
            figure.Root.DestroyNow();
        }
    }

    /// <summary>
    /// Builds in the active scene, so the caller has to open its TestWorld first.
    /// </summary>
    private static Figure Stand(Look look, bool isDressable) => Stand(Scene.Active.Add(look.Name), look, isDressable);

    private static Figure Stand(Node root, Look look, bool isDressable)
    {
        var figure = isDressable ? look.BuildDressable(root) : look.Build(root);
        foreach (var side in Skeleton.Sides)
        {
            // Sign mirrors the sideways angles between left and right, while the bend about X is
            // the same on both sides.
            figure[side.UpperArm].LocalEulerAngles = new(6, 0, side.Sign * 12);
            figure[side.Forearm].LocalEulerAngles = new(-22, 0, 0);
            figure[side.Thigh].LocalEulerAngles = new(0, side.Sign * 8, side.Sign * 4);
        }
        return figure;
    }
}
