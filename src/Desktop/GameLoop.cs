/*
 * Runs frames one after another on the calling thread, each with the real time since the last, and
 * sleeps between them to keep the target rate. While the window is minimised it naps instead, and
 * only real time passes in the world. Both ways move lastFrameTime on, so the first frame after a
 * nap gets no long jump.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop;

/// <summary>Plays the current world in a window, in real time, until the player or the system ends it.</summary>
internal sealed class GameLoop(Window window, SoundDevice? speakers)
{
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    private readonly WindowInput input = new();
    /// <summary>
    /// Volatile because the signal handler sets it on another thread than the loop's.
    /// </summary>
    private volatile bool isTerminated;
    private bool hasPausedGame;
    private double lastFrameTime;
    private double nextFrameTime;

    public void Run(Action afterFirstPicture)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        // Gives the first frame about one fixed step of time.
        lastFrameTime = Raylib.GetTime() - Clock.FixedFrame;
        PlayFrame();
        // PlayFrame presents only when it has time to spare, so the first picture is presented
        // here before the callback.
        window.Present();
        afterFirstPicture();
        while (!isTerminated && !Application.IsQuitRequested && !Raylib.WindowShouldClose())
        {
            input.Poll();
            if (PauseIfMinimised())
                Nap();
            else
                PlayFrame();
        }
    }

    private void Terminate(PosixSignalContext signal)
    {
        // A second signal is let through, in case the game hangs.
        signal.Cancel = !isTerminated;
        isTerminated = true;
    }

    /// <summary>Lifts only a pause of its own making, not one that something else had begun.</summary>
    private bool PauseIfMinimised()
    {
        bool isMinimised = Raylib.IsWindowMinimized();
        if (isMinimised ? !Application.IsPaused : hasPausedGame)
            Application.SetPaused(hasPausedGame = isMinimised);
        speakers?.Mixer.IsHeld = isMinimised;
        return isMinimised;
    }

    private void Nap()
    {
        Thread.Sleep(MinimisedNap);
        var now = Raylib.GetTime();
        World.Current.PassRealTime((float)(now - lastFrameTime));
        lastFrameTime = now;
    }

    private void PlayFrame()
    {
        var now = Raylib.GetTime();
        Screen.Size = window.Size;
        World.Current.RunFrame((float)(now - lastFrameTime));
        lastFrameTime = now;
        speakers?.Watch();
        // The window is passed in, so the static lambda captures nothing and allocates nothing per
        // frame.
        Guard.Run(static window => window.Show(), window);
        WaitForNextFrame();
    }

    private void WaitForNextFrame()
    {
        var now = Raylib.GetTime();
        // At 60 frames a second, a frame due at 10.000 is followed by one at 10.017. If it is
        // already 10.030, the schedule restarts from now, so lost time is not made up in a burst.
        nextFrameTime = Math.Max(now, nextFrameTime + 1.0 / Math.Max(Clock.TargetFrameRate, 1));
        if (nextFrameTime == now)
            return;
        window.Present();
        // The clock is read again because presenting took time, and a negative sleep would throw.
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, nextFrameTime - Raylib.GetTime())));
    }
}
