namespace Rounds.Engine.Services;

/// <summary>Downloads the configuration JSON with a short timeout and a size limit.</summary>
internal static class HttpConfigSource
{
    public static async Task<string> GetAsync(string url, TimeSpan timeout, int maxBytes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            throw new FormatException($"'{url}' is not an http(s) address");
        using var client = new HttpClient { Timeout = timeout };
        using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"server answered {(int)response.StatusCode} {response.ReasonPhrase}");
        if (response.Content.Headers.ContentLength > maxBytes)
            throw new HttpRequestException($"answer of {response.Content.Headers.ContentLength} bytes is over the {maxBytes} byte limit");

        await using var body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
        var buffer = new byte[maxBytes + 1];
        var total = 0;
        int read;
        while (total < buffer.Length && (read = await body.ReadAsync(buffer.AsMemory(total)).ConfigureAwait(false)) > 0)
            total += read;
        if (total > maxBytes) throw new HttpRequestException($"answer is over the {maxBytes} byte limit");
        return System.Text.Encoding.UTF8.GetString(buffer, 0, total);
    }
}
