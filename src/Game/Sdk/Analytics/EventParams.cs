namespace Game.Sdk;

/// <summary>An event's parameters, which keep the order they were added in.</summary>
public sealed class EventParams : OrderedDictionary<string, object?>;
