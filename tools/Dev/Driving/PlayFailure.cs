namespace Dev;

/// <summary>A run did not go as its script expected.</summary>
public sealed class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);
