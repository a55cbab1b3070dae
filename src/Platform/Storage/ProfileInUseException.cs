/*
 * Signals a held profile lock; ProfileLock.Take retries for about a second before letting it
 * through.
 */
namespace Platform.Storage;

public sealed class ProfileInUseException(string folder)
    : IOException($"{Application.Name} is already running on the profile in {folder}.");
