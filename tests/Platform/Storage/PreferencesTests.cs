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
            Assert.False(File.Exists(FilePath));
            world.RunFrames();
            Assert.Contains("\"flushed\": 3", File.ReadAllText(FilePath));

            Preferences.SetFloat("whole fraction", 2);
            Application.SetPaused(true);
            Assert.Contains("whole fraction", File.ReadAllText(FilePath));
            Preferences.SetText("text", "a \"b\"\n");
        }

        using var again = Open();
        Assert.Equal(
            (3, 2f, "a \"b\"\n"),
            (Preferences.GetInt("flushed"), Preferences.GetFloat("whole fraction"), Preferences.GetText("text"))
        );
        Assert.Equal(7, Preferences.GetInt("text", 7));
        Assert.Equal("", Preferences.GetText("absent"));
        Assert.False(Preferences.Has("absent"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"money\": 2")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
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

        Assert.Equal(damage, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on()
    {
        File.WriteAllText(FilePath, "");
        using var world = new TestWorld(new WorldOptions { ProfileFolder = Path.Combine(FilePath, "under a file") });

        foreach (var money in new[] { 1, 2 })
        {
            Preferences.SetInt("money", money);
            Preferences.Flush();
            world.RunFrames();
        }

        Assert.Equal(2, Preferences.GetInt("money"));
        Assert.Contains("cannot be saved", Assert.Single(world.Logged).Text);
    }

    [Fact]
    public void A_second_game_on_one_profile_is_refused()
    {
        using var first = new PreferenceFile(folder);
        using var second = Open();
        Assert.Throws<ProfileInUseException>(Preferences.Open);
    }

    private TestWorld Open() => new(new WorldOptions { ProfileFolder = folder });
}
