namespace Platform.Storage;

/// <summary>Allows stored text to name this class in a "$type" tag. Stored text can make no class without it.</summary>
/// <param name="tag">The name in the tag, where that is not the class's own full name.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class DataRecordAttribute(string? tag = null) : Attribute
{
    public string? Tag { get; } = tag;

    /// <summary>Written as "$version".</summary>
    public string? Version { get; init; }
}

/// <summary>Stores a field of a record although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>Keeps a public member of a record out of the stored text.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : Attribute;
