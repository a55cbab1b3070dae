namespace Platform.Scenes;

/// <summary>Marks a public member that the game fills while it runs, so that it is not taken for a forgotten link.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SetInPlayAttribute : Attribute;
