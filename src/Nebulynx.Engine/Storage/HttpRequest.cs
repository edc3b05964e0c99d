namespace Nebulynx.Engine;

/// <summary>An HTTP GET of a text. It runs in the background and is polled, typically by a routine.</summary>
public sealed class HttpRequest
{
    private const int DefaultSizeLimit = 1 << 20;

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<(string? Text, string? Error)> result;

    private HttpRequest(string address, TimeSpan timeLimit, int sizeLimit) =>
        result =
            Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
                ? Task.Run(() => Fetch(uri, timeLimit, sizeLimit))
                : Task.FromResult<(string?, string?)>((null, "Not a web address."));

    public bool IsDone => result.IsCompleted;

    /// <summary>The answer; null until the request is done, and when it failed.</summary>
    public string? Text => IsDone ? result.Result.Text : null;

    public string? Error => IsDone ? result.Result.Error : null;

    /// <summary>Starts a request. An empty or malformed address fails at once, without touching the network.</summary>
    public static HttpRequest Get(string address, TimeSpan timeLimit, int sizeLimit = DefaultSizeLimit) =>
        new(address, timeLimit, sizeLimit);

    public void Abort() => cancellation.Cancel();

    private async Task<(string?, string?)> Fetch(Uri uri, TimeSpan timeLimit, int sizeLimit)
    {
        using var client = new HttpClient { Timeout = timeLimit, MaxResponseContentBufferSize = sizeLimit };
        try
        {
            return (await client.GetStringAsync(uri, cancellation.Token), null);
        }
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or OperationCanceledException
                        or IOException
                        or InvalidOperationException
            )
        {
            return (null, exception.Message);
        }
    }
}
