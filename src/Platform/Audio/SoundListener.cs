namespace Platform.Audio;

/// <summary>
/// The ears: positional sources are heard from the one enabled last, or without one from the main camera.
/// </summary>
public sealed class SoundListener : Component
{
    internal static Node? Ears =>
        Sole<SoundListener>.Registered is { IsRunning: true } listener ? listener.Node : Camera.Main?.Node;

    protected override void OnEnable() => Sole<SoundListener>.Registered = this;
}
