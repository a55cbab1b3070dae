namespace Game.Sdk;

/// <summary>The remote values that ship with the game. Keys are unique.</summary>
public sealed record RemoteConfigDefaultSettings(IReadOnlyList<RemoteParam> remoteDefaults);

public sealed record RemoteParam(string key, RemoteParamType type, string value);

public enum RemoteParamType
{
    String,
    Long,
    Double,
    Boolean,
}
