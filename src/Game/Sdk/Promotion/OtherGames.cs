/*
 * Reads a list of games from the remote configuration once that is ready, then goes round it on a
 * timer. OnStart either runs Initialize or subscribes it, and Initialize fills _gamesList and
 * starts the timer, after which OnFrame calls ShowNextGame every _timeRefresh seconds. An icon
 * still to be fetched sets _isLoading, and the turn does not pass on until OnIconDownloaded clears
 * it. That is why the callback can take Current for the game whose icon was requested.
 */
using System.Text.Json;

namespace Game.Sdk;

/// <summary>A button that shows the studio's other games in turn. It stays hidden until their list is known.</summary>
public sealed class OtherGames : Component
{
    private const int IconPixels = 128;

    public required Button _btnGame;
    public required Image _gameIcon;
    public required Label _txtName;
    public float _timeRefresh = 15;

    private readonly List<GameInfo> _gamesList = [];
    private int _currentGameIndex = -1;
    /// <summary>
    /// So far off that OnFrame does nothing until Initialize sets it to 0.
    /// </summary>
    private float _nextRefresh = float.MaxValue;
    private bool _isLoading;
    private bool _isInitialized;

    /// <summary>
    /// Null before the first turn, since the index -1 lies outside the list.
    /// </summary>
    private GameInfo? Current => _gamesList.ElementAtOrDefault(_currentGameIndex);

    protected override void OnStart()
    {
        // Hidden before it subscribes, since being disabled takes the subscription back.
        Node.Active = false;
        _btnGame.Clicked.Add(OpenGame);
        if (RemoteConfigManager.IsInitialized == true)
            Initialize();
        else
            RemoteConfigManager.OnInitialized.Add(Initialize);
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime <= _nextRefresh)
            return;
        // A turn that falls due during a download is skipped, and the next look comes a whole
        // _timeRefresh later.
        if (!_isLoading && _gamesList.Count > 0)
            ShowNextGame();
        _nextRefresh = Clock.RealTime + _timeRefresh;
    }

    protected override void OnDisable() => RemoteConfigManager.OnInitialized.Remove(Initialize);

    /// <summary>
    /// A member that is no text reads as empty, but a missing one throws KeyNotFoundException,
    /// which ends the reading.
    /// </summary>
    private static string TextOf(JsonElement game, string member) =>
        game.GetProperty(member) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : "";

    private void Initialize()
    {
        // Without a text _isInitialized stays false, so a later call can still fill the list; once
        // it is true, another call must not add the games again.
        if (
            IsDestroyed
            || _isInitialized
            || RemoteConfigManager.GetString(Keys.RemoteConfig.OtherGames) is not { Length: > 0 } list
        )
            return;
        // Games read before a failing entry stay in the list.
        try
        {
            ReadGames(list);
        }
        catch (Exception problem) when (problem is JsonException or KeyNotFoundException)
        {
            KestLogger.LogError("OtherGames: Init failed, details: " + problem.Message);
        }
        _isInitialized = true;
        Node.Active = true;
        _nextRefresh = 0;
    }

    private void ReadGames(string list)
    {
        using var json = JsonDocument.Parse(list);
        if (json.RootElement.ValueKind != JsonValueKind.Array)
            return;
        // GetProperty throws InvalidOperationException on anything but an object, and Initialize
        // does not catch that, so other elements are left out first.
        foreach (var element in json.RootElement.EnumerateArray().Where(each => each.ValueKind == JsonValueKind.Object))
        {
            var game = new GameInfo(TextOf(element, "name"), TextOf(element, "image_url"), TextOf(element, "link"));
            if (game.link != "" && game.image_url != "")
                _gamesList.Add(game);
        }
    }

    private void ShowNextGame()
    {
        // With three games the index goes from -1 to 0, 1, 2 and back to 0.
        _currentGameIndex = (_currentGameIndex + 1) % _gamesList.Count;
        var game = _gamesList[_currentGameIndex];
        _txtName.Text = game.name;
        ShowIcon(game);
        // Set before the request, so that even a callback made at once would clear it last.
        _isLoading = !game.IsImageLoaded;
        if (_isLoading)
            DownloadManager.GetJpg(
                game.image_url,
                new() { MaxWidth = IconPixels, MaxHeight = IconPixels },
                OnIconDownloaded
            );
    }

    private void OnIconDownloaded(DownloadManager.Status status, string message, object? data)
    {
        if (IsDestroyed || Current is not { } game)
            return;
        // Only the lack of a network is worth another try at the game's next turn.
        game.IsImageLoaded = status != DownloadManager.Status.NoInternet;
        game.texture = data as Texture;
        ShowIcon(game);
        _isLoading = false;
    }

    private void ShowIcon(GameInfo game)
    {
        // Without a texture the image is switched off, so the previous game's icon never stands
        // beside the new name.
        _gameIcon.Texture = game.texture;
        _gameIcon.Enabled = game.texture is not null;
    }

    private void OpenGame()
    {
        if (Current is not { } game)
            return;
        // The link comes from outside, so it must not name a file or a program.
        if (Web.AddressOf(game.link) is not { } address)
        {
            KestLogger.LogWarning($"OtherGames: The link of '{game.name}' is no web address");
            return;
        }
        AnalyticsManager.LogServiceEvent(Keys.Event.EventOtherGameClick, Keys.Event.ParamName, game.name);
        HostDevice.OpenLink(address);
    }

    private sealed record GameInfo(string name, string image_url, string link)
    {
        /// <summary>
        /// Means that no further download is wanted: after a failure other than a missing network
        /// it is true while texture is null.
        /// </summary>
        public bool IsImageLoaded;
        public Texture? texture;
    }
}
