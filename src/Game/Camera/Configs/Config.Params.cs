/*
 * Defines the typed values that fill a ParamSet, and their form as arrays in a tuned text.
 * Serialize puts the kind's name before the values, and Deserialize picks the class by that name
 * and the array's shape. Config copies sets with Clone and Set, and glides between them with
 * Interpolate, which writes into the receiving object. Both sources must be of the receiver's
 * kind, or the casts throw.
 */
namespace Game.Cameras;

public abstract partial class Config
{
    /// <summary>The kinds of parameter. A resource stores them by name.</summary>
    public enum ConfigValue
    {
        Bool,
        Range,
        Vector3,
        Vector2,
        String,
        Selection,
    }

    /// <summary>One value of a set. It is changed in place, so that gliding allocates nothing.</summary>
    public abstract class Param
    {
        /// <summary>
        /// MergeParam compares this with the kind in "Default", so that a tuned entry cannot change
        /// the kind of a key.
        /// </summary>
        public abstract ConfigValue Type { get; }

        /// <summary>
        /// The order must be the one that Deserialize expects after the kind's name.
        /// </summary>
        protected abstract object[] Values { get; }

        /// <summary>Reads what <see cref="Serialize"/> writes.</summary>
        /// <exception cref="FormatException">The array is anything else.</exception>
        public static Param Deserialize(object?[] array) =>
            array switch
            {
                [nameof(ConfigValue.Bool), bool value] => new BoolParam(value),
                [nameof(ConfigValue.Range), var value, var min, var max] => new RangeParam(
                    Number(value),
                    Number(min),
                    Number(max)
                ),
                [nameof(ConfigValue.Vector3), var x, var y, var z] => new Vector3Param(
                    new(Number(x), Number(y), Number(z))
                ),
                [nameof(ConfigValue.Vector2), var x, var y] => new Vector2Param(new(Number(x), Number(y))),
                [nameof(ConfigValue.String), string text] => new StringParam(text),
                [nameof(ConfigValue.Selection), var index, .. var options]
                    when Number(index) >= 0 && Number(index) < options.Length => new SelectionParam(
                    (int)Number(index),
                    [.. options.Select(option => $"{option}")]
                ),
                _ => throw new FormatException($"[{string.Join(", ", array)}] is no parameter."),
            };

        /// <summary>
        /// A range of 0.5 between 0 and 10 becomes ["Range", 0.5, 0, 10].
        /// </summary>
        public object[] Serialize() => [$"{Type}", .. Values];

        /// <summary>Takes the value that lies the share <paramref name="t"/> of the way between two of its kind.</summary>
        public abstract void Interpolate(Param p0, Param p1, float t);

        /// <summary>
        /// Copies p's value into this object: with both ends the same and a share of 1, the blend
        /// has to land on p. CopyParams uses it to refill parameters that exist already.
        /// </summary>
        public void Set(Param p) => Interpolate(p, p, 1);

        /// <summary>
        /// The copy is shallow, which is enough for numbers and immutable strings. Copies of a
        /// selection share one options array, so its elements must not be changed in place.
        /// </summary>
        public Param Clone() => (Param)MemberwiseClone();
    }

    public sealed class BoolParam(bool value) : Param
    {
        public bool value = value;

        public override ConfigValue Type => ConfigValue.Bool;
        protected override object[] Values => [value];

        /// <summary>
        /// Ignores both p0 and t, so the new set's value holds from the first update of a glide,
        /// even at a share of 0.
        /// </summary>
        public override void Interpolate(Param p0, Param p1, float t) => value = ((BoolParam)p1).value;
    }

    public sealed class RangeParam(float value, float min, float max) : Param
    {
        public float value = value;
        public float min = min;
        public float max = max;

        public override ConfigValue Type => ConfigValue.Range;
        protected override object[] Values => [value, min, max];

        /// <summary>
        /// The bounds glide along with the value, so a set may have other limits than the one
        /// before it.
        /// </summary>
        public override void Interpolate(Param p0, Param p1, float t)
        {
            var (from, to) = ((RangeParam)p0, (RangeParam)p1);
            value = Interpolation.LerpS2(from.value, to.value, t);
            min = Interpolation.LerpS2(from.min, to.min, t);
            max = Interpolation.LerpS2(from.max, to.max, t);
        }
    }

    public sealed class Vector3Param(Vector3 value) : Param
    {
        public Vector3 value = value;

        public override ConfigValue Type => ConfigValue.Vector3;
        protected override object[] Values => [value.X, value.Y, value.Z];

        public override void Interpolate(Param p0, Param p1, float t) =>
            value = Interpolation.LerpS2(((Vector3Param)p0).value, ((Vector3Param)p1).value, t);
    }

    public sealed class Vector2Param(Vector2 value) : Param
    {
        public Vector2 value = value;

        public override ConfigValue Type => ConfigValue.Vector2;
        protected override object[] Values => [value.X, value.Y];

        public override void Interpolate(Param p0, Param p1, float t) =>
            value = Interpolation.LerpS2(((Vector2Param)p0).value, ((Vector2Param)p1).value, t);
    }

    /// <summary>
    /// Text has no halfway value, so p1's string is taken whole, whatever the share.
    /// </summary>
    public sealed class StringParam(string value) : Param
    {
        public string value = value;

        public override ConfigValue Type => ConfigValue.String;
        protected override object[] Values => [value];

        public override void Interpolate(Param p0, Param p1, float t) => value = ((StringParam)p1).value;
    }

    /// <summary>
    /// The index must lie within the options, because Chosen uses it unchecked. Deserialize ensures
    /// this for tuned texts: with three options it accepts 0 to 2, and an empty list fits no index
    /// and ends in a FormatException.
    /// </summary>
    public sealed class SelectionParam(int index, params string[] options) : Param
    {
        public int index = index;
        public readonly string[] value = options;

        public string Chosen => value[index];
        public override ConfigValue Type => ConfigValue.Selection;
        /// <summary>
        /// The index comes first and the options follow, as in ["Selection", 0, "Simple",
        /// "Spherical", "Volumetric"].
        /// </summary>
        protected override object[] Values => [index, .. value];

        /// <summary>The index of an option, or -1.</summary>
        public int Find(string option) => Array.IndexOf(value, option);

        /// <summary>
        /// Only the index is taken, and it is then read against this object's own options. The sets
        /// must therefore list the same options in the same order: 2 from p1 means the third option
        /// here.
        /// </summary>
        public override void Interpolate(Param p0, Param p1, float t) => index = ((SelectionParam)p1).index;
    }
}
