/*
 * Builds every hero and robot in a pose that leaves the root, to check its slots and bounds, then
 * follows a portrait from its first drawing to a second one. The portrait's picture is made while
 * a frame is described, so Describe drives the second test and a counter shows how often the model
 * was built.
 */
using Content.Characters;
using Content.Kit;
using Content.Screens;

namespace Tests.Characters;

public class LookTests
{
    [Fact]
    public void Every_hero_fills_the_slots_of_a_whole_body_and_stays_inside_its_bounds_when_the_hips_leave_the_root()
    {
        using var world = new TestWorld();
        Cases.Each(
            Heroes.All.Concat(Robots.All),
            look => look.Name,
            look =>
            {
                var figure = look.BuildDressable(world.Add(look.Name));
                // The hips go 40 units away and an arm turns over, so bounds taken from the root
                // or the rest pose would miss vertices.
                figure.Root.Require(Skeleton.HipsPath).Position = new(40, 0, 0);
                figure[Skeleton.Right.UpperArm].LocalEulerAngles = new(180, 0, 0);

                Assert.Equal((11, 11), (figure.Renderers.Count, figure.Points.Count));
                // Slots up to and including Foots need a mesh; the later ones may be empty.
                Assert.All(
                    figure.Renderers.Where(slot => slot.Key <= SkinSlot.Foots),
                    slot => Assert.NotNull(slot.Value.Mesh)
                );
                Assert.All(
                    figure.Renderers.Values,
                    renderer => Assert.True(renderer.PosedVertices().All(renderer.Bounds.Contains))
                );
            }
        );
    }

    [Fact]
    public void A_portrait_is_built_only_when_it_is_first_drawn_or_drawn_again_after_a_discard_and_leaves_nothing_behind()
    {
        using var world = new TestWorld();
        var builds = 0;
        var sprite = Portrait.Bust.Of(
            "Clerk",
            model =>
            {
                builds++;
                People.Clerk.Build(model);
            }
        );
        world.Add().Canvas("Cards").Icon(sprite, Dock.Square(100));
        world.RunFrames(3);
        // Running frames is not enough: the build waits for Describe.
        Assert.Equal(0, builds);

        var frame = new Platform.Rendering.Frame();
        frame.Describe();
        Assert.Same(sprite.Texture, Assert.Single(frame.Views.ToArray()).Camera.Target);
        // The picture is already held, so this second call must add no view.
        frame.Describe();

        Assert.Equal(1, builds);
        Assert.True(frame.Views.IsEmpty);
        Assert.Empty(World.FindAll<MeshRenderer>());

        // The window let go of the picture: the next frame that shows it takes it again, once.
        ((Platform.Rendering.Snapshot)sprite.Texture!).Discard();
        frame.Describe();
        Assert.Same(sprite.Texture, Assert.Single(frame.Views.ToArray()).Camera.Target);
        frame.Describe();
        Assert.Equal(2, builds);
        Assert.True(frame.Views.IsEmpty);
    }
}
