using Content.Characters;
using Content.Clips;

namespace Content.Waves;

/// <summary>One of the film crew, and how its gear changes the way it stands and moves.</summary>
/// <param name="Muzzle">The bone that its shot leaves from, and where on the model at rest.</param>
public sealed record CrewMember(
    Look Look,
    (string Bone, Vector3 At) Muzzle,
    Func<Pose, Pose> Carry,
    Func<Pose, Pose> WindUp,
    Func<Pose, Pose> Shot
);
