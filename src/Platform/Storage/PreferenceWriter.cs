using System.Collections.Immutable;

namespace Platform.Storage;

/// <summary>
/// Puts the preferences on disk on a thread of its own, so that no frame waits for a large profile. The game hands it
/// the values as they stand; a snapshot that a newer one overtakes before its turn is never written, so the file only
/// ever moves forward. A failed write is tried again until a later one succeeds.
/// </summary>
internal sealed class PreferenceWriter : IDisposable
{
    /// <summary>Between tries on a disk that refused, in milliseconds.</summary>
    private const int RetryMilliseconds = 3000;

    /// <summary>How long the end of the game waits for the last writes, in milliseconds.</summary>
    private const int FinishMilliseconds = 20_000;

    private readonly PreferenceFile file;
    private readonly Thread thread;
    private readonly object gate = new();
    private readonly ManualResetEventSlim finishing = new();

    /// <summary>Copies of a damaged profile, each to be written once, before the file that replaces what they keep.</summary>
    private readonly Queue<(ImmutableDictionary<string, object> Values, string Path)> copies = [];
    private ImmutableDictionary<string, object>? latest;
    private bool isWriting;
    private bool isFinishing;
    private Exception? failure;
    private bool hasNews;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        thread = new Thread(WriteWhatComes) { IsBackground = true, Name = "Preferences" };
        thread.Start();
    }

    /// <summary>The failure of the last try, or null once the disk has taken everything again.</summary>
    public Exception? Failure
    {
        get
        {
            lock (gate)
                return failure;
        }
    }

    public void Save(ImmutableDictionary<string, object> values) => Hand(() => latest = values);

    public void SaveCopy(ImmutableDictionary<string, object> values, string path) =>
        Hand(() => copies.Enqueue((values, path)));

    /// <summary>Whether the disk has failed or recovered since the last call.</summary>
    public bool TakeNews()
    {
        lock (gate)
        {
            var news = hasNews;
            hasNews = false;
            return news;
        }
    }

    /// <summary>Waits until everything handed over so far is on disk or has failed once.</summary>
    public void Settle()
    {
        lock (gate)
            while (isWriting || (failure is null && (latest is not null || copies.Count > 0)))
                Monitor.Wait(gate);
    }

    /// <summary>Writes what is left, with one more try after a failure, and stops.</summary>
    public void Dispose()
    {
        Hand(() => isFinishing = true);
        finishing.Set();
        if (thread.Join(FinishMilliseconds))
            finishing.Dispose();
    }

    private void Hand(Action change)
    {
        lock (gate)
        {
            change();
            Monitor.PulseAll(gate);
        }
    }

    private void WriteWhatComes()
    {
        while (NextJob() is var (values, path, isCopy))
        {
            Exception? outcome = null;
            try
            {
                file.Write(values, path);
            }
            catch (Exception refusal) when (PreferenceFile.IsFileFailure(refusal))
            {
                outcome = refusal;
            }
            lock (gate)
            {
                isWriting = false;
                if (outcome is not null && !isFinishing)
                    TakeBack(values, path, isCopy);
                if ((outcome is null) != (failure is null) || outcome?.Message != failure?.Message)
                    hasNews = true;
                failure = outcome;
                Monitor.PulseAll(gate);
            }
            // New snapshots do not cut the pause short: a full disk refuses them as fast as they come.
            if (outcome is not null)
                finishing.Wait(RetryMilliseconds);
        }
    }

    private (ImmutableDictionary<string, object> Values, string? Path, bool IsCopy)? NextJob()
    {
        lock (gate)
        {
            while (latest is null && copies.Count == 0 && !isFinishing)
                Monitor.Wait(gate);
            isWriting = true;
            if (copies.TryDequeue(out var copy))
                return (copy.Values, copy.Path, true);
            if (latest is { } values)
            {
                latest = null;
                return (values, null, false);
            }
            isWriting = false;
            Monitor.PulseAll(gate);
            return null;
        }
    }

    /// <summary>Puts a failed job back in line, unless a newer snapshot has come meanwhile.</summary>
    private void TakeBack(ImmutableDictionary<string, object> values, string? path, bool isCopy)
    {
        if (isCopy)
        {
            var waiting = copies.ToArray();
            copies.Clear();
            copies.Enqueue((values, path!));
            foreach (var next in waiting)
                copies.Enqueue(next);
        }
        else
            latest ??= values;
    }
}
