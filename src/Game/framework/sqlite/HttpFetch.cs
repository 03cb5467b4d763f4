using System.Net.Http;

namespace Talsen;

/// <summary>Web GETs of the framework (shipped files reachable only by URL, bundle downloads), always with a timeout.</summary>
internal static class HttpFetch
{
    private static readonly HttpClient Client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    public static bool IsUrl(string path) => path != null && path.Contains("://", StringComparison.Ordinal);

    /// <summary>
    /// The body of a successful answer; faults on a network error, an HTTP error status or the timeout.
    /// A file:// address is read from disk at once (the task is complete on return), as a build that ships
    /// its files by URL does on a desktop.
    /// </summary>
    public static Task<byte[]> GetBytesAsync(string url, TimeSpan timeout)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile)
        {
            try { return Task.FromResult(File.ReadAllBytes(uri.LocalPath)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Task.FromException<byte[]>(e); }
        }
        return DownloadAsync(url, timeout);
    }

    private static async Task<byte[]> DownloadAsync(string url, TimeSpan timeout)
    {
        using var cts = new CancellationTokenSource(timeout);
        using var response = await Client.GetAsync(url, cts.Token).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        return await response.Content.ReadAsByteArrayAsync(cts.Token).ConfigureAwait(false);
    }

    /// <summary>A short reason for a failed task, for the log.</summary>
    public static string Reason(Task task)
    {
        var e = task.Exception?.GetBaseException();
        return e switch
        {
            null => task.IsCanceled ? "timed out" : "unknown error",
            TaskCanceledException or OperationCanceledException => "timed out",
            _ => e.Message,
        };
    }
}
