namespace Game.Sdk;

public record DownloadOptions
{
    /// <summary>Keeps the result on disk.</summary>
    public bool IsCache = true;

    /// <summary>Downloads even what is on disk already.</summary>
    public bool IsRefresh;
}

public sealed record DownloadImageOptions : DownloadOptions
{
    /// <summary>The limits count only when both are above 0.</summary>
    public int MaxWidth;
    public int MaxHeight;

    /// <summary>Rounds the sides up to multiples of 4.</summary>
    public bool IsOptimize = true;
}
