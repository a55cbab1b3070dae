namespace Platform.Storage;

internal static class Sequences
{
    /// <summary>What an array, list or set holds.</summary>
    public static Type ItemType(Type sequence) =>
        sequence.GetElementType() ?? sequence.GenericTypeArguments.FirstOrDefault() ?? typeof(object);
}
