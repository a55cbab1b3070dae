namespace Content.Clips;

// A pose is a flat row of values, so that keys can be mixed without knowing what each one means.
public sealed partial class Pose
{
    private readonly Vector4[] values;

    private Pose(Vector4[] values) => this.values = values;

    /// <summary>Left for right.</summary>
    public Pose Mirrored
    {
        get
        {
            Vector4 place = new(-1, 1, 1, 1),
                turn = new(1, -1, -1, 1);
            var mirrored = Array.ConvertAll(values, value => value * turn);
            foreach (var index in (int[])[Body.Root, Body.HipsShift])
                mirrored[index] = values[index] * place;
            foreach (var limb in Limb.All)
            {
                var other = limb.Opposite;
                foreach (var (to, from) in limb.Rotations.Zip(other.Rotations))
                    mirrored[to] = values[from] * turn;
                mirrored[limb.Pin] = values[other.Pin] * place;
                mirrored[limb.Bend] = values[other.Bend] * place;
                mirrored[limb.Extra] = values[other.Extra];
            }
            return new(mirrored);
        }
    }

    internal Vector4 this[int index] => values[index];

    /// <summary>The pose part of the way to another.</summary>
    public Pose Towards(Pose other, float share)
    {
        var from = new Posture(this).Completed();
        var to = new Posture(other).Completed().AlignedWith(from);
        return From(index => Vector4.Lerp(from[index], to[index], share));
    }

    internal static Pose From(Func<int, Vector4> valueAt) =>
        new([.. Enumerable.Range(0, Body.ValueCount + Limb.All.Length * Limb.ValueCount).Select(valueAt)]);

    internal Pose With(int index, Vector4 value)
    {
        var copy = new Pose([.. values]);
        copy.values[index] = value;
        return copy;
    }

    /// <summary>The same pose with each rotation written on the side nearer to another pose's, so that they mix.</summary>
    internal Pose AlignedWith(Pose other) =>
        Limb
            .All.SelectMany(limb => limb.Rotations)
            .Where(index => Vector4.Dot(values[index], other[index]) < 0)
            .Aggregate(this, (pose, index) => pose.With(index, -values[index]));

    private static Pose MakeRest() =>
        From(index => Limb.All.Any(limb => limb.Rotations.Contains(index)) ? Vector4.UnitW : Vector4.Zero);

    /// <summary>Where the values of the trunk are kept. The limbs' follow.</summary>
    internal static class Body
    {
        public const int Root = 0;
        public const int HipsShift = 1;
        public const int HipsTurn = 2;
        public const int Trunk = 3;

        /// <summary>Euler degrees; w is 0 for a turn on the chest and 1 for one in the figure's space.</summary>
        public const int Head = 4;
        public const int ValueCount = 5;
    }
}
