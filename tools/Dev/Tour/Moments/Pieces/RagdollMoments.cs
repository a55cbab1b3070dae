/*
 * Pushes three characters over as ragdolls and shows each fall as a row of six tiles. Every
 * character gets a world of its own, while the one sheet outlives them all.
 */
using Content.Characters;

namespace Dev.Tour;

internal static class RagdollMoments
{
    [Moment("people-ragdolls")]
    internal static void TheRagdolls(Photographer photo)
    {
        using var sheet = photo.Sheet(columns: 6);
        foreach (
            var (look, push) in new[]
            {
                (Heroes.Veltrix, Vector3.Back),
                (People.Manager, Vector3.Forward),
                (People.Tourist, Vector3.Right),
            }
        )
        {
            using var world = new TestWorld();
            world.Add("Ground", Vector3.Down).Add(new BoxCollider { Size = new(50, 2, 50) });
            var figure = look.Build(world.Add(look.Name));
            var hips = Ragdoll.AddTo(figure, Layers.SmallDynamic);
            // Comes after AddTo, as the chest needs its Body. Only the chest is pushed; the other
            // parts are dragged along.
            figure[Skeleton.Chest].Require<Body>().Velocity = push * 9;
            // These are steps, not marks: the last tile is at 5.3 s.
            foreach (var seconds in new[] { 0.15f, 0.2f, 0.2f, 0.25f, 0.5f, 4 })
            {
                world.Wait(seconds);
                sheet.AddView(
                    look.Name,
                    Bounds.Around(hips.Node.Position with { Y = 0.8f }, new(1.5f)),
                    yaw: 60,
                    pitch: 25
                );
            }
        }
    }
}
