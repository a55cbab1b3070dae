namespace Content.Sounds;

/// <summary>Makes zones of ambience. A zone made below another quiets that one while the player is in it.</summary>
public static class AmbientZones
{
    /// <summary>
    /// Ambience comes from all round, so it hardly thins out or moves to one side before the zone's edge.
    /// </summary>
    public static readonly Template Emitter = new(
        "AmbientEmitter",
        node =>
            node.Add(
                new SoundSource
                {
                    Loop = true,
                    IsPositional = true,
                    MinDistance = 1000,
                }
            )
    );

    /// <summary>Adds a round zone at a position of the world.</summary>
    public static Node Sphere(Node parent, string name, Vector3 at, float radius, params Sound[] loops) =>
        Zone(parent, name, at, radius, loops).Node;

    /// <summary>
    /// Adds a round zone to lie under others: while one of them plays, its loops fade to <paramref name="quietest"/>
    /// of their level rather than to silence. An inner zone fades down near its own edge while it still quiets this
    /// one, so without such a floor the way out of every inner zone would pass through a ring of silence.
    /// </summary>
    public static Node Bed(Node parent, string name, Vector3 at, float radius, float quietest, Sound loop) =>
        Zone(parent, name, at, radius, [loop], quietest).Node;

    /// <summary>
    /// Adds a box zone. It fades down beyond nine tenths of its mean side, so a long box must be tall too.
    /// </summary>
    public static Node Box(Node parent, string name, Vector3 at, Vector3 size, params Sound[] loops)
    {
        var zone = Zone(parent, name, at, heardWithin: size.Length(), loops, quietest: 0);
        (zone.CurrZoneType, zone.BoxRect) = (AmbientSoundPoint.ZoneType.Box, size);
        return zone.Node;
    }

    private static AmbientSoundPoint Zone(
        Node parent,
        string name,
        Vector3 at,
        float heardWithin,
        Sound[] loops,
        float quietest = 0
    )
    {
        const float Loudest = 0.7f;
        var node = parent.Child(name, parent.ToLocalPoint(at));
        return node.Add(
            new AmbientSoundPoint
            {
                SwitchingDistance = heardWithin,
                Emitter = Emitter,
                pointsParent = node.Child("Points"),
                AmbientPoints =
                [
                    .. loops.Select(loop => new AmbientPoint
                    {
                        AmbientSound = loop,
                        MaxVolume = Loudest,
                        MinVolume = quietest * Loudest,
                    }),
                ],
            }
        );
    }
}
