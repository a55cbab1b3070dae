namespace Platform.Services;

/// <summary>Fetches files over HTTP. No socket is opened until an address is asked for that no <see cref="BundledSite"/> serves.</summary>
public sealed class Web : IDisposable
{
    private const int LargestFileBytes = 16 << 20;
    private const int TimeoutSeconds = 30;

    private readonly HttpClient client = new(new BundledSitesFirst())
    {
        MaxResponseContentBufferSize = LargestFileBytes,
        Timeout = TimeSpan.FromSeconds(TimeoutSeconds),
    };

    /// <summary>Null for anything but an absolute http or https address.</summary>
    public static Uri? AddressOf(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static Task<byte[]> Get(Uri address) => World.Service<Web>().client.GetByteArrayAsync(address);

    public void Dispose() => client.Dispose();

    private sealed class BundledSitesFirst() : DelegatingHandler(new SocketsHttpHandler())
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            World.FindAll<BundledSite>().Find(site => site.Host == request.RequestUri!.Host) is { } bundled
                ? Task.FromResult(bundled.Answer(request.RequestUri!.AbsolutePath))
                : base.SendAsync(request, cancel);
    }
}
