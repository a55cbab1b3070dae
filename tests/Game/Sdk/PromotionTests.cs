/*
 * Checks the button that promotes other games, the picture download and cache behind it, the
 * rating popup and the stored preferences. All but the resizing test start a game through Driver,
 * act on it, then read what it logged, sent to analytics or left on disk. AddOtherGames puts the
 * button on a canvas, and Download turns the callback of GetJpg into a return value. What must
 * exist before the game runs, such as remote settings or a blocked cache folder, goes into the
 * callback given to WithAds.
 */
using Content.Screens;
using Content.Sdk;
using static Game.Sdk.DownloadManager;

namespace Tests.Sdk;

public class PromotionTests
{
    private const string IconAddress = $"https://{StudioGames.Host}/rotor-rascals.jpg";

    [Fact]
    public void The_other_games_take_turns_with_icons_that_are_kept_on_disk()
    {
        using var game = Driver.WithAds();
        var button = AddOtherGames(game);
        Assert.True(game.Shows("Harbour Hustle"));
        // The wait has to outlast one game's turn, since the button shows Harbour Hustle first and
        // only the next one can be clicked as Rotor Rascals.
        game.Wait(15.1f);
        game.Click("Rotor Rascals");

        Assert.Equal(128, button._gameIcon.Texture!.Width);
        // One file for each of the two games, with the reduced size of 128 by 128 as part of the
        // name.
        Assert.Equal(2, Directory.GetFiles(DataFiles.PathOf(CacheFolder)!, "*_128_128.jpg").Length);
        Assert.Equal("other_game_click", game.AnalyticsEvents[^1].Name);
        Assert.Contains(game.Logged, entry => entry.Text == "Asked to open https://promo.invalid/rotor-rascals");
    }

    [Fact]
    public void Addresses_from_outside_reach_no_file_or_program()
    {
        // The first entry has a name but points at local paths, and the second lacks its link and
        // picture. The first still has to become clickable, or the click on "Trap" below would
        // prove nothing.
        const string List =
            """[{ "name": "Trap", "link": "file:///bin/sh", "image_url": "/etc/hostname" }, { "name": "Broken" }]""";
        using var game = Driver.WithAds(() => Driver.SetRemote((Keys.RemoteConfig.OtherGames, List)));
        game.ExpectError("OtherGames: Init failed");
        AddOtherGames(game);
        game.Click("Trap");

        Assert.DoesNotContain(game.Logged, entry => entry.Text.StartsWith("Asked to open"));
        Assert.Equal(Status.Error, Download(game, "file:///etc/hostname").Status);
    }

    [Fact]
    public void A_downloaded_file_is_cached_under_a_digest_and_too_large_ones_are_refused()
    {
        const string Host = "outside.invalid";
        using var game = Driver.WithAds();
        var picture = Pictures.EncodeJpeg(new(8, 8, new uint[64]));
        var tooMany = Pictures.EncodePng(new(9000, 8000, new uint[9000 * 8000]));
        // Serves the host from memory. The big file is one byte over 16 MiB (16 << 20 is
        // 16,777,216), while the wide picture has 72 million pixels, so the two exceed different
        // limits.
        game.Add()
            .Add(
                new BundledSite
                {
                    Host = Host,
                    Files = new Dictionary<string, Lazy<byte[]>>
                    {
                        ["/etc/passwd"] = new(() => picture),
                        ["/big.jpg"] = new(() => new byte[(16 << 20) + 1]),
                        ["/wide.png"] = new(() => tooMany),
                    },
                }
            );

        // The ".." steps collapse to "/etc/passwd", which is the key the site knows, so the
        // download succeeds. What matters is the name under which it is then stored.
        Assert.Equal((Status.OK, "download"), Download(game, $"https://{Host}/../../etc/passwd"));
        var cached = Assert.Single(Directory.GetFiles(DataFiles.PathOf(CacheFolder)!));
        // The name is 32 hex digits and a fixed ending, so no part of the address can steer where
        // the file lands.
        Assert.Matches("^[0-9a-f]{32}\\.jpg$", Path.GetFileName(cached));
        Assert.Equal(Status.Error, Download(game, $"https://{Host}/big.jpg").Status);
        // Too many bytes end in Error, but too many pixels end in InValidType, because the picture
        // is judged apart from the transfer.
        Assert.Equal(Status.InValidType, Download(game, $"https://{Host}/wide.png").Status);
        Assert.Equal(Status.Error, Download(game, $"ftp://{Host}/etc/passwd").Status);
    }

    [Fact]
    public void A_download_is_answered_from_the_cache_when_it_can_be()
    {
        using var game = Driver.WithAds();
        Assert.Equal((Status.OK, "download"), Download(game, IconAddress));
        // This failure happens online and must leave no file behind, as the Single call further
        // down accepts just one.
        Assert.Equal(Status.Error, Download(game, IconAddress + "x").Status);
        game.GoOffline();
        Assert.Equal((Status.OK, "cached"), Download(game, IconAddress));

        // The damaged file can't be used as a picture, so the cache is passed over and the request
        // ends as if nothing had been stored: NoInternet with an empty message.
        File.WriteAllText(Directory.GetFiles(DataFiles.PathOf(CacheFolder)!).Single(), "spoilt");
        Assert.Equal((Status.NoInternet, ""), Download(game, IconAddress));
    }

    [Fact]
    public void A_cache_that_cannot_be_made_costs_only_the_cache()
    {
        // A plain file takes the folder's path before the start, so the folder can't be created
        // there.
        using var game = Driver.WithAds(() => File.WriteAllText(DataFiles.PathOf(CacheFolder)!, ""));
        Assert.Equal((Status.OK, "download"), Download(game, IconAddress));
    }

    /// <summary>
    /// The longer side sets the scale: 1000 by 333 under 130 gives 0.13, and 333 * 0.13 = 43.29
    /// becomes 43. With byFour both sides end on multiples of four, 132 and 44, so the result may
    /// pass the limit slightly.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, 128, false, 128, 64)]
    [InlineData(1000, 333, 130, false, 130, 43)]
    [InlineData(1000, 333, 130, true, 132, 44)]
    public void Pictures_are_fitted_inside_their_limits(
        int width,
        int height,
        int limit,
        bool byFour,
        int newWidth,
        int newHeight
    )
    {
        var fitted = ImageUtils.ResizeTextureMaxSize(
            new(width, height, new uint[width * height]),
            limit,
            limit,
            byFour
        );
        Assert.Equal((newWidth, newHeight), (fitted.Width, fitted.Height));
    }

    [Theory]
    [InlineData(2, """{"status":"star_2","message":"more tanks"}""", false)]
    [InlineData(4, """{"status":"star_4"}""", true)]
    public void A_low_rating_sends_its_reasons_and_a_high_one_opens_the_store(int stars, string sent, bool opensStore)
    {
        using var game = Driver.WithAds();
        var popup = RatingPopups.Stars.Create().Require<PopupRating>();
        var given = 0;
        popup.OnPopupHide.Add(rating => given = rating);
        popup.Show();
        // One star is chosen first and changed after typing. In the four-star case this shows that
        // a message written under a low rating is not sent with a high one. The text goes out
        // trimmed and in lower case.
        game.Click(popup._starButtons[0]);
        game.Click(popup._feedbackInput!);
        game.Type(" More TANKS ");
        game.Click(popup._starButtons[stars - 1]);
        game.Click("SUBMIT");
        game.Wait(0.7f);

        Assert.Equal(stars, given);
        Assert.Equal(sent, game.AnalyticsEvents[^1].Data.GetRawText());
        Assert.Equal(opensStore, game.Logged.Any(entry => entry.Text.Contains("store page")));
    }

    [Fact]
    public void Records_and_files_come_back_as_they_were_stored()
    {
        using var game = Driver.WithAds();
        PrefsExtra.SetList("spots", [new Vector3(1, 2, 3)]);
        PrefsExtra.Set("tint", new Color(0.5f, 0, 1));
        FilePrefs.SetString("note", "héllo");

        Assert.Equal([new(1, 2, 3)], PrefsExtra.GetList<Vector3>("spots", []));
        Assert.Equal(new(0.5f, 0, 1), PrefsExtra.Get("tint", Color.White));
        Assert.Equal(("héllo", "none"), (FilePrefs.GetString("note"), FilePrefs.GetString("other", "none")));
    }

    private static OtherGames AddOtherGames(Driver game)
    {
        var button = game.Add(node => node.Canvas().OtherGamesButton(Dock.Sized(124, 156)))
            .GetInChildren<OtherGames>()!;
        game.RunFrames(5);
        return button;
    }

    private static (Status Status, string Message) Download(Driver game, string address)
    {
        (Status, string)? result = null;
        // The answer may come in a later frame, so null stands for "not yet" and the wait runs
        // frames until the callback has filled it in. The third callback argument is dropped.
        GetJpg(address, new(), (status, message, _) => result = (status, message));
        game.WaitUntil(() => result is not null, seconds: 1);
        return result!.Value;
    }
}
