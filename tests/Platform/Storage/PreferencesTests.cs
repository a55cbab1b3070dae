/*
 * Checks how preferences are saved, recovered and guarded, through the static Preferences in a
 * TestWorld, a PreferenceStore whose way of opening files can be replaced, and a bare
 * PreferenceFile that holds the profile's lock. Saving runs beside the caller, so a test calls
 * Settle, or disposes of the world or store, before it looks for the result on disk. Each test has
 * its own temporary folder, which Dispose deletes with its contents.
 */
namespace Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("backflow-").FullName;

    private string FilePath => Path.Combine(folder, PreferenceFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_flush_writes_at_the_end_of_the_frame_and_the_rest_is_written_on_minimising_and_quitting()
    {
        using (var world = Open())
        {
            Preferences.SetInt("flushed", 3);
            Preferences.Flush();
            // Flush only asks for a save at the end of the frame, so there is nothing to settle
            // yet and no file appears until a frame has run.
            Preferences.Settle();
            Assert.False(File.Exists(FilePath));
            world.RunFrames();
            Preferences.Settle();
            Assert.Contains("\"flushed\": 3", File.ReadAllText(FilePath));

            Preferences.SetFloat("whole fraction", 2);
            // No flush was asked for here: pausing the application is what saves the value.
            Application.SetPaused(true);
            Preferences.Settle();
            Assert.Contains("whole fraction", File.ReadAllText(FilePath));
            // Left unsaved when the block ends, so that closing the world has to write it. The
            // quotes and the line break must survive the trip through JSON.
            Preferences.SetText("text", "a \"b\"\n");
        }

        using var again = Open();
        Assert.Equal(
            (3, 2f, "a \"b\"\n"),
            (Preferences.GetInt("flushed"), Preferences.GetFloat("whole fraction"), Preferences.GetText("text"))
        );
        // A stored whole number can also be read as a fraction: 3 comes back as 3f.
        Assert.Equal(3f, Preferences.GetFloat("flushed"));
        Assert.Equal("", Preferences.GetText("absent"));
        Assert.False(Preferences.Has("absent"));
        Assert.Null(Preferences.Problem);
    }

    /// <summary>
    /// The cases are a file with nothing in it, an object cut off before its end, and sound JSON
    /// that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 2")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        // Two sessions are needed to leave an earlier copy behind: the first saves 1, and the
        // second saves 2 and keeps the 1. With the main file damaged, the value found is therefore
        // 1 and not 2.
        foreach (var money in new[] { 1, 2 })
            using (Open())
                Preferences.SetInt("money", money);
        File.WriteAllText(FilePath, damage);

        using (Open())
        {
            Assert.Equal(1, Preferences.GetInt("money"));
            Assert.Contains("damaged", Preferences.Problem);
            Preferences.SetInt("money", 5);
        }

        // The damaged text is kept word for word under a numbered name, and the later save of 5
        // does not touch it.
        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void A_value_of_another_kind_is_kept_in_a_copy_before_it_is_replaced()
    {
        using (Open())
        {
            Preferences.SetText("level", "fifty");
            Preferences.SetInt("money", 7);
        }

        using (var world = Open())
        {
            // Text cannot be read as a number, so the caller's fallback of 1 comes back.
            Assert.Equal(1, Preferences.GetInt("level", 1));
            Preferences.SetInt("level", 1);
            Assert.Contains($"kept as {FilePath}.damaged-1", Preferences.Problem);
            Assert.Contains("level", Assert.Single(world.Logged).Text);
        }

        // The copy is of the whole file, so it holds the untouched money value beside the replaced
        // level.
        var kept = File.ReadAllText(FilePath + ".damaged-1");
        Assert.Contains("\"level\": \"fifty\"", kept);
        Assert.Contains("\"money\": 7", kept);
        Assert.Contains("\"level\": 1", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// Pairs a profile path with the beginning of the reason expected for its refusal. The first
    /// path is itself a file and the second lies under one. Path.Combine drops the test's folder
    /// when the second part is rooted, so /proc/backflow is used as it stands.
    /// </summary>
    public static TheoryData<string, string> Unwritable =>
        new()
        {
            { PreferenceFile.FileName, "it is a file, not a folder" },
            { Path.Combine(PreferenceFile.FileName, "under a file"), "/" },
            { "/proc/backflow", "the folder cannot be made" },
        };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_profile_that_can_never_be_saved_is_refused_at_the_start(string profile, string why)
    {
        // Puts a file where the first two cases would need a folder.
        File.WriteAllText(FilePath, "{}");
        var path = Path.Combine(folder, profile);
        using var world = new TestWorld(new WorldOptions { ProfileFolder = path });

        var refusal = Assert.Throws<ProfileUnwritableException>(Preferences.Open);
        Assert.StartsWith($"Backflow cannot save its progress in {path}: {why}", refusal.Message);
    }

    [Fact]
    public void A_folder_the_user_may_not_write_is_refused_at_the_start()
    {
        using var world = new TestWorld();
        // The opener given here throws on its first use, so a refusal from the constructor shows
        // that it tries to open a file without waiting for a save.
        var refusal = Assert.Throws<ProfileUnwritableException>(() =>
            new PreferenceStore(folder, _ => throw new UnauthorizedAccessException())
        );
        Assert.Equal($"Backflow cannot save its progress in {folder}: this user may not write there.", refusal.Message);
    }

    [Fact]
    public void A_disk_that_fills_in_play_is_reported_and_tried_again_and_costs_nothing_saved()
    {
        using var world = new TestWorld();
        var disk = new TestDisk();
        using (var store = new PreferenceStore(folder, disk.Open))
        {
            store.Set("money", 1);
            store.Write();
            store.Settle();

            disk.IsFull = true;
            store.Set("money", 2);
            store.Write();
            store.Settle();
            Assert.Contains($"Progress cannot be saved in {folder} (No space left on device)", store.Problem);
            // The failed write got no further than the draft, so the last good save still reads 1,
            // and the cut-off draft has been removed.
            Assert.Contains("\"money\": 1", File.ReadAllText(FilePath));
            Assert.False(File.Exists(FilePath + PreferenceFile.DraftSuffix));

            disk.IsFull = false;
            // Write is not called again: the store has to retry by itself, and gets ten seconds to
            // do so.
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(FilePath).Contains("\"money\": 2"), 10_000));
            store.Settle();
            Assert.Equal("Progress is being saved again.", store.Problem);
        }
    }

    [Fact]
    public void A_save_is_written_while_play_goes_on_and_never_by_an_older_snapshot()
    {
        using var world = new TestWorld();
        var disk = new TestDisk();
        using (var store = new PreferenceStore(folder, disk.Open))
        {
            // Creating the store opens a file too, so writes are counted from here.
            var writesBefore = disk.Writes;
            disk.Gate.Reset();
            store.Set("money", 1);
            store.Write();
            // Waits until the writer is held inside Open with its snapshot of 1, so that the later
            // saves cannot be merged into it.
            Assert.True(SpinWait.SpinUntil(() => disk.IsWaiting, 5000));

            // The frame goes on while the disk is held: the values change and are saved twice more.
            store.Set("money", 2);
            store.Write();
            store.Set("money", 3);
            store.Write();
            Assert.False(File.Exists(FilePath));

            disk.Gate.Set();
            store.Settle();
            // Three saves make two writes: 1 was already under way, and 2 and 3 were merged into
            // one that carries the latest value.
            Assert.Equal(2, disk.Writes - writesBefore);
            Assert.Contains("\"money\": 3", File.ReadAllText(FilePath));

            // No Write follows, so disposing of the store must save this value.
            store.Set("money", 4);
        }
        Assert.Contains("\"money\": 4", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_second_game_on_one_profile_is_refused_even_with_its_lock_file_deleted()
    {
        // A lock file that nobody holds must not block the game, so the first PreferenceFile below
        // has to open in spite of it.
        File.WriteAllText(Path.Combine(folder, ProfileLock.FileName), "left by a game that was killed");
        using (var first = new PreferenceFile(folder))
        {
            // Deletes the lock file while the first game still holds the profile, so the refusal
            // cannot rest on the file being found there.
            foreach (var file in Directory.GetFiles(folder))
                File.Delete(file);
            using var second = Open();
            Assert.Throws<ProfileInUseException>(Preferences.Open);
        }

        using var afterwards = Open();
        // Passes by not throwing: the profile is free again once its holder is disposed.
        Preferences.Open();
    }

    [Fact]
    public void A_program_started_by_the_game_does_not_inherit_its_lock()
    {
        System.Diagnostics.Process child;
        // The child is started while the lock is held and outlives the block. Had it inherited the
        // lock, opening the profile below would be refused.
        using (new PreferenceFile(folder))
            child = System.Diagnostics.Process.Start("sleep", "10");
        try
        {
            using var next = new PreferenceFile(folder);
        }
        finally
        {
            child.Kill();
            child.Dispose();
        }
    }

    private TestWorld Open() => new(new WorldOptions { ProfileFolder = folder });

    /// <summary>The disk, or one that is full, or one held still until the test lets it go.</summary>
    private sealed class TestDisk
    {
        public ManualResetEventSlim Gate { get; } = new(initialState: true);
        public bool IsFull { get; set; }
        public bool IsWaiting { get; private set; }
        public int Writes { get; private set; }

        public FileStream Open(string path)
        {
            if (IsFull)
            {
                // Leaves a piece of a file behind before failing, as a disk that fills halfway
                // through a write does.
                File.WriteAllText(path, "cut sho");
                throw new IOException("No space left on device");
            }
            IsWaiting = true;
            // Passes straight through unless a test has reset the gate. A held write is counted
            // only after it is let go.
            Gate.Wait();
            IsWaiting = false;
            Writes++;
            return new FileStream(path, FileMode.Create, FileAccess.Write);
        }
    }
}
