/*
 * Takes requests for texts and pictures from a queue and answers each through its callback. The
 * static getters only enqueue; OnFrame takes out at most one item per frame, and none while
 * _isDownloading is set. Download then tries the cached file, the network check and the web
 * request in that order. Receive decodes what arrived, shrinks pictures to their limits, writes
 * the cache and reports. Results of every kind go out through DownloadItem.Finish.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Game.Sdk;

/// <param name="data">A text or a <see cref="Texture"/>; null on failure.</param>
public delegate void OnDownloadDone(DownloadManager.Status status, string message, object? data);

/// <summary>Fetches texts and pictures one at a time, and keeps them on disk. Requests may come from any thread.</summary>
[RunOrder(KestSDK.ServiceOrder)]
public sealed class DownloadManager : MonoSingleton<DownloadManager>
{
    public const string CacheFolder = "cached";

    /// <summary>
    /// Concurrent because callers on other threads add items while OnFrame takes them out.
    /// </summary>
    private readonly ConcurrentQueue<DownloadItem> _downloadList = [];
    private bool _isDownloading;

    public enum FileType
    {
        Text,
        ImagePng,
        ImageJpg,
    }

    public enum Status
    {
        OK,
        Error,
        NoInternet,
        InValidType,
        Exception,
    }

    [Kept(Because.ServiceContract)]
    public static void GetText(string url, DownloadOptions downloadOptions, OnDownloadDone? onDownloadDone) =>
        DownloadResource(new(url, FileType.Text, downloadOptions, onDownloadDone));

    [Kept(Because.ServiceContract)]
    public static void GetPng(string url, DownloadImageOptions downloadOptions, OnDownloadDone? onDownloadDone) =>
        DownloadResource(new(url, FileType.ImagePng, downloadOptions, onDownloadDone));

    public static void GetJpg(string url, DownloadImageOptions downloadOptions, OnDownloadDone? onDownloadDone) =>
        DownloadResource(new(url, FileType.ImageJpg, downloadOptions, onDownloadDone));

    protected override void OnCreateInstance() => MakeCacheFolder();

    // Downloads start here rather than inside the request, which may be on another thread.
    protected override void OnFrame()
    {
        if (!_isDownloading && _downloadList.TryDequeue(out var item))
            Run(Download(item));
    }

    private static void DownloadResource(DownloadItem item)
    {
        // Tested here so that the mistake surfaces at the caller; later steps read Options without
        // a test.
        if (item.Options is null)
            throw new ArgumentException("DownloaOptions is null");
        Sole<DownloadManager>.Require()._downloadList.Enqueue(item);
    }

    /// <summary>Null if nothing can be cached.</summary>
    private static string? MakeCacheFolder()
    {
        try
        {
            return DataFiles.PathOf(CacheFolder) is { } path ? Directory.CreateDirectory(path).FullName : null;
        }
        catch (Exception problem) when (DataFiles.IsFileProblem(problem))
        {
            // Downloads go on without a cache. A profile folder that cannot be written has been reported already.
            KestLogger.Log("DownloadManager:" + problem.Message);
            return null;
        }
    }

    private IEnumerable<Wait> Download(DownloadItem item)
    {
        // The folder is made again for each item, so caching still works if it was deleted during
        // the run.
        var cachePath = MakeCacheFolder() is { } folder ? Path.Combine(folder, item.CacheName) : null;
        if (Web.AddressOf(item.Url) is not { } address)
            item.Finish(Status.Error, "Only http and https addresses can be downloaded");
        else if (!item.Options.IsRefresh && DataFiles.TryRead(cachePath) is { } file && item.Decode(file) is { } cached)
            item.Finish(Status.OK, "cached", cached);
        else if (!SdkUtils.IsNetworkReachable)
            item.Finish(Status.NoInternet, "");
        else
        {
            var request = Web.Get(address);
            // Holds the queue only while a request is under way. Items answered without one never
            // set the flag, so the next can follow on the next frame.
            _isDownloading = true;
            yield return Wait.Until(() => request.IsCompleted);
            _isDownloading = false;
            if (request.IsCompletedSuccessfully)
                Receive(item, request.Result, item.Options.IsCache ? cachePath : null);
            else
                item.Finish(Status.Error, request.Exception?.GetBaseException().Message ?? "Request timeout");
        }
    }

    private static void Receive(DownloadItem item, byte[] file, string? cachePath)
    {
        try
        {
            var data = item.Decode(file);
            if (data is null)
            {
                // The bytes arrived but are not a readable picture. Returning here keeps them out
                // of the cache.
                item.Finish(Status.InValidType, "");
                return;
            }
            if (data is Texture decoded && item.Options is DownloadImageOptions limits)
            {
                // With limits of 300 by 300 and IsOptimize, 1000 by 500 is scaled by 0.3 to 300 by
                // 150 and then rounded up to 300 by 152. Rounding comes last, so a side can end
                // slightly above its limit.
                var picture = ImageUtils.ResizeTextureMaxSize(
                    decoded,
                    limits.MaxWidth,
                    limits.MaxHeight,
                    limits.IsOptimize
                );
                // Encoded again so that the cache holds the resized picture; a cached file is
                // decoded and handed out without resizing.
                file = item.Type == FileType.ImagePng ? Pictures.EncodePng(picture) : Pictures.EncodeJpeg(picture);
                data = picture;
            }
            DataFiles.TryWrite(cachePath, file);
            item.Finish(Status.OK, "download", data);
        }
        catch (Exception problem)
        {
            item.Finish(Status.Exception, problem.Message);
        }
    }

    private sealed record DownloadItem(
        string Url,
        FileType Type,
        DownloadOptions Options,
        OnDownloadDone? OnDownloadDone
    )
    {
        /// <summary>
        /// The limits are part of the name, so one address can be cached in several sizes: 256 by
        /// 128 as PNG gives 32 hex digits followed by _256_128.png.
        /// </summary>
        public string CacheName => $"{EncryptionUtils.GenerateMD5(Url)}{SizeSuffix}.{Extension}";

        private string SizeSuffix =>
            Options is DownloadImageOptions { MaxWidth: > 0, MaxHeight: > 0 } limits && Type != FileType.Text
                ? $"_{limits.MaxWidth}_{limits.MaxHeight}"
                : "";

        private string Extension =>
            Type switch
            {
                FileType.Text => "txt",
                FileType.ImagePng => "png",
                _ => "jpg",
            };

        public object? Decode(byte[] file) =>
            Type == FileType.Text ? Encoding.UTF8.GetString(file) : Pictures.Decode(file);

        /// <summary>
        /// A request without a listener still runs to its end and can fill the cache.
        /// </summary>
        public void Finish(Status status, string message, object? data = null) =>
            Guard.Run(() => OnDownloadDone?.Invoke(status, message, data));
    }
}
