namespace Platform.Storage;

/// <summary>A profile folder that a game could play in but never save to.</summary>
public sealed class ProfileUnwritableException(string folder, string why)
    : IOException($"{Application.Name} cannot save its progress in {folder}: {why}.");
