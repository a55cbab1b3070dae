using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Platform.Audio.Sound;

namespace Desktop;

/// <summary>
/// The speakers. They drain a mixer from a thread of their own, so the frame rate does not matter to them.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>The device's callback carries no argument that could lead back to an object.</summary>
    private static readonly Mixer Drained = new();

    private readonly AudioStream stream;

    private SoundDevice()
    {
        stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer => Drained;

    /// <summary>Null, after one line of explanation, on a machine that has no sound.</summary>
    public static SoundDevice? Open()
    {
        WithoutErrorOutput(Raylib.InitAudioDevice);
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();
        Console.Error.WriteLine("No sound device was found, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Drained.Render(new Span<Vector2>(buffer, (int)frames));

    /// <summary>
    /// Linux's sound libraries complain at length, straight to the process's error output, as they probe.
    /// </summary>
    private static void WithoutErrorOutput(Action work)
    {
        const int ErrorOutput = 2;
        if (!OperatingSystem.IsLinux())
        {
            work();
            return;
        }
        using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
        var kept = Duplicate(ErrorOutput);
        Redirect((int)nowhere.DangerousGetHandle(), ErrorOutput);
        try
        {
            work();
        }
        finally
        {
            Redirect(kept, ErrorOutput);
            Close(kept);
        }
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Duplicate(int descriptor);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Redirect(int to, int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
