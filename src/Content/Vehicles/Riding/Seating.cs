using Content.Characters;
using Content.Clips;

namespace Content.Vehicles;

/// <summary>How a driver sits, alive and dead, told for hips at the origin's x and z.</summary>
public sealed class Seating(string name, Pose alive, Pose dead)
{
    private static readonly float StandingHips = Skeleton.Standard[Skeleton.Hips].Y;

    private readonly Clip aliveClip = Take.Still(alive).Once($"{name}Seat", 1);
    private readonly Clip deadClip = Take.Still(dead).Once($"{name}SeatDead", 1);

    /// <summary>The rest pose with its hips at a place.</summary>
    public static Pose HipsAt(Vector3 place) => Pose.Rest.Hips(place.Y - StandingHips, place.Z, place.X);

    /// <summary>Gives a model its two rigs, with their origin <paramref name="at"/> a place.</summary>
    public void AddRigs(VehicleSpecific model, Vector3 at) =>
        (model.Skeleton, model.SkeletonDead) = (
            Rig(model.Node.Child("Skeleton", at), aliveClip),
            Rig(model.Node.Child("SkeletonDead", at), deadClip)
        );

    private static Node Rig(Node node, Clip pose)
    {
        Skeleton.Standard.Grow(node);
        pose.Pose(node, 0);
        return node;
    }
}
